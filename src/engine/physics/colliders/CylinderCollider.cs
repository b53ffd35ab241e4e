namespace Thawline.Engine;

/// <summary>An upright drum about its centre. Its width and its height scale apart, so it can grow as a disc.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    public float Height { get; set => Reshape(ref field, value); } = 2f;

    private protected override Form FormAt(Vector3 scale) =>
        new(Vector3.UnitY * Height * scale.Y / 2f, DiscRadius: Radius * MathF.Max(scale.X, scale.Z));
}
