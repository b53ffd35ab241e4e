using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Thawline.Engine;

/// <summary>A form at its place in the world.</summary>
internal readonly record struct Volume(Form Form, Vector3 Position, Quaternion Rotation)
{
    public JBoundingBox Box(float margin = 0f)
    {
        Vector3 half = new Vector3(Reach(Vector3.UnitX), Reach(Vector3.UnitY), Reach(Vector3.UnitZ)) + new Vector3(margin);
        return new JBoundingBox(Position - half, Position + half);
    }

    public bool Overlaps(in Volume other, float margin = 0f) =>
        NarrowPhase.Overlap(Form.Swollen(margin), other.Form, Rotation, other.Rotation, Position, other.Position);

    /// <summary>False for a ray that starts inside.</summary>
    public bool IsHit(Ray ray, out float distance, out Vector3 normal)
    {
        bool hit = NarrowPhase.RayCast(Form, Rotation, Position, ray.Origin, ray.Direction, out distance, out JVector outwards);
        normal = outwards;
        return hit && distance > 0f;
    }

    /// <summary>The point that lies farthest along the direction, measured from the centre.</summary>
    public Vector3 Farthest(Vector3 direction) =>
        Rotation.Rotate(Form.Farthest(Quaternion.Conjugate(Rotation).Rotate(direction)));

    private float Reach(Vector3 axis) => Vector3.Dot(Farthest(axis), axis);
}
