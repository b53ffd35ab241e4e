namespace Thawline.Engine;

/// <summary>Shows the outline of everything under its entity through whatever stands in front of it.</summary>
public sealed class Silhouette : Component
{
    /// <summary>What is less than this far in front, a branch or a passing piece, hides it as usual.</summary>
    public float Clearance { get; init; } = 1.2f;

    protected override void OnEnable() => Singleton<Silhouette>.Current = this;
}
