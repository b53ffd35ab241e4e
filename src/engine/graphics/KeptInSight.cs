namespace Thawline.Engine;

/// <summary>
/// Keeps its entity in sight: solid cover in front of it is thinned to a screen of pixels around it, and flames and smoke
/// fade where they lie over it.
/// </summary>
public sealed class KeptInSight : Component
{
    /// <summary>
    /// How far in front of its middle, across the ground, cover begins. Its own parts never thin, so none is needed for
    /// them; what it stands against, such as a heap at its side, lies over its arm within a hand's breadth of its middle.
    /// </summary>
    public float Clearance { get; init; }

    /// <summary>The height of its middle above the entity's place, round which the thinning is centred.</summary>
    public float Middle { get; init; } = 1.1f;

    /// <summary>How far round its middle, across the view, cover is thinned.</summary>
    public float Reach { get; init; } = 1.6f;

    protected override void OnEnable() => Singleton<KeptInSight>.Current = this;
}
