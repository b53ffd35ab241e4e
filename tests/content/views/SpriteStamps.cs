namespace Thawline.Tests;

/// <summary>Paints the UI without a window and notes where one sprite is drawn.</summary>
internal sealed class SpriteStamps(Sprite sprite) : IUiSurface
{
    private readonly List<Rect> drawn = [];

    /// <summary>The pixels of each stamp of the sprite in a frame drawn now.</summary>
    public List<Rect> Paint(Driver game)
    {
        drawn.Clear();
        game.Host.PrepareToDraw();
        new UiPainter(this).PaintAll();
        return [.. drawn];
    }

    public void Fill(ReadOnlySpan<UiVertex> polygon, in UiInk ink)
    {
        if (ink.Texture != sprite.Texture)
            return;
        Vector2 min = polygon[0].Position, max = min;
        foreach (UiVertex corner in polygon)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        drawn.Add(new Rect(min, max - min));
    }
}
