namespace Thawline.Game;

/// <summary>The markers on the six sides of the playable box.</summary>
public sealed class Limits
{
    public required Entity leftBorder, rightBorder, forwardBorder, backBorder, upBorder, downBorder;

    public Bounds Box => new(
        new Vector3(leftBorder.Position.X, downBorder.Position.Y, backBorder.Position.Z),
        new Vector3(rightBorder.Position.X, upBorder.Position.Y, forwardBorder.Position.Z));
}
