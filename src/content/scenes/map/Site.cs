namespace Thawline.Content;

/// <summary>A round plot kept free for one thing.</summary>
public sealed record Site(Vector2 At, float Radius = Site.BuildingRadius)
{
    public const float BuildingRadius = 3f;

    /// <summary>How far south of a building its pad lies.</summary>
    public const float PadDistance = 3f, PadRadius = 1.4f;

    public static readonly Vector3 PadOffset = new(0f, 0f, -PadDistance);

    public Vector3 Position => At.AtHeight(Land.GroundY);

    public Vector2 Pad => At - Vector2.UnitY * PadDistance;

    public Vector3 PadPosition => Pad.AtHeight(Land.GroundY);
}
