namespace Thawline.Engine;

/// <summary>One dab of a brush on the map: a box with well-rounded corners.</summary>
/// <param name="Along">The direction of its x axis.</param>
internal readonly record struct SnowStroke(Vector2 Center, Vector2 Along, Vector2 HalfSize, bool Melts)
{
    private const float Roundness = 0.85f;

    /// <summary>Half the size of the axis-aligned box around it.</summary>
    public Vector2 Extent { get; } = Vector2.Abs(Along) * HalfSize.X + Vector2.Abs(new Vector2(Along.Y, Along.X)) * HalfSize.Y;

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        Vector2 offset = point - Center;
        var local = new Vector2(Vector2.Dot(offset, Along), offset.Y * Along.X - offset.X * Along.Y);
        float corner = MathF.Min(HalfSize.X, HalfSize.Y) * Roundness;
        Vector2 beyond = Vector2.Abs(local) - HalfSize + new Vector2(corner);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0f) - corner;
    }
}
