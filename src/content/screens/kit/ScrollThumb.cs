namespace Thawline.Content;

/// <summary>Shows, along the right edge, which part of a list is in view.</summary>
public sealed class ScrollThumb(ScrollView view) : Graphic
{
    private const float Width = 7f;
    private const float ShortestLength = 36f;

    public override void Draw(UiPainter painter, Rect area)
    {
        if (view.VisibleShare >= 1f)
            return;
        float length = MathF.Max(area.Size.Y * view.VisibleShare, ShortestLength);
        var corner = new Vector2(area.Max.X - Width, float.Lerp(area.Max.Y - length, area.Min.Y, view.Progress));
        painter.Sliced(Skins.Pill, new Rect(corner, new Vector2(Width, length)), new Vector2(Width / 2f), Palette.Earth);
    }
}
