namespace Thawline.Engine;

/// <summary>A disc from which the winter has drawn back. Its entity's world scale x is its diameter.</summary>
public sealed class WarmZone : Component, ILateUpdate
{
    private const float SurgeRise = 4f, SurgeFall = 1.5f;

    private static readonly HostStatic<List<WarmZone>> Running = new(() => []);

    private float lastRadius;

    public static IReadOnlyList<WarmZone> All => Running.Value;

    /// <summary>Whether firelight shines from its middle.</summary>
    public bool HasFire { get; init; } = true;

    public Vector2 Center => Entity.Position.XZ();

    public float Radius => Entity.WorldScale.X / 2f;

    /// <summary>From 0 at rest to 1 while it grows and heaps the snow up ahead of it.</summary>
    public float Surge { get; private set; }

    public void OnLateUpdate()
    {
        bool growing = Radius > lastRadius;
        Surge = Maths.Clamp01(Surge + (growing ? SurgeRise : -SurgeFall) * Clock.Delta);
        lastRadius = Radius;
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
