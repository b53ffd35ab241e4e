namespace Thawline.Engine;

/// <summary>Melts or restores the snow under its entity's unit box, while its renderer is switched on.</summary>
public sealed class SnowBrush : Component, ILateUpdate
{
    public required bool Melts { get; init; }

    public required MeshRenderer Renderer { get; init; }

    public void OnLateUpdate()
    {
        Vector2 half = Vector2.Abs(Entity.WorldScale.XZ()) / 2f;
        if (!Renderer.Enabled || half.X < Maths.Epsilon || half.Y < Maths.Epsilon)
            return;
        var stroke = new SnowStroke(Entity.Position.XZ(), Entity.Right.XZ().Normalized(), half, Melts);
        foreach (SnowCanvas canvas in SnowCanvas.Running.Value)
            canvas.Paint(stroke, Entity.Layer);
    }
}
