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

    private readonly ConcurrentDictionary<char, Glyph> glyphs = [];
    private readonly Lazy<SKFont> face = new(LoadFace);

    private GameFont() { }

    public static GameFont Instance { get; } = new();

    public float CapHeight => 0.727f;

    /// <summary>For words that are painted into a picture.</summary>
    internal SKTypeface Typeface => face.Value.Typeface;

    public Glyph GlyphOf(char letter) => glyphs.GetOrAdd(letter, static (letter, font) => font.Make(letter), this);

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
            float advance = face.Value.MeasureText(letter.ToString()) / TexelsPerEm;
            using SKPath path = face.Value.GetTextPath(letter.ToString(), SKPoint.Empty);
            if (path.IsEmpty)
                return new Glyph(advance, default, null);

            var box = SKRectI.Inflate(SKRectI.Ceiling(path.Bounds, outwards: true), Margin, Margin);
            var outline = new DistanceField(path);
            return new Glyph(
                advance,
                new Rect(new Vector2(box.Left, -box.Bottom) / TexelsPerEm, new Vector2(box.Width, box.Height) / TexelsPerEm),
                new Texture($"Letter {letter}", box.Width, box.Height, () => outline.Paint(box, Glyph.FieldSpan * TexelsPerEm)));
        }
    }
}
