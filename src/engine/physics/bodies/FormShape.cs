using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Thawline.Engine;

/// <summary>A collider's form on a simulated body.</summary>
internal sealed class FormShape(Form form, Vector3 offset) : RigidBodyShape
{
    /// <summary>A turning body's scale wavers in its last digits, which is no reason to rebuild the shape.</summary>
    private const float Tolerance = 1e-3f;

    public bool Fits(Form other, Vector3 otherOffset) =>
        Vector3.Distance(form.Farthest(Vector3.One), other.Farthest(Vector3.One)) < Tolerance
        && Vector3.Distance(offset, otherOffset) < Tolerance;

    public override void SupportMap(in JVector direction, out JVector result) => result = form.Farthest(direction) + offset;

    public override void GetCenter(out JVector point) => point = offset;
}
