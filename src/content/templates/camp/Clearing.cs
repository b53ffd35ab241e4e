namespace Thawline.Content;

/// <summary>
/// Bare ground under a building, which opens when the zone has reached no more than its pad, or round a node that is
/// thawed ahead of the zone. It only looks thawed, and goes once a fire's zone has taken it in.
/// </summary>
public sealed class Clearing : Component
{
    private const float BuildingRadius = 3.3f;
    private const float GrowSeconds = 0.8f, CheckSeconds = 2f;

    private CenterPoint[] fires = [];

    public float Radius { get; init; } = BuildingRadius;

    /// <summary>Hidden, to open with the building.</summary>
    public static Entity Under(Entity building) => Around(building, BuildingRadius).Hidden();

    /// <summary>Opens as soon as the owner is shown.</summary>
    public static Entity Around(Entity owner, float radius) =>
        owner.Child("Clearing", Origin.Scaled(0f, 1f, 0f))
            .With(new WarmZone { HasFire = false }).With(new Clearing { Radius = radius });

    protected override void OnStart()
    {
        fires = [.. Scenes.Root.FindAll<CenterPoint>()];
        Entity.TweenScale(new Vector3(Radius * 2f, 1f, Radius * 2f), GrowSeconds);
        CallEvery(GiveWayToTheZone, 0f, CheckSeconds);
    }

    private void GiveWayToTheZone()
    {
        if (!fires.Warm(Entity.Position, Radius))
            return;
        Entity.Get<WarmZone>().Enabled = false;
        CancelCalls();
    }
}
