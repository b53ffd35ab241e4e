using System.Runtime.CompilerServices;

namespace Thawline.Engine;

/// <summary>The part of the world that a projection sees, as six planes that face inwards.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Vector4> planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);
        for (int axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>May be true for a box just outside a corner.</summary>
    public bool Touches(in Bounds box)
    {
        Vector4 center = new(box.Center, 1f), half = new(box.Size / 2f, 0f);
        foreach (Vector4 plane in planes)
        {
            if (Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0f)
                return false;
        }
        return true;
    }
}
