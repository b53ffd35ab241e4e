namespace Thawline.Tests;

/// <summary>Paints the UI without a window and notes each polygon's bounds, in pixels, and ink, back to front.</summary>
internal sealed class UiFills : IUiSurface
{
    private readonly List<(Rect Box, UiInk Ink)> drawn = [];

    private UiFills() { }

    /// <summary>What a frame drawn now would fill.</summary>
    public static List<(Rect Box, UiInk Ink)> Paint(Driver game)
    {
        var fills = new UiFills();
        game.Host.PrepareToDraw();
        new UiPainter(fills).PaintAll();
        return fills.drawn;
    }

    public void Fill(ReadOnlySpan<UiVertex> polygon, in UiInk ink)
    {
        Vector2 min = polygon[0].Position, max = min;
        foreach (UiVertex corner in polygon)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        drawn.Add((new Rect(min, max - min), ink));
    }
}
