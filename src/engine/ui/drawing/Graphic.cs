namespace Thawline.Engine;

/// <summary>Something drawn in its entity's rectangle, below the entity's children.</summary>
public abstract class Graphic : UiElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Runs only where there is a window, so it must not change the game.</summary>
    public abstract void Draw(UiPainter painter, Rect area);
}
