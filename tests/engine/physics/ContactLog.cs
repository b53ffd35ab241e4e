/*
 * Records contact and tap callbacks in one list, in the order they come. Take returns them as text
 * and clears the list, so a test reads just what happened since its last call, and an empty string
 * means nothing did.
 */
namespace Thawline.Tests;

/// <summary>Writes down the beginnings and ends of its entity's contacts.</summary>
internal sealed class ContactLog : Component, ITriggerEnter, ITriggerExit, ICollisionEnter, ICollisionExit, ITap
{
    private readonly List<string> lines = [];

    public string Take()
    {
        string text = string.Join(", ", lines);
        lines.Clear();
        return text;
    }

    public void OnTriggerEnter(Collider other) => lines.Add($"enter {other.Entity.Name}");

    public void OnTriggerExit(Collider other) => lines.Add($"exit {other.Entity.Name}");

    public void OnCollisionEnter(Collider other) => lines.Add($"bump {other.Entity.Name}");

    public void OnCollisionExit(Collider other) => lines.Add($"part {other.Entity.Name}");

    public void OnTap() => lines.Add("tap");
}
