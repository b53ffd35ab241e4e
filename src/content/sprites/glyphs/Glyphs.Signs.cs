/*
 * Draws the symbols for buttons and notices, in coordinates that lie between 0 and 100 with the
 * middle near 50. Large shapes are laid first and details go over them, so the order within a
 * chain matters. The three arrows turn one shared ArrowStencil, and Happy and Sad add a mouth to a
 * shared Face.
 */
using static Thawline.Content.Stencil;

namespace Thawline.Content;

// The signs on buttons and notices.
public static partial class Glyphs
{
    /// <summary>
    /// The teeth reach in to y 30 while the wheel begins at 18, so they overlap and leave no gap.
    /// The hole is subtracted last, from wheel and teeth together.
    /// </summary>
    public static Sprite Gear { get; } = Easel.Glyph(e => e
        .Solid(Disc(50, 49, 31) + Slab(41, 8, 59, 30, 5).Spun(8, 50, 49) - Disc(50, 49, 13), Palette.Snow));

    public static Sprite Close { get; } = Easel.Glyph(e => e.Solid(Line("M24,23 L76,75 M76,23 L24,75", 22), Color.White));

    public static Sprite Tick { get; } = Easel.Glyph(e => e.Solid(Line("M19,53 L40,73 L81,26", 21), Palette.Go));

    public static Sprite Plus { get; } = Easel.Glyph(e => e.Solid(Line("M50,20 V78 M21,49 H79", 24), Color.White));

    public static Sprite Minus { get; } = Easel.Glyph(e => e.Solid(Line("M21,49 H79", 24), Color.White));

    /// <summary>
    /// Drawn small because the padding adds 8 around it: the left side moves from 30 to 22.
    /// </summary>
    public static Sprite Play { get; } = Easel.Glyph(e => e.Solid(Area("M30,20 L78,49 L30,78Z").Padded(8), Color.White));

    /// <summary>Points right.</summary>
    public static Sprite Arrow { get; } = Easel.Glyph(e => e.Solid(ArrowStencil, Palette.Go));

    /// <summary>
    /// A turn of -90 takes the arrow from right to up, since positive degrees go clockwise.
    /// </summary>
    public static Sprite ArrowUp { get; } =
        Easel.Glyph(e => e.Solid(ArrowStencil.Turned(-90), Palette.Go).Shine("M28,42 L46,22"));

    public static Sprite ArrowDown { get; } = Easel.Glyph(e => e.Solid(ArrowStencil.Turned(90).Moved(0, -2), Palette.Coin));

    /// <summary>
    /// The arc takes the long way round, clockwise, and leaves a gap at the right. It ends at
    /// 68,29, beside the middle of the arrowhead's slanting side, so the two have to move together.
    /// </summary>
    public static Sprite Retry { get; } = Easel.Glyph(e => e
        .Solid(Line("M78,58 A29,29 0 1 1 68,29", 17) + Area("M82,14 V42 H54Z").Padded(3), Color.White));

    public static Sprite Alert { get; } = Easel.Glyph(e => e
        .Solid(Area("M50,17 L85,78 H15Z").Padded(8), Palette.Coin)
        .Flat(Line("M50,34 V56", 10) + Disc(50, 71, 5.5f), Palette.Ink));

    /// <summary>
    /// The shackle's ends run down to y 46, and the body, painted later from 42, hides them.
    /// </summary>
    public static Sprite Lock { get; } = Easel.Glyph(e => e
        .Solid(Line("M32,46 V33 A18,19 0 0 1 68,33 V46", 12), Palette.Steel)
        .Solid(Slab(16, 42, 84, 89, 12), Palette.Coin)
        .Flat(Disc(50, 60, 7.5f) + Line("M50,62 V73", 7), Palette.Ink)
        .Shine("M25,62 V54 Q25,50 30,50", 4));

    public static Sprite Clock { get; } = Easel.Glyph(e => e
        .Solid(Disc(50, 49, 41), Palette.Sky)
        .Solid(Disc(50, 48, 29), Color.White)
        .Flat(Line("M50,30 V48 L63,56", 7), Palette.Ink));

    /// <summary>Its fingertip is near the top, a little left of the middle.</summary>
    public static Sprite Hand { get; } = Easel.Glyph(e => e
        .Solid(Line("M40,15 V55", 17) + Line("M55,42 V60", 15) + Line("M68,46 V60", 15) + Line("M79,52 V64", 13)
            + Line("M20,54 L38,72", 16) + Slab(32, 52, 85, 84, 15), Color.White)
        .Flat(Line("M48,42 V52 M62,44 V54 M74,49 V57", 2.5f), Palette.SnowShade)
        .Solid(Slab(38, 80, 80, 91, 5), Palette.Sky));

    public static Sprite Infinity { get; } = Easel.Glyph(e => e
        .Solid(Line("M50,49 C38,26 14,30 14,49 C14,68 38,72 50,49", 13)
            + Line("M50,49 C62,26 86,30 86,49 C86,68 62,72 50,49", 13),
            Palette.Coin));

    public static Sprite Sound { get; } = Easel.Glyph(e => e
        .Solid(Area("M12,39 H27 L48,20 V78 L27,59 H12Z").Padded(4), Palette.Sky)
        .Solid(Line("M64,37 Q72,49 64,61", 8) + Line("M77,25 Q94,49 77,73", 8), Color.White));

    /// <summary>
    /// The zigzags mirror each other about x 50: 18 pairs with 82, and 10 with 90.
    /// </summary>
    public static Sprite Vibration { get; } = Easel.Glyph(e => e
        .Solid(Slab(31, 11, 69, 87, 9), Palette.Sky)
        .Flat(Slab(37, 20, 63, 72, 3), Color.White)
        .Solid(Line("M18,28 L10,38 L18,49 L10,60 L18,70", 6) + Line("M82,28 L90,38 L82,49 L90,60 L82,70", 6), Palette.Coin));

    public static Sprite Signal { get; } = Easel.Glyph(e => e
        .Solid(Line("M13,37 Q50,5 87,37", 12) + Line("M29,56 Q50,38 71,56", 12) + Disc(50, 76, 10), Palette.Sky));

    /// <summary>
    /// The mouth is 42 wide and its arc has a radius of 21, so it is an exact half circle under a
    /// flat lip.
    /// </summary>
    public static Sprite Happy { get; } =
        Easel.Glyph(e => Face(e, Palette.Coin).Flat(Area("M29,54 H71 A21,21 0 0 1 29,54Z"), Palette.Ink));

    /// <summary>
    /// The control point at 54 lies above the ends at 69, which lifts the middle of the line to
    /// 61.5 and turns the mouth down.
    /// </summary>
    public static Sprite Sad { get; } = Easel.Glyph(e => Face(e, Palette.Ice).Flat(Line("M34,69 Q50,54 66,69", 6), Palette.Ink));

    /// <summary>
    /// Points right. It is built anew on each read, since a stored value initialised down here
    /// would still be unset when Arrow's initialiser ran.
    /// </summary>
    private static Stencil ArrowStencil => Area("M14,39 H48 V19 L85,50 L48,81 V61 H14Z").Padded(4);

    /// <summary>
    /// Gives the easel back so that a mouth can be chained on. The mouth has to come after, or the
    /// disc would cover it.
    /// </summary>
    private static Easel Face(Easel e, Color color) => e
        .Solid(Disc(50, 49, 41), color).Flat(Oval(36, 39, 5, 7) + Oval(64, 39, 5, 7), Palette.Ink).Shine("M20,34 Q25,21 38,16");
}
