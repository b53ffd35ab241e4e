namespace Thawline.Content;

/// <summary>The shape of a map: its edge, its fires and the roads between them. Points are (x, z), as seen from above.</summary>
public sealed record Land
{
    public const float GroundY = -3f;
    public const float RoadHalfWidth = 1.2f;

    public required string Name { get; init; }

    public required int SceneIndex { get; init; }

    /// <summary>Where the player begins and comes back, inside a warm zone.</summary>
    public required Vector2 Start { get; init; }

    /// <summary>The edge of the ground one can walk on, clockwise.</summary>
    public required Edge[] Outline { get; init; }

    /// <summary>In the order they are lit.</summary>
    public FireSite[] Fires { get; init; } = [];

    public Vector2[][] Roads { get; init; } = [];

    /// <summary>The ground that buildings and landmarks stand on.</summary>
    public Site[] Sites { get; init; } = [];

    /// <summary>Warm all over, with no snow and no fire to feed.</summary>
    public bool IsTown { get; init; }

    public Bounds Bounds => Bounds.Around(Outline.Select(edge => edge.From.AtHeight(GroundY)));

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        return Vector2.Distance(point, from + along * Maths.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared()));
    }

    /// <summary>How far inside the edge a point lies; negative beyond it.</summary>
    public float Inland(Vector2 point)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = 0; i < Outline.Length; i++)
        {
            Vector2 a = Outline[i].From, b = Outline[(i + 1) % Outline.Length].From;
            nearest = MathF.Min(nearest, DistanceToSegment(point, a, b));
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
        }
        return inside ? nearest : -nearest;
    }

    /// <summary>From the middle of the nearest road.</summary>
    public float DistanceToRoad(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (Vector2[] road in Roads)
        {
            for (int i = 1; i < road.Length; i++)
                nearest = MathF.Min(nearest, DistanceToSegment(point, road[i - 1], road[i]));
        }
        return nearest;
    }

    /// <summary>How far a point stays outside the zones when every fire is full grown; negative inside one.</summary>
    public float DistanceToWarmth(Vector2 point) =>
        IsTown ? float.NegativeInfinity : Fires.Min(fire => Vector2.Distance(point, fire.At) - fire.FullRadius);
}
