namespace Thawline.Game;

/// <summary>Grass that grows out of the ground, for good, when a warm zone reaches it.</summary>
public sealed class GrassPoint : Component, ITriggerEnter, ITriggerStay
{
    private const float GrowSeconds = 2f;

    private Vector3 startScale;

    /// <summary>What grows. It is apart from this entity, whose volume would shrink with it.</summary>
    public required Entity Grass { get; init; }

    public bool startScaleing { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (startScaleing || !other.IsWarmZone())
            return;
        startScaleing = true;
        Grass.TweenScale(startScale, GrowSeconds);

        // Grown grass has nothing left to feel, and hundreds of tufts lie in every zone.
        Entity.Find<Collider>()?.Enabled = false;
    }

    public void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    protected override void OnStart() => (startScale, Grass.LocalScale) = (Grass.LocalScale, Vector3.Zero);
}
