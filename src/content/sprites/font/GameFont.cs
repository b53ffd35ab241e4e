using System.Collections.Concurrent;
using SkiaSharp;

namespace Thawline.Content;

/// <summary>
/// Inter Bold as distance fields, so that text is sharp at any size and takes any outline. Letters are made on demand.
/// </summary>
public sealed class GameFont : IFont
{
    internal const float TexelsPerEm = 56f;

    private const int Margin = (int)(Glyph.FieldSpan / 2f * TexelsPerEm);

    /// <summary>The face's own l with a tail, which it keeps for those who would tell it from 1 and I.</summary>
    private const ushort TailedL = 738;

    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];
    private readonly Lazy<SKFont> face = new(LoadFace);
    private readonly Lazy<Glyph> tailedL;

    private GameFont() => tailedL = new(MakeTailedL);

    public static GameFont Instance { get; } = new();

    public float CapHeight => 0.727f;

    /// <summary>For words that are painted into a picture.</summary>
    internal SKTypeface Typeface => face.Value.Typeface;

    public Glyph GlyphOf(char letter) => glyphs.GetOrAdd(letter, static (letter, font) => font.Make(letter), this);

    public Glyph DistinctGlyphOf(char letter) => letter == 'l' ? tailedL.Value : GlyphOf(letter);

    public Sprite? IconOf(string name) => Glyphs.Inline.GetValueOrDefault(name);

    /// <summary>The outline of a word, with a share of its width left of the origin.</summary>
    internal SKPath Trace(string text, float align)
    {
        lock (face)
            return face.Value.GetTextPath(text, new SKPoint(-face.Value.MeasureText(text) * align, 0f));
    }

    private static SKFont LoadFace()
    {
        using Stream file = typeof(GameFont).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        using var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data);
        return new SKFont(typeface, TexelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    private Glyph Make(char letter)
    {
        lock (face)
        {
            using SKPath path = face.Value.GetTextPath(letter.ToString(), SKPoint.Empty);
            return Make(letter.ToString(), face.Value.MeasureText(letter.ToString()), path);
        }
    }

    // Should another version of the face keep other letters there, the tail is wider than a plain l: else the plain one.
    private Glyph MakeTailedL()
    {
        lock (face)
        {
            float advance = face.Value.GetGlyphWidths([TailedL])[0];
            if (advance <= face.Value.MeasureText("l"))
                return GlyphOf('l');
            using SKPath path = face.Value.GetGlyphPath(TailedL);
            return Make("l with a tail", advance, path);
        }
    }

    private static Glyph Make(string name, float width, SKPath path)
    {
        float advance = width / TexelsPerEm;
        if (path.IsEmpty)
            return new Glyph(advance, default, null);

        var box = SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), Margin, Margin);
        var outline = new DistanceField(path);
        return new Glyph(
            advance,
            new Rect(new Vector2(box.Left, -box.Bottom) / TexelsPerEm, new Vector2(box.Width, box.Height) / TexelsPerEm),
            new Texture($"Letter {name}", box.Width, box.Height, () => outline.Paint(box, Glyph.FieldSpan * TexelsPerEm)));
    }
}
