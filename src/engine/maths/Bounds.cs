namespace Thawline.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;

    public Vector3 Size => Max - Min;

    /// <summary>The smallest box that holds the points; an empty one at the origin for none.</summary>
    public static Bounds Around(IEnumerable<Vector3> points)
    {
        Bounds? bounds = null;
        foreach (Vector3 point in points)
            bounds = bounds?.Including(point) ?? new Bounds(point, point);
        return bounds ?? default;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Holds every point that this box shades under light going the given way, down to the floor. A light that barely
    /// falls casts so far that the box grows without bound.
    /// </summary>
    public Bounds Shading(Vector3 light, float floor)
    {
        const float LowestLight = 0.05f, Endless = 1e30f;
        Vector3 way = light.Normalized();
        if (-way.Y < LowestLight)
            return new Bounds(new Vector3(-Endless), new Vector3(Endless));
        Vector3 reach = way * (MathF.Max(Max.Y - floor, 0f) / -way.Y);
        return Including(new Bounds(Min + reach, Max + reach));
    }

    /// <summary>The box that holds this one after it was moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 center = Vector3.Transform(Center, matrix), half = Size / 2f;
        Vector3 reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z)
            .AsVector3();
        return new Bounds(center - reach, center + reach);
    }
}
