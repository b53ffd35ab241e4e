using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Thawline.Engine;

/// <summary>A volume's outline on the map, raised into a tall pillar, so that the shortest way out of it is sideways.</summary>
internal readonly struct Footprint(Volume volume) : ISupportMappable
{
    private const float HalfHeight = 50f;

    /// <summary>The step that takes a circle clear of the outline; zero if it is clear.</summary>
    public Vector3 WayOut(Vector3 centre, float radius)
    {
        JVector offset = (centre - volume.Position).WithY(0f);
        if (NarrowPhase.Distance(this, default(Form), JQuaternion.Identity, offset, out JVector edge, out _, out _, out float gap)
            && ((Vector3)(offset - edge)).WithY(0f).Normalized() is var away && away != default)
            return gap < radius ? away * (radius - gap) : default;

        var circle = new Form(default, BallRadius: radius);
        return NarrowPhase.MprEpa(this, circle, JQuaternion.Identity, offset, out _, out _, out JVector normal, out float depth)
            ? ((Vector3)normal).WithY(0f).Normalized() * depth
            : default;
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = volume.Farthest(((Vector3)direction).WithY(0f)).WithY(MathF.CopySign(HalfHeight, direction.Y));

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
