namespace Thawline.Game;

/// <summary>Grass that grows out of the ground, for good, when a warm zone reaches it.</summary>
public sealed class GrassPoint : Component, ITriggerEnter, ITriggerStay
{
    private const float GrowSeconds = 2f;

    private Vector3 startScale;

    public bool startScaleing { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (startScaleing || !other.Is(Tags.Mask))
            return;
        startScaleing = true;
        Entity.TweenScale(startScale, GrowSeconds);

        // Grown grass has nothing left to feel, and hundreds of tufts lie in every zone.
        Entity.Find<Collider>()?.Enabled = false;
    }

    public void OnTriggerStay(Collider other) => OnTriggerEnter(other);

    protected override void OnStart() => (startScale, Entity.LocalScale) = (Entity.LocalScale, Vector3.Zero);
}
