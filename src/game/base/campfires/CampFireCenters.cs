namespace Thawline.Game;

/// <summary>One model of a campfire. Standing by it feeds the fire that it belongs to.</summary>
public sealed class CampFireCenters : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public CenterPoint center = null!;

    /// <summary>The need counters float at this height while the model shows.</summary>
    public Vector3 canvasPos;
    public required Entity particle;

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (center.TryFeed(other))
            particle.SetActive(true);
    }

    public void OnTriggerExit(Collider other)
    {
        center.OnTriggerExit(other);
        if (other.IsPlayer())
            particle.SetActive(false);
    }
}
