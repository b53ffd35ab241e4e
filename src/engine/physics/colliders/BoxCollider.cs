/*
 * A box 2 wide at scale 3 reaches 3 from its centre; a negative size counts as positive.
 */
namespace Thawline.Engine;

/// <summary>A box about its centre.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Form FormAt(Vector3 scale) => new(Vector3.Abs(Size) * scale / 2f);
}
