namespace Thawline.Engine;

/// <summary>Text in a rectangle. It is never cut off: what does not fit is drawn smaller.</summary>
public sealed class Label : Graphic, IMeasured
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestSize = 4f;
    private const float Slack = 0.05f;
    private const float TrackingPerOutline = 0.2f;

    private readonly TextBlock block = new();
    private (string? Text, float Size, bool Bold, bool Distinct) parsed;

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 28f;

    public bool Bold { get; set; }

    /// <summary>Draws letters that look alike, such as l and 1, apart: for short codes, where no word tells them.</summary>
    public bool Distinct { get; set; }

    /// <summary>Clear it for text from outside, whose angle brackets mean nothing.</summary>
    public bool IsRich { get; init; } = true;

    public bool Wraps { get; set; }

    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>The outline's thickness, in ems.</summary>
    public float Outline { get; set; }

    /// <summary>How far the outline is drawn out downwards, in ems, which makes the letters stand up.</summary>
    public float Drop { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The font size at which the text fits its rectangle now.</summary>
    public float FittedSize => FittingSize(Rect.ActualSize);

    private static IFont Font => Host.Service<IFont>();

    public float MeasureWidth() => SizeAt(FontSize, float.PositiveInfinity).X;

    public float MeasureHeight(float width) => SizeAt(FontSize, width).Y;

    public override void Draw(UiPainter painter, Rect area)
    {
        if (Text.Length == 0)
            return;
        float size = FittingSize(area.Size);
        area = new Insets(Outline * size, 0f).Shrink(area);
        Color edge = OutlineColor.WithAlpha(OutlineColor.A * Color.A * Color.A);
        if (Drop > 0f)
            DrawLetters(painter, area with { Min = area.Min - new Vector2(0f, Drop * size) }, size, edge);
        if (Outline > 0f)
            DrawLetters(painter, area, size, edge);
        DrawLetters(painter, area, size, edge: null);
    }

    /// <summary>Breaks the lines at the largest size that fits. A side of no length sets no limit.</summary>
    private float FittingSize(Vector2 room)
    {
        room = new Vector2(room.X > 0f ? room.X : float.PositiveInfinity, room.Y > 0f ? room.Y : float.PositiveInfinity);
        for (float size = FontSize; ; size *= ShrinkStep)
        {
            Vector2 fit = (room + new Vector2(Slack)) / SizeAt(size, room.X);
            float scale = MathF.Min(MathF.Min(fit.X, fit.Y), 1f);
            if (scale == 1f || !Wraps || size < SmallestSize)
                return size * scale;
        }
    }

    private Vector2 SizeAt(float size, float width)
    {
        if (parsed != (Text, FontSize, Bold, Distinct))
        {
            parsed = (Text, FontSize, Bold, Distinct);
            block.Pieces.Clear();
            new RichText(Font, FontSize, Bold, Distinct).Parse(Text, IsRich, block.Pieces);
        }
        block.Tracking = Outline * TrackingPerOutline;
        block.Break(Wraps && width > 0f ? width / size - 2f * Outline : float.PositiveInfinity);
        return (block.Size + new Vector2(2f * Outline, 0f)) * size;
    }

    /// <summary>Draws the outlines in the edge colour, or without one the letters themselves.</summary>
    private void DrawLetters(UiPainter painter, Rect area, float size, Color? edge)
    {
        float top = area.Max.Y - (area.Size.Y - block.Size.Y * size) * (1f - Align.Y);
        float halfCap = Font.CapHeight * size / 2f;
        foreach (TextBlock.Line line in block.Lines)
        {
            float middle = top - line.Middle * size;
            var pen = new Vector2(area.Min.X + (area.Size.X - line.Width * size) * Align.X, middle - halfCap * line.Scale);
            for (int i = line.Start; i < line.End; i++)
            {
                TextPiece piece = block.Pieces[i];
                float advance = piece.Advance * size;
                if (piece.Glyph is { Field: not null } glyph)
                {
                    float weight = (piece.Bold ? TextPiece.BoldWeight : 0f) + (edge is null ? 0f : Outline);
                    painter.Letter(glyph, pen, size * piece.Scale, weight, edge ?? piece.Color?.WithAlpha(Color.A) ?? Color);
                }
                else if (piece.Icon is not null && edge is null)
                {
                    painter.Stamp(piece.Icon, new Vector2(pen.X + advance / 2f, middle), advance, Color.White.WithAlpha(Color.A));
                }
                pen.X += advance + block.Tracking * size;
            }
        }
    }
}
