using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Thawline.Engine;

/// <summary>
/// Every collider's shape as one formula: a box, swept by a flat disc, swept by a ball. A capsule is a line and a
/// ball, a cylinder a line and a disc.
/// </summary>
internal readonly record struct Form(Vector3 HalfBox, float DiscRadius = 0f, float BallRadius = 0f) : ISupportMappable
{
    /// <summary>How far it reaches sideways, taken as round.</summary>
    public float Girth => MathF.Max(HalfBox.X, HalfBox.Z) + DiscRadius + BallRadius;

    public Form Swollen(float margin) => this with { BallRadius = BallRadius + margin };

    public Vector3 Farthest(Vector3 direction)
    {
        Vector3 point = Vector3.CopySign(HalfBox, direction);
        if (DiscRadius > 0f)
            point += Scaled(direction.WithY(0f), DiscRadius);
        if (BallRadius > 0f)
            point += Scaled(direction, BallRadius);
        return point;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    // The solvers ask along very short vectors, which must still count as directions.
    private static Vector3 Scaled(Vector3 direction, float length) =>
        direction.Length() is > 0f and var own ? direction / own * length : default;
}
