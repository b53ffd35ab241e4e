namespace Thawline.Engine;

/// <summary>Melts or restores the snow under its entity's unit box, while its renderer is switched on.</summary>
public sealed class SnowBrush : Component, ILateUpdate
{
    public required bool Melts { get; init; }

    public required MeshRenderer Renderer { get; init; }

    /// <summary>The least width and length it paints, however small its entity is.</summary>
    public float Smallest { get; init; }

    public void OnLateUpdate()
    {
        Vector2 half = Vector2.Max(Vector2.Abs(Entity.WorldScale.XZ()), new Vector2(Smallest)) / 2f;
        if (!Renderer.Enabled || half.X < Maths.Epsilon || half.Y < Maths.Epsilon)
            return;
        var stroke = new SnowStroke(Entity.Position.XZ(), Entity.Right.XZ().Normalized(), half, Melts);
        foreach (SnowCanvas canvas in SnowCanvas.Running.Value)
            canvas.Paint(stroke, Entity.Layer);
    }
}
