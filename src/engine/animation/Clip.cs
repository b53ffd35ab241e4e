namespace Thawline.Engine;

/// <summary>A motion that never changes, and so can be shared. It skips the joints that a rig does not have.</summary>
public sealed record Clip(string Name, float Length)
{
    /// <summary>The joint name of the entity that plays the clip.</summary>
    public const string Self = "";

    public bool Loops { get; init; }

    public JointTrack[] Tracks { get; init; } = [];

    public ValueTrack[] Values { get; init; } = [];

    /// <summary>In order of phase.</summary>
    public ClipEvent[] Events { get; init; } = [];
}
