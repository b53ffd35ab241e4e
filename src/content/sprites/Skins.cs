using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Thawline.Content.Stencil;

namespace Thawline.Content;

/// <summary>The surfaces that panels and controls are made of. Most stretch to any size and keep their corners.</summary>
public static class Skins
{
    private const float InkWidth = 3f;

    private static readonly Color Parchment = Color.Hex(0xF3E2C0);
    private static readonly ConcurrentDictionary<(string Name, Color Color), Sprite> Coloured = [];

    /// <summary>White, to be tinted. Anything under 64 units high comes out as a pill.</summary>
    public static Sprite Pill { get; } = Easel.Paint(68, 68, e => e.Flat(Slab(0.5f, 0.5f, 67.5f, 67.5f, 31.5f), Color.White), 32);

    /// <summary>White, to be tinted.</summary>
    public static Sprite Rounded { get; } = Easel.Paint(40, 40, e => e.Flat(Slab(0.5f, 0.5f, 39.5f, 39.5f, 16), Color.White), 18);

    public static Sprite Dot { get; } = Easel.Paint(128, 128, e => e.Flat(Disc(64, 64, 63), Color.White));

    public static Sprite Glow { get; } = Easel.Paint(64, 64, e => e.Halo(
        Disc(32, 32, 32), 32, 32, 32, Color.White, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.15f),
        Color.White.WithAlpha(0f)));

    /// <summary>Sunbeams to stand behind a prize.</summary>
    public static Sprite Rays { get; } = Easel.Paint(200, 200, e => e.Halo(
        Area("M100,100 L86,0 H114Z").Spun(12, 100, 100), 100, 100, 100, Color.White, Color.White.WithAlpha(0.6f),
        Color.White.WithAlpha(0f)));

    public static Sprite Sparkle { get; } = Easel.Paint(40, 40, e => e
        .Flat(Area("M20,1 Q22,18 39,20 Q22,22 20,39 Q18,22 1,20 Q18,18 20,1Z"), Color.White));

    /// <summary>A piece of confetti.</summary>
    public static Sprite Scrap { get; } = Easel.Paint(24, 14, e => e.Flat(Slab(1, 1, 23, 13, 3), Color.White));

    /// <summary>The body of a panel: paper in a timber frame.</summary>
    public static Sprite Paper { get; } = Easel.Paint(104, 104, e => e
        .Flat(Slab(1, 1, 103, 103, 38), Palette.Ink)
        .Flat(Slab(5, 5, 99, 99, 34), Palette.Timber.Shaded(0.45f))
        .Blend(Slab(5, 5, 99, 92, 34), Palette.Timber.Lighter(0.3f), Palette.Timber)
        .Flat(Slab(13, 13, 91, 85, 27), Palette.Timber.Shaded(0.45f))
        .Flat(Slab(15, 15, 89, 83, 25), Parchment)
        .Flat(Slab(15, 20, 89, 83, 25), Palette.Paper), 48);

    /// <summary>A hollow in the paper, for lists and icons to lie in.</summary>
    public static Sprite Well { get; } = Easel.Paint(52, 52, e => e
        .Flat(Slab(0.5f, 0.5f, 51.5f, 51.5f, 20), Parchment.Shaded(0.16f))
        .Flat(Slab(0.5f, 4, 51.5f, 51.5f, 20), Parchment), 24);

    /// <summary>A dark, see-through plate for what lies over the game.</summary>
    public static Sprite Plate { get; } = Easel.Paint(60, 60, e => e
        .Flat(Slab(0.5f, 0.5f, 59.5f, 59.5f, 26), Palette.Ink.WithAlpha(0.78f))
        .Flat(Slab(2, 2, 58, 58, 24.5f).Edge(2), Color.White.WithAlpha(0.22f)), 28);

    /// <summary>The end of a title ribbon, pointing left.</summary>
    public static Sprite RibbonTail(Color color) => Tinted(color, () => Easel.Paint(70, 60, e =>
    {
        Stencil tail = Area("M6,6 H66 V54 H6 L22,30Z");
        e.Flat(tail.Padded(2 + InkWidth), Palette.Ink).Blend(tail.Padded(2), color.Shaded(0.25f), color.Shaded(0.5f));
    }));

    /// <summary>
    /// A drift that lies on a panel's upper left corner. The picture ends where its outline does, since world signs give
    /// way to the picture's box.
    /// </summary>
    public static Sprite SnowCap { get; } = Easel.Paint(134, 69, e =>
    {
        Stencil drift = Area("M6,48 C4,18 26,6 52,8 C70,3 88,8 104,9 C120,7 136,14 133,24 C130,34 116,29 106,31 "
            + "C96,33 96,45 85,44 C76,43 76,34 64,35 C52,36 52,52 41,51 C33,50 30,48 28,57 C26,74 7,72 6,48Z").Moved(-2.5f, -2.5f);
        e.Flat(drift.Padded(InkWidth), Palette.Ink).Flat(drift, Palette.Fog).Flat(drift & drift.Moved(0, -5), Color.White);
    });

    /// <summary>The point under a speech bubble. It hides the bubble's outline where they meet.</summary>
    public static Sprite BubbleTail(Color color) => Tinted(color, () => Easel.Paint(40, 28, e => e
        .Flat(Area("M6,8 L20,23 L34,8Z").Padded(InkWidth) - Slab(0, 0, 40, 7, 0), Palette.Ink)
        .Flat(Area("M0,1 H40 V2 L20,23 L0,2Z"), color.Shaded(0.22f))));

    /// <summary>A raised, outlined card.</summary>
    public static Sprite Card(Color color) => Tinted(color, () => Easel.Paint(56, 56, e => e
        .Flat(Slab(0.5f, 0.5f, 55.5f, 55.5f, 20), Palette.Ink)
        .Flat(Slab(3.5f, 3.5f, 52.5f, 52.5f, 17), color.Shaded(0.22f))
        .Blend(Slab(3.5f, 3.5f, 52.5f, 47.5f, 17), color.Lighter(0.25f), color, color), 26));

    /// <summary>The face of a button, with a lip below and a gleam above.</summary>
    public static Sprite Key(Color color) => Tinted(color, () => Easel.Paint(64, 64, e => e
        .Flat(Slab(0.5f, 0.5f, 63.5f, 63.5f, 22), Palette.Ink)
        .Flat(Slab(3.5f, 3.5f, 60.5f, 60.5f, 19), color.Shaded(0.5f))
        .Blend(Slab(3.5f, 3.5f, 60.5f, 53.5f, 19), color.Lighter(0.3f), color.Lighter(0.04f), color)
        .Blend(Slab(8, 6.5f, 56, 27, 14) & Slab(0, 0, 64, 24, 0), Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0f)), 28));

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Color color) => Tinted(color, () => Easel.Paint(36, 32, e => e
        .Flat(Slab(0, 0, 36, 32, 16), color.Shaded(0.25f))
        .Blend(Slab(0, 0, 36, 32, 16) & Slab(0, -6, 36, 26, 15), color.Lighter(0.2f), color)
        .Flat(Slab(9, 5, 27, 11, 3), Color.White.WithAlpha(0.4f)), 16));

    private static Sprite Tinted(Color color, Func<Sprite> make, [CallerMemberName] string name = "") =>
        Coloured.GetOrAdd((name, color), _ => make());
}
