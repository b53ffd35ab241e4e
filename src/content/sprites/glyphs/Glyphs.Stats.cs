/*
 * Draws the icons for stats and for things of the land as layered shapes, with the back layer
 * first. Flame and Strength go through PaintFlame, the snowflakes through Flake, and the axe and
 * shovel through Tool, which tilts and shrinks what was drawn upright. FlameStencil is shared more
 * widely: the fuel can here, and the logo and ship of TitleArt, place their own copies, so a
 * change to its outline shows in all of them.
 */
using static Thawline.Content.Stencil;

namespace Thawline.Content;

// The player's nine stats, and the things and people of the land.
public static partial class Glyphs
{
    /// <summary>
    /// The roll spans 8 to 92 and the pack, painted over it, 19 to 81, so 11 units of roll stick
    /// out at each side. The flap and then the buckle go on top of the pack.
    /// </summary>
    public static Sprite Bag { get; } = Easel.Glyph(e => e
        .Solid(Line("M38,22 Q38,10 50,10 Q62,10 62,22", 6), Palette.Bark)
        .Solid(Slab(8, 52, 92, 82, 9), Palette.Leather)
        .Solid(Slab(19, 20, 81, 89, 17), Palette.Timber)
        .Solid(Area("M18,36 Q18,19 35,19 H65 Q82,19 82,36 V44 Q82,56 68,56 H32 Q18,56 18,44Z"), Palette.Brick)
        .Solid(Slab(42, 47, 58, 67, 4), Palette.Coin)
        .Shine("M26,37 Q26,27 37,27", 4));

    public static Sprite Heart { get; } = Easel.Glyph(e => e
        .Solid(Area("M50,86 C14,62 9,46 9,35 C9,12 40,6 50,29 C60,6 91,12 91,35 C91,46 86,62 50,86Z"), Palette.Warning)
        .Shine("M19,37 Q19,25 30,23"));

    /// <summary>
    /// The spout turns about its own centre, 26,21, and goes first so that the can covers its root.
    /// The handle's hole is cut after the can is padded; padding afterwards would narrow the hole.
    /// </summary>
    public static Sprite Fuel { get; } = Easel.Glyph(e => e
        .Solid(Slab(16, 12, 36, 30, 4).Turned(-35, 26, 21), Palette.Steel)
        .Solid(Area("M22,38 L42,15 H78 V84 H22Z").Padded(5) - Slab(48, 20, 73, 29, 4), Palette.Warning)
        .Flat(FlameStencil.Scaled(0.5f).Moved(0, 9), Palette.FlameCore));

    /// <summary>
    /// The flame stays where its outline is drawn, so the placing function returns its input.
    /// </summary>
    public static Sprite Flame { get; } = Easel.Glyph(e => PaintFlame(e, stencil => stencil));

    public static Sprite Snowflake { get; } = Easel.Glyph(e => e.Solid(Flake(8), Palette.Ice));

    public static Sprite Speed { get; } = Easel.Glyph(e => e
        .Solid(Line("M9,42 H24 M12,57 H24", 6), Color.White)
        .Solid(Area("M36,20 H62 V50 Q88,52 88,74 H36Z").Padded(3), Palette.Timber)
        .Solid(Slab(30, 74, 93, 87, 5), Palette.Bark)
        .Solid(Slab(28, 11, 70, 29, 8), Color.White)
        .Flat(Line("M54,39 H62 M54,48 H63", 3.5f), Palette.Bark));

    /// <summary>
    /// Scaling thins the lines as well: a width of 8 at 0.6 comes out as 4.8.
    /// </summary>
    public static Sprite ColdResist { get; } = Easel.Glyph(e => e
        .Solid(Area("M50,10 Q66,20 84,20 Q88,70 50,88 Q12,70 16,20 Q34,20 50,10Z").Padded(2), Palette.Sky)
        .Flat(Flake(8).Scaled(0.6f).Moved(0, -3), Color.White));

    // The red head and pale edge of the first axe the smithy makes, so that the stat and the station agree.
    public static Sprite Axe { get; } = Easel.Glyph(e => e
        .Solid(Tool(Line("M57,26 V88", 12)), Palette.Timber)
        .Solid(Tool(Area("M68,22 H46 L26,14 Q10,40 26,66 L46,54 H68Z").Padded(1)), Palette.Warning)
        .Flat(Tool(Area("M26,14 Q10,40 26,66 L33,61 Q19,40 33,19Z")), Palette.Steel)
        .Flat(Tool(Line("M49,30 H62", 3.5f)), Color.White.WithAlpha(0.75f)));

    // The red blade and T-grip of the shovel that the player carries.
    public static Sprite Shovel { get; } = Easel.Glyph(e => e
        .Solid(Tool(Line("M50,13 V63", 9) + Line("M38,13 H62", 9)), Palette.Timber)
        .Solid(Tool(Area("M31,57 H69 V75 Q69,91 50,97 Q31,91 31,75Z").Padded(1)), Palette.Warning)
        .Flat(Tool(Area("M31,83 Q36,92 50,97 Q64,92 69,83 V87 Q64,95 50,99 Q36,95 31,87Z")), Palette.Steel)
        .Flat(Tool(Line("M38,65 V77", 4)), Color.White.WithAlpha(0.75f)));

    /// <summary>
    /// The flame is shrunk and shifted 6 to the left to make room for the arrow, which is painted
    /// over it.
    /// </summary>
    public static Sprite Strength { get; } = Easel.Glyph(e => PaintFlame(e, stencil => stencil.Scaled(0.92f).Moved(-6, 0))
        .Solid(ArrowStencil.Turned(-90).Scaled(0.52f).Moved(22, 19), Palette.Go));

    public static Sprite Range { get; } = Easel.Glyph(e => e
        .Solid(Area("M10,35 Q48,24 66,13 Q92,10 91,35 Q92,60 66,57 Q48,46 10,35Z").Padded(1), Palette.Ember)
        .Flat(Area("M32,35 Q56,30 68,25 Q81,24 81,35 Q81,46 68,45 Q56,40 32,35Z"), Palette.FlameCore)
        .Solid(Line("M13,76 H74", 9) + Area("M72,65 L90,76 L72,87Z").Padded(2), Color.White));

    public static Sprite Spread { get; } = Easel.Glyph(e =>
    {
        // The upright tongue comes last, so that it lies over the two leaning ones and their
        // cores.
        foreach (float degrees in (float[])[-36, 36, 0])
        {
            // The pivot at 50,84 is close to the tongue's root at 50,86, so the three fan out from
            // nearly one point.
            Stencil tongue = Area("M50,86 C30,52 34,30 50,12 C66,30 70,52 50,86Z").Turned(degrees, 50, 84);
            // The core is made from the tongue after its turn and so leans with it. Shrinking
            // towards 50,74 keeps it low, near the root.
            e.Solid(tongue, Palette.Ember).Flat(tongue.Scaled(0.58f, 50, 74), Palette.FlameCore);
        }
    });

    /// <summary>
    /// The bobble comes before the cap, which hides its lower part. The band comes last and covers
    /// both the cap's lower edge and the top of the face.
    /// </summary>
    public static Sprite Worker { get; } = Easel.Glyph(e => e
        .Solid(Area("M14,88 Q14,64 50,64 Q86,64 86,88Z").Padded(1), Palette.Teal)
        .Solid(Disc(50, 50, 23), Palette.Skin)
        .Flat(Oval(41, 53, 3, 4) + Oval(59, 53, 3, 4) + Line("M45,62 Q50,66 55,62", 2.5f), Palette.Ink)
        .Solid(Disc(50, 12, 6), Color.White)
        .Solid(Area("M27,38 Q28,15 50,15 Q72,15 73,38Z"), Palette.Ember)
        .Solid(Slab(23, 33, 77, 45, 6), Color.White));

    /// <summary>
    /// The toes are joined into one stencil and painted in a single call.
    /// </summary>
    public static Sprite Paw { get; } = Easel.Glyph(e => e
        .Solid(Area("M50,46 C64,46 80,68 76,79 C72,90 58,83 50,83 C42,83 28,90 24,79 C20,68 36,46 50,46Z"), Palette.Timber)
        .Solid(Oval(17, 47, 9, 12) + Oval(37, 24, 10, 14) + Oval(63, 24, 10, 14) + Oval(83, 47, 9, 12), Palette.Timber));

    public static Sprite Magnet { get; } = Easel.Glyph(e =>
    {
        // The arms are 24 wide, 14 to 38 and 62 to 86. The inner arc has a radius of 12 and the
        // outer one of 36, so the bend is 24 thick as well; a change to one radius needs the other
        // to follow.
        Stencil horseshoe = Area("M14,12 H38 V52 A12,12 0 0 0 62,52 V12 H86 V52 A36,36 0 0 1 14,52Z");
        // The overlap with a slab down to y 30 picks out the top 18 units of both arms, so the
        // pale tips follow the horseshoe's own outline.
        e.Solid(horseshoe, Palette.Warning).Solid(horseshoe & Slab(0, 0, 100, 30, 0), Palette.Snow).Shine("M22,40 V54");
    });

    public static Sprite Bolt { get; } = Easel.Glyph(e => e
        .Solid(Area("M60,10 L22,55 H45 L39,87 L78,40 H54Z").Padded(3), Palette.Coin));

    /// <summary>
    /// The sails leave the strip from 40 to 54 free for the mast, and the hull is painted last,
    /// over the mast's foot.
    /// </summary>
    public static Sprite Ship { get; } = Easel.Glyph(e => e
        .Solid(Line("M47,10 V66", 5), Palette.Bark)
        .Solid(Area("M54,12 Q82,30 82,56 H54Z") + Area("M40,24 V56 H18Z"), Color.White)
        .Solid(Area("M10,66 H90 Q84,87 68,87 H30 Q16,87 10,66Z").Padded(1), Palette.Timber));

    /// <summary>
    /// Computed on each read, so initialisers that run earlier, or in TitleArt, can use it. The
    /// drawing stands between y 8 and 90, and callers count on that when they scale and move it.
    /// </summary>
    internal static Stencil FlameStencil => Area(
        "M52,8 C54,26 70,30 78,48 C88,72 70,90 50,90 C28,90 12,72 22,48 "
        + "C24,42 28,37 32,33 C33,39 35,43 39,45 C37,30 42,17 52,8Z");

    // A tool drawn upright is leant over, as if held, and shrunk to stay inside the square.
    private static Stencil Tool(Stencil upright) => upright.Turned(32f).Scaled(0.9f);

    /// <summary>
    /// One arm, up from the middle with a pair of barbs, is repeated six times, 60 degrees apart.
    /// The barbs are a little thinner: 6.8 for a width of 8.
    /// </summary>
    private static Stencil Flake(float width) =>
        (Line("M50,50 V12", width) + Line("M39,19 L50,29 L61,19", width * 0.85f)).Spun(6);

    /// <summary>
    /// The same placing is applied to the outline and the core, which keeps the core inside when a
    /// caller moves or shrinks the flame. The easel is returned so that Strength can go on painting
    /// over it.
    /// </summary>
    private static Easel PaintFlame(Easel e, Func<Stencil, Stencil> placed) => e
        .Solid(placed(FlameStencil), Palette.Ember)
        .Blend(placed(Area("M52,44 C55,56 66,60 66,70 C66,88 34,88 34,70 C34,60 47,56 52,44Z")), Palette.Coin,
            Color.Hex(0xFFF6C4));
}
