/*
 * Builds a two-part wordmark, the backdrops behind it and a few small pictures as the type is
 * initialised. Each picture is a chain of fills in which a later one covers an earlier, so the
 * order of calls is the order of depth. Stencils are joined with +, cut with - and overlapped with
 * &. The skies and Shade share Gradient, which lists its colours from the top down.
 */
using static Thawline.Content.Stencil;

namespace Thawline.Content;

/// <summary>The game's name, and the pictures behind it.</summary>
public static partial class TitleArt
{
    /// <summary>
    /// Has to stay above Shade and DaySky: static initialisers run in the order they are written,
    /// and those two read it at once.
    /// </summary>
    private static readonly Color Zenith = Color.Hex(0x2B5FB0);

    /// <summary>Half burning and half frozen.</summary>
    public static Sprite Logo { get; } = Easel.Paint(680, 220, e =>
    {
        const float Size = 128, Baseline = 172, Seam = 400;
        // Align 1 ends this word at x 396 and align 0 starts the next at 406, so they meet at the
        // seam whatever their widths.
        Stencil warm = Word("Thaw", Size, Seam - 4, Baseline, align: 1).Padded(2.5f);
        // The i is dotless because the flame stands in for its dot. A change of size or letters
        // means moving the flame as well.
        Stencil cold = Word("lıne", Size, Seam + 6, Baseline, align: 0).Padded(2.5f);
        Stencil flame = Glyphs.FlameStencil.Scaled(0.86f).Moved(Seam + 9, 5);
        Stencil both = warm + cold, rim = (both + flame).Padded(11);

        e.Flat(rim.Moved(0, 16), Palette.Ink.WithAlpha(0.35f), blur: 7).Flat(rim.Moved(0, 11), Palette.Ink)
            .Flat(rim, Palette.Ink);
        e.Flat(warm.Moved(0, 7), Palette.Brick).Blend(warm, Color.Hex(0xFFF3B0), Palette.Coin, Palette.Ember);
        e.Flat(cold.Moved(0, 7), Palette.Sea).Blend(cold, Color.Hex(0xC8F2FF), Palette.Ice, Palette.Sky.Lighter(0.2f));
        e.Flat(warm - warm.Moved(0, 4), Color.White.WithAlpha(0.6f));
        // Taking away a copy 10 units lower leaves only the upward edges. The slab then keeps what
        // is above y 120, so that lower edges, such as the bar of the e, catch no snow.
        Stencil snow = ((cold - cold.Moved(0, 10)) & Slab(0, 0, 680, Baseline - 52, 0)).Padded(2f);
        e.Flat(snow.Moved(0, 3) & cold, Palette.Sea.WithAlpha(0.5f)).Flat(snow, Color.White);
        e.Blend(flame, Palette.Coin, Palette.Ember, Palette.Warning).Flat(flame.Scaled(0.5f, Seam + 59, 82), Color.Hex(0xFFF6C4));
    }, density: 1.6f);

    /// <summary>Darkens the top and bottom of the map, so that the title reads on snow.</summary>
    public static Sprite Shade { get; } = Gradient(
        Zenith.WithAlpha(0.8f), Zenith.WithAlpha(0.36f), Zenith.WithAlpha(0f), Zenith.WithAlpha(0.16f), Zenith.WithAlpha(0.62f));

    public static Sprite DaySky { get; } =
        Gradient(Zenith, Color.Hex(0x5BA7EA), Color.Hex(0xCDE9FF), Color.Hex(0xFFE9CF));

    public static Sprite DuskSky { get; } =
        Gradient(Color.Hex(0x1F2160), Color.Hex(0x5A48B5), Color.Hex(0xEC8FB5), Color.Hex(0xFFD9A0));

    public static Sprite Cloud { get; } = Easel.Paint(200, 80, e => e
        .Flat(Slab(4, 44, 196, 76, 16) + Disc(62, 46, 26) + Disc(104, 38, 34) + Disc(146, 50, 22), Color.White), density: 1.5f);

    public static Sprite Logs { get; } = Easel.Glyph(e =>
    {
        foreach (float degrees in (float[])[14, -14])
            e.Solid(Slab(14, 42, 86, 56, 7).Turned(degrees), Palette.Timber);
        // The middle stone lies at 68 and the outer two at 68 - 4 * 1.6 = 61.6, so the row bows
        // towards the viewer.
        for (int stone = 0; stone < 5; stone++)
            e.Solid(Oval(16 + stone * 17, 68 - MathF.Abs(stone - 2) * MathF.Abs(stone - 2) * 1.6f, 9, 7), Palette.Stone);
    });

    public static Sprite Ship { get; } = Easel.Paint(100, 100, e => e
        .Solid(Line("M50,7 V72", 2.5f), Palette.Bark)
        .Solid(Area("M51,6 L68,10 L51,15Z"), Palette.Warning)
        .Solid(Area("M30,19 H70 Q82,40 74,61 H28 Q38,40 30,19Z"), Palette.Paper)
        .Flat(Glyphs.FlameStencil.Scaled(0.32f).Moved(4, -10), Palette.Ember)
        .Solid(Area("M6,60 H24 L27,68 H76 L96,60 Q90,90 70,90 H26 Q10,88 6,60Z"), Palette.Timber)
        .Flat(Disc(34, 77, 2.6f) + Disc(50, 77, 2.6f) + Disc(66, 77, 2.6f), Palette.Ink)
        .Flat(Line("M6,90 Q14,85 22,90 T38,90 T54,90 T70,90 T86,90", 6), Color.White), density: 4f);

    /// <summary>
    /// Two units are wide enough, as the colour changes only with height. The slab overshoots both
    /// sides by 1, which keeps its soft edges out of the picture.
    /// </summary>
    private static Sprite Gradient(params Color[] colors) => Easel.Paint(2, 128, e => e.Blend(Slab(-1, 0, 3, 128, 0), colors));
}
