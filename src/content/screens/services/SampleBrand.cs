/*
 * Lists three invented brands, each with a slogan, a colour and an icon drawn in code. The icons
 * are painted once, when the list is first made, and each is built in layers where a later shape
 * covers an earlier one.
 */
using static Thawline.Content.Stencil;

namespace Thawline.Content;

/// <summary>The made-up goods that sample ads and campaigns praise.</summary>
internal sealed record SampleBrand(string Name, string Slogan, Color Color, Sprite Icon)
{
    /// <summary>
    /// The order here is the order in which the ads praise them.
    /// </summary>
    public static IReadOnlyList<SampleBrand> All { get; } =
    [
        new("Castaway Cocoa", "Warm to the last drop", Palette.Teal, Cocoa()),
        new("Snug Mittens", "Ten fingers, all still there", Color.Hex(0x7A6BE0), Mitten()),
        new("Tumbledown Sleds", "It is all downhill from here", Color.Hex(0x3D9BE0), Sled()),
    ];

    /// <summary>
    /// The white discs reach down to about 48 while the mug starts at 40, so the mug has to come
    /// after them to hide their lower parts.
    /// </summary>
    private static Sprite Cocoa() => Easel.Glyph(e => e
        .Solid(Oval(72, 61, 15, 14).Edge(8), Palette.Warning)
        .Solid(Disc(30, 36, 12) + Disc(45, 30, 14) + Disc(59, 37, 11), Color.White)
        .Solid(Area("M16,40 H72 V72 Q72,90 54,90 H34 Q16,90 16,72Z"), Palette.Warning)
        .Flat(Star(44, 64, 6, 15, 6), Color.White)
        .Shine("M24,50 V68"), density: 5f);

    /// <summary>
    /// Each shape gets the same turn of 10, and a new one needs it too to stay in line. The cuff
    /// starts at 67 and covers the mitten's end at 74.
    /// </summary>
    private static Sprite Mitten() => Easel.Glyph(e => e
        .Solid((Slab(31, 10, 77, 74, 22) + Line("M40,58 L21,42", 17)).Turned(10), Palette.Ember)
        .Flat(Line("M37,36 l7,-7 l7,7 l7,-7 l7,7 l6,-6 M40,52 l4,-4 l7,7 l7,-7 l7,7 l6,-6", 4).Turned(10), Color.White)
        .Solid(Slab(30, 67, 78, 88, 8).Turned(10), Color.White), density: 5f);

    /// <summary>
    /// The deck comes last: it spans 47 to 60 and hides the tops of the legs and the lower ends of
    /// the backrest and the cushion.
    /// </summary>
    private static Sprite Sled() => Easel.Glyph(e => e
        .Solid(Line("M28,54 V74 M60,54 V74", 6).Turned(10), Palette.Bark)
        .Solid(Line("M12,75 H72 Q90,75 88,57", 7).Turned(10), Palette.Coin)
        .Solid(Slab(16, 22, 27, 54, 5).Turned(10), Palette.Timber)
        .Solid(Slab(30, 32, 64, 52, 9).Turned(10), Palette.Warning)
        .Solid(Slab(12, 47, 78, 60, 6).Turned(10), Palette.Timber), density: 5f);
}
