/*
 * Measures the x and y extent of its entity tree once, on creation, and holds dragged heads inside
 * it for TouchDrag. Entities that move afterwards do not change it.
 */
namespace Thawline.Game;

/// <summary>The rectangle round everything below it, which heads cannot be dragged out of.</summary>
public sealed class SetBoundary : Component
{
    private const float FarOff = 1000f;

    public Entity[] childs = [];
    public float maxX, maxY, minX = FarOff, minY = FarOff;

    public static float FindMax(float a, float b) => MathF.Max(a, b);

    public static float FindMin(float a, float b) => MathF.Min(a, b);

    /// <summary>
    /// Needs OnCreate to have run: before that the minimum exceeds the maximum, and Math.Clamp
    /// throws.
    /// </summary>
    public Vector3 Clamp(Vector3 point) => new(Math.Clamp(point.X, minX, maxX), Math.Clamp(point.Y, minY, maxY), point.Z);

    protected override void OnCreate()
    {
        childs = [.. Entity.Tree()];
        foreach (Vector3 point in childs.Select(child => child.Position))
        {
            (maxX, maxY) = (FindMax(maxX, point.X), FindMax(maxY, point.Y));
            (minX, minY) = (FindMin(minX, point.X), FindMin(minY, point.Y));
        }
    }
}
