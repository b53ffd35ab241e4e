namespace Thawline.Content;

/// <summary>A campfire and the place round it. The name is part of saved keys.</summary>
public sealed record FireSite(string Name, Vector2 At, int MaxCover)
{
    private const float SmallestZone = 5f, ZoneStep = 33f / 7f;

    public Vector3 Position => At.AtHeight(Land.GroundY);

    public float FullRadius => RadiusAt(MaxCover);

    /// <summary>2.5, 4.9, 7.2, 9.6, 11.9, 14.3, 16.6 and 19 for the covers 1 to 8.</summary>
    public static float RadiusAt(int cover) => cover <= 0 ? 0f : (SmallestZone + (cover - 1) * ZoneStep) / 2f;

    public Vector2 Near(float x, float z) => At + new Vector2(x, z);

    public Site Plot(float x, float z, float radius = Site.BuildingRadius) => new(Near(x, z), radius);
}
