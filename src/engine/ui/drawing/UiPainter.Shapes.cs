/*
 * Turns pictures, nine-part frames, clock wedges and letters into textured polygons and fills them
 * on the surface. Each shape is built in the graphic's own units in a stack buffer, then handed to
 * Emit, which moves it to pixels, clips it to the window, applies the inherited tint and grey, and
 * fills it whole or in fading bands. The matrix, scale and inherited state are shared fields that
 * PaintGraphics sets before it calls a graphic's Draw, so shapes come out right only when drawn
 * from there.
 */
namespace Thawline.Engine;

public sealed partial class UiPainter
{
    public static readonly Rect WholeTexture = new(Vector2.Zero, Vector2.One);

    /// <summary>Stretches a part of a texture over an area, turned about its centre.</summary>
    public void Quad(Texture? texture, Rect area, Rect uv, Color color, float degrees = 0f)
    {
        if (area.Size.X <= 0f || area.Size.Y <= 0f)
            return;
        Span<UiVertex> polygon = stackalloc UiVertex[Polygons.MaxCorners];
        int count = Polygons.Quad(polygon, area, uv);
        // The turn comes first, in the graphic's units about the area's centre, and only then the
        // step to pixels; in the other order the centre would be taken for a pixel position.
        Matrix3x2 toPixels = degrees == 0f ? matrix : Matrix3x2.CreateRotation(degrees * Maths.DegToRad, area.Center) * matrix;
        Emit(polygon, count, toPixels, new UiInk(texture, color, Reduction(texture, area, uv)));
    }

    /// <summary>Draws a sprite with its longer side at a size, about a point.</summary>
    public void Stamp(Sprite? sprite, Vector2 centre, float size, Color color, float degrees = 0f) =>
        Quad(sprite?.Texture, Fitted(sprite?.Texture, new Rect(centre - new Vector2(size / 2f), new Vector2(size))),
            WholeTexture, color, degrees);

    /// <summary>Stretches a sprite's middle and keeps its corners, which are <paramref name="corner"/> units large.</summary>
    public void Sliced(Sprite sprite, Rect area, Vector2 corner, Color color)
    {
        Vector2 border = new Vector2(sprite.Border) / new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        // Texels per pixel at the corners: a border of 24 texels drawn 12 units high at a scale of
        // 2 covers 24 pixels, which gives 1. All nine cells share this value, though the middle
        // ones are stretched.
        var ink = new UiInk(sprite.Texture, color, sprite.Border / (corner.Y * Scale));
        Span<Vector2> lines = [area.Min, area.Min + corner, area.Max - corner, area.Max];
        Span<Vector2> uvs = [Vector2.Zero, border, Vector2.One - border, Vector2.One];
        Span<UiVertex> polygon = stackalloc UiVertex[Polygons.MaxCorners];
        for (int cell = 0; cell < 9; cell++)
        {
            (int row, int column) = Math.DivRem(cell, 3);
            // In an area narrower than two corners the inner lines swap over: 30 units with
            // corners of 20 give a middle column of -10, which the size test drops.
            Rect piece = Cell(lines, column, row);
            if (piece.Size.X > 0f && piece.Size.Y > 0f)
                Emit(polygon, Polygons.Quad(polygon, piece, Cell(uvs, column, row)), matrix, ink);
        }
    }

    /// <summary>Draws the part of a texture that a clock's hand has passed, from twelve.</summary>
    public void Pie(Texture? texture, Rect area, float share, Color color)
    {
        Span<UiVertex> polygon = stackalloc UiVertex[Polygons.MaxCorners];
        // Two cuts leave a wedge of at most half a turn, so a larger share takes two passes: 0.75
        // draws 0 to 0.5, then 0.5 to 0.75. A share of zero draws nothing.
        for (float from = 0f; from < share; from += 0.5f)
        {
            int count = Polygons.Quad(polygon, area, WholeTexture);
            count = Polygons.Cut(polygon, count, area.Center, Clockwise(from));
            count = Polygons.Cut(polygon, count, area.Center, -Clockwise(MathF.Min(share, from + 0.5f)));
            Emit(polygon, count, matrix, new UiInk(texture, color, Reduction(texture, area, WholeTexture)));
        }

        // The normal of the hand, pointing the way it moves: (1, 0) at twelve, (0, -1) at a
        // quarter turn. Negated, it bounds the wedge at its far side.
        static Vector2 Clockwise(float turns) => new(MathF.Cos(turns * MathF.Tau), -MathF.Sin(turns * MathF.Tau));
    }

    /// <summary>The largest rectangle of the texture's shape in the middle of an area.</summary>
    internal static Rect Fitted(Texture? texture, Rect area)
    {
        if (texture is null)
            return area;
        var size = new Vector2(texture.Width, texture.Height);
        // The smaller ratio keeps both sides inside: a texture of 200 by 100 in an area of 50 by
        // 50 takes 0.25 and becomes 50 by 25.
        size *= MathF.Min(area.Size.X / size.X, area.Size.Y / size.Y);
        return new Rect(area.Center - size / 2f, size);
    }

    /// <summary>Draws a letter, thickened by <paramref name="weight"/> ems.</summary>
    internal void Letter(Glyph glyph, Vector2 pen, float size, float weight, Color color)
    {
        Span<UiVertex> polygon = stackalloc UiVertex[Polygons.MaxCorners];
        int count = Polygons.Quad(polygon, new Rect(pen + glyph.Box.Min * size, glyph.Box.Size * size), WholeTexture);
        // A lower edge lets the shape begin further out: a weight of 0.1 ems moves it from 0.5 to
        // 0.3. The cap keeps it at 0.1 or more, clear of the zero that marks a plain picture.
        float edge = 0.5f - MathF.Min(weight, Glyph.MaxWeight) / Glyph.FieldSpan;
        Emit(polygon, count, matrix, new UiInk(glyph.Field, color, Edge: edge, Sharpness: Glyph.FieldSpan * size * Scale));
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row)
    {
        var min = new Vector2(lines[column].X, lines[row].Y);
        return new Rect(min, new Vector2(lines[column + 1].X, lines[row + 1].Y) - min);
    }

    /// <summary>
    /// Texels per pixel along the less reduced side: 256 texels over 64 units at a scale of 2 give
    /// 2. Sizes are taken without sign, so a mirrored uv counts the same.
    /// </summary>
    private float Reduction(Texture? texture, Rect area, Rect uv) => texture is null
        ? 1f
        : MathF.Min(MathF.Abs(texture.Width * uv.Size.X) / area.Size.X,
            MathF.Abs(texture.Height * uv.Size.Y) / area.Size.Y) / Scale;

    /// <summary>
    /// Overwrites the caller's corners with pixel positions, so a buffer must be filled anew before
    /// each call.
    /// </summary>
    private void Emit(Span<UiVertex> polygon, int count, Matrix3x2 toPixels, UiInk ink)
    {
        for (int i = 0; i < count; i++)
            polygon[i] = polygon[i] with { Position = Vector2.Transform(polygon[i].Position, toPixels) };
        // The window is in pixels, so clipping has to follow the transform.
        count = Polygons.Clip(polygon, count, state.Window);
        if (count < 3)
            return;
        ink = ink with { Color = ink.Color * state.Tint, Grey = state.Grey };
        if (state.Fades == Vector2.Zero)
            surface.Fill(polygon[..count], ink);
        else
            FillFading(polygon[..count], ink);
    }

    /// <summary>
    /// Fills a polygon in bands across the window's fading edges, each a little fainter towards the edge; what lies
    /// between them is filled whole.
    /// </summary>
    private void FillFading(Span<UiVertex> polygon, UiInk ink)
    {
        Rect window = state.Window;
        (float foot, float head) = (window.Min.Y + state.Fades.X, window.Max.Y - state.Fades.Y);
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach (UiVertex corner in polygon)
            (low, high) = (MathF.Min(low, corner.Position.Y), MathF.Max(high, corner.Position.Y));
        // A polygon clear of both fading edges needs no bands and goes out in one fill.
        if (low >= foot && high <= head)
        {
            surface.Fill(polygon, ink);
            return;
        }
        Span<UiVertex> band = stackalloc UiVertex[Polygons.MaxCorners];
        FillBand(polygon, band, ink, foot, head, 1f);
        for (int step = 0; step < FadeSteps; step++)
        {
            float near = (float)step / FadeSteps, far = (step + 1f) / FadeSteps;
            // Each band takes one strength, eased from the middle of its span: the outermost of
            // six is reckoned at 1/12 of the way in.
            float share = Maths.SmoothStep(0f, 1f, (near + far) / 2f);
            FillBand(polygon, band, ink, window.Min.Y + state.Fades.X * near, window.Min.Y + state.Fades.X * far, share);
            FillBand(polygon, band, ink, window.Max.Y - state.Fades.Y * far, window.Max.Y - state.Fades.Y * near, share);
        }
    }

    private void FillBand(ReadOnlySpan<UiVertex> polygon, Span<UiVertex> band, UiInk ink, float from, float to, float share)
    {
        // An edge that does not fade has bands of no height, which end here.
        if (to <= from)
            return;
        // Clipping works in place, so each band starts from a fresh copy and the polygon stays
        // whole for the next.
        polygon.CopyTo(band);
        var strip = new Rect(new Vector2(state.Window.Min.X, from), new Vector2(state.Window.Size.X, to - from));
        int count = Polygons.Clip(band, polygon.Length, strip);
        if (count >= 3)
            surface.Fill(band[..count], ink with { Color = ink.Color.WithAlpha(ink.Color.A * share) });
    }
}
