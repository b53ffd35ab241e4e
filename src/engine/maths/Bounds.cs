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

    /// <summary>Whether the straight way from one point to the other passes through the box.</summary>
    public bool IsCrossed(Vector3 from, Vector3 to)
    {
        Vector3 way = to - from;
        float enter = 0f, leave = 1f;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(way[axis]) < Maths.Epsilon)
            {
                if (from[axis] < Min[axis] || from[axis] > Max[axis])
                    return false;
                continue;
            }
            float near = (Min[axis] - from[axis]) / way[axis], far = (Max[axis] - from[axis]) / way[axis];
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
            if (enter > leave)
                return false;
        }
        return true;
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
