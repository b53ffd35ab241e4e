/*
 * Holds icons as sprites whose painting steps wait until the picture is needed. Easel.Glyph runs
 * those steps twice, first laying thick ink under the solids and then adding colour, so a step
 * must paint the same shapes both times. Within a pass later calls cover earlier ones, so their
 * order is the stacking order. Inline fills its map on first use rather than during static setup,
 * so it doesn't depend on the order in which the icons are initialised.
 */
using static Thawline.Content.Stencil;

namespace Thawline.Content;

/// <summary>The game's icons: chunky, outlined and glossy. These are money and the things it buys.</summary>
public static partial class Glyphs
{
    public static Sprite Coin { get; } = Easel.Glyph(e => PaintCoin(e, 50, 49, 41).Shine("M22,38 Q27,22 43,17"));

    public static Sprite Coins { get; } = Easel.Glyph(e =>
    {
        // Slabs are 18 high but rise by 15, so each covers the top 3 units of the one below. Odd
        // levels sit 3 units left for an uneven pile.
        for (int level = 0; level < 4; level++)
            e.Solid(Slab(40, 68 - level * 15, 91, 86 - level * 15, 9).Moved(level % 2 * -3, 0), Palette.Coin);
        // Painted last, so that it stands in front of the stack.
        PaintCoin(e, 36, 61, 28);
    });

    /// <summary>
    /// Equal outer and inner radii turn the three-pointed star into a regular hexagon.
    /// </summary>
    public static Sprite Token { get; } = Easel.Glyph(e => e
        .Solid(Stencil.Star(50, 49, 3, 38, 38).Padded(5), Palette.Token)
        .Flat(Stencil.Star(50, 48, 3, 27, 27).Padded(3), Palette.Token.Shaded(0.4f))
        .Flat(Line("M39,35 H61 L39,61 H61", 9), Color.White)
        .Shine("M20,44 V32 L34,23"));

    public static Sprite Video { get; } = Easel.Glyph(e => e
        .Solid(Slab(8, 18, 92, 80, 14), Color.White)
        .Flat(Slab(24, 25, 76, 71, 7), Palette.Sky)
        .Flat(Area("M43,38 L60,48 L43,58Z").Padded(3), Color.White)
        .Flat(Sprockets(13) + Sprockets(80), Palette.Slate));

    /// <summary>
    /// The edge of a 36 disc, 10 wide, is a ring from 31 to 41. It comes after the letters so that
    /// the slash crosses them.
    /// </summary>
    public static Sprite NoAds { get; } = Easel.Glyph(e => e
        .Solid(Disc(50, 49, 40), Color.White)
        .Flat(Line("M28,61 L37,36 L46,61 M32,54 H42", 6.5f) + Line("M55,37 V61 Q72,62 72,49 Q72,36 55,37", 6.5f), Palette.Ink)
        .Blend(Disc(50, 49, 36).Edge(10) + Line("M26,73 L74,25", 7),
            Palette.Warning.Lighter(0.15f), Palette.Warning.Shaded(0.2f)));

    public static Sprite Gift { get; } = Easel.Glyph(e => e
        .Solid(Oval(35, 20, 15, 10).Turned(25, 35, 20) + Oval(65, 20, 15, 10).Turned(-25, 65, 20), Palette.Coin)
        .Solid(Slab(17, 44, 83, 89, 7), Palette.Warning)
        .Solid(Slab(10, 30, 90, 50, 6), Palette.Warning.Lighter(0.1f))
        .Solid(Slab(42, 28, 58, 89, 3), Palette.Coin)
        .Shine("M18,37 H32", 4));

    public static Sprite Shop { get; } = Easel.Glyph(e =>
    {
        e.Solid(Slab(16, 40, 84, 88, 6), Palette.Timber).Solid(Slab(26, 60, 45, 88, 3), Palette.Bark);
        e.Solid(Slab(55, 60, 75, 76, 3), Palette.Ice);
        // The awning is 64 wide above and 84 below, so a fifth is 12.8 and 16.8. Stripe 1 runs
        // from 30.8 to 43.6 at the top and from 24.8 to 41.6 at the bottom.
        Stencil Stripe(int i) => Area($"M{18 + i * 12.8f},13 h12.8 L{24.8f + i * 16.8f},42 a8.4,9 0 0 1 -16.8,0Z");
        // Five arcs step back from 92 to 8, each hanging 9 units down.
        e.Solid(Area("M18,13 H82 L92,42" + string.Concat(Enumerable.Repeat(" a8.4,9 0 0 1 -16.8,0", 5)) + "Z"), Palette.Warning);
        e.Flat(Stripe(1) + Stripe(3), Color.White);
    });

    /// <summary>
    /// The intersection gives the red header the page's rounded top corners and a straight lower
    /// edge at 40.
    /// </summary>
    public static Sprite Calendar { get; } = Easel.Glyph(e => e
        .Solid(Slab(12, 18, 88, 88, 12), Color.White)
        .Solid(Slab(12, 18, 88, 88, 12) & Slab(0, 0, 100, 40, 0), Palette.Warning)
        .Solid(Slab(28, 8, 37, 28, 4) + Slab(63, 8, 72, 28, 4), Palette.Steel)
        .Flat(Line("M35,62 L46,72 L66,52", 10), Palette.Go));

    public static Sprite Crown { get; } = Easel.Glyph(e => e
        .Solid(Area("M20,72 L13,30 L34,48 L50,18 L66,48 L87,30 L80,72Z").Padded(4), Palette.Coin)
        .Solid(Slab(16, 70, 84, 86, 6), Palette.Ember)
        .Solid(Disc(50, 55, 7), Palette.Warning));

    public static Sprite Star { get; } = Easel.Glyph(e => e
        .Solid(Stencil.Star(50, 52, 5, 39, 20).Padded(5), Palette.Coin).Shine("M26,42 L40,39 L47,26"));

    public static Sprite EmptyStar { get; } = Easel.Glyph(e => e.Solid(Stencil.Star(50, 52, 5, 39, 20).Padded(5), Palette.Steel));

    /// <summary>What rich text may show with <c>&lt;icon=coin&gt;</c>.</summary>
    public static IReadOnlyDictionary<string, Sprite> Inline => field ??= new Dictionary<string, Sprite>
    {
        ["coin"] = Coin,
        ["token"] = Token,
        ["video"] = Video,
        ["bag"] = Bag,
        ["clock"] = Clock,
        ["star"] = Star,
        ["heart"] = Heart,
        ["flame"] = Flame,
        ["fuel"] = Fuel,
        ["lock"] = Lock,
        ["tick"] = Tick,
        ["arrow"] = Arrow,
        ["worker"] = Worker,
        ["infinity"] = Infinity,
    };

    private static Stencil Sprockets(float x) =>
        Slab(x, 28, x + 7, 37, 2) + Slab(x, 43.5f, x + 7, 52.5f, 2) + Slab(x, 59, x + 7, 68, 2);

    /// <summary>
    /// The flame's middle, 50,50, lands on x,y-1, the centre of the inner disc. Radius 41 draws it
    /// at half size.
    /// </summary>
    private static Easel PaintCoin(Easel e, float x, float y, float radius) => e
        .Solid(Disc(x, y, radius), Palette.Coin)
        .Blend(Disc(x, y - 1, radius * 0.7f), Color.Hex(0xE8890C), Color.Hex(0xFFAE1F))
        .Flat(FlameStencil.Scaled(radius / 82f).Moved(x - 50, y - 51), Color.Hex(0xFFEDA0));
}
