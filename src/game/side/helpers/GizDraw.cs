namespace Thawline.Game;

/// <summary>Marks out a box for whoever lays out a scene. It has no effect on the game.</summary>
public sealed class GizDraw : Component
{
    public Color cl;
    public Vector3 halfExtents = Vector3.One, center;
}
