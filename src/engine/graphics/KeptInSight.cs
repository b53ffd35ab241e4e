namespace Thawline.Engine;

/// <summary>
/// Keeps its entity in sight: solid cover in front of it is thinned to a screen of pixels around it, and flames and smoke
/// fade where they lie over it.
/// </summary>
public sealed class KeptInSight : Component
{
    /// <summary>
    /// How far its body stands out in front of its middle, across the ground: only what stands further out counts as cover.
    /// </summary>
    public float Clearance { get; init; } = 0.3f;

    /// <summary>The height of its middle above the entity's place, round which the thinning is centred.</summary>
    public float Middle { get; init; } = 0.6f;

    /// <summary>How far round its middle, across the view, cover is thinned.</summary>
    public float Reach { get; init; } = 1.2f;

    protected override void OnEnable() => Singleton<KeptInSight>.Current = this;
}
