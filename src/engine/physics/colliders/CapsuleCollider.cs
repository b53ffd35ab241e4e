/*
 * Builds the pill as an upright line swept by a ball.
 */
namespace Thawline.Engine;

/// <summary>An upright pill about its centre.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    private protected override Form FormAt(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // Radius 0.5 and height 2 give a half line of 0.5; a height under twice the radius leaves
        // a plain ball.
        return new Form(Vector3.UnitY * MathF.Max(Height * scale.Y / 2f - radius, 0f), BallRadius: radius);
    }
}
