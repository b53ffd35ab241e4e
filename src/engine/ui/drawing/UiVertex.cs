namespace Thawline.Engine;

/// <summary>A corner of a UI polygon.</summary>
/// <param name="Uv">From (0, 0) at the texture's lower left corner to (1, 1).</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv)
{
    public static UiVertex Lerp(UiVertex from, UiVertex to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Uv, to.Uv, t));
}
