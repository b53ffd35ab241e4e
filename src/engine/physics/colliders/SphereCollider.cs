namespace Thawline.Engine;

/// <summary>A ball, which grows with its entity's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Form FormAt(Vector3 scale) =>
        new(default, BallRadius: Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
