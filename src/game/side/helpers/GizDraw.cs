namespace Thawline.Game;

/// <summary>A box that a designer wants to see. Only a debug run draws it.</summary>
public sealed class GizDraw : Component
{
    public Color cl;
    public Vector3 halfExtents = Vector3.One, center;
}
