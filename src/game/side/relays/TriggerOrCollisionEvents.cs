/*
 * Passes on only those physics contacts whose collider carries the chosen tag. The On methods
 * compare the tag and hand the collider to the When methods; these raise without a check, so a
 * direct call to them skips the filter.
 */
namespace Thawline.Game;

/// <summary>Tells the scene when something with one tag enters, leaves or bumps into this.</summary>
public sealed class TriggerOrCollisionEvents : Component, ITriggerEnter, ITriggerExit, ICollisionEnter
{
    public readonly Signal<Collider> trigEnter = new(), trigExit = new(), colEnter = new();
    public AllTags allTags;

    /// <summary>
    /// The enum member's name is the tag text compared with, so renaming a member changes what this
    /// matches.
    /// </summary>
    public string CurrentString => allTags.ToString();

    public void WhenTrigEnter(Collider other) => trigEnter.Raise(other);

    public void WhenTrigExit(Collider other) => trigExit.Raise(other);

    public void WhenColEnter(Collider other) => colEnter.Raise(other);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Is(CurrentString))
            WhenTrigEnter(other);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Is(CurrentString))
            WhenTrigExit(other);
    }

    public void OnCollisionEnter(Collider other)
    {
        if (other.Is(CurrentString))
            WhenColEnter(other);
    }
}
