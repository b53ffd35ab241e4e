namespace Thawline.Content;

/// <summary>Draws a fire's camera back as far as it takes to see the zone that is about to grow.</summary>
public sealed class ZoneFraming(CenterPoint fire) : Component
{
    private const float DistancePerSize = 1.4f;

    protected override void OnEnable()
    {
        float distance = MathF.Max(MapCamera.Distance, fire.nextCoverSize * DistancePerSize);
        Entity.LocalPosition = Vector3.Normalize(Entity.LocalPosition) * distance;
    }
}
