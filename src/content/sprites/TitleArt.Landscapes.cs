/*
 * Paints two wide landscapes as the type is initialised, each from back to front, so that a later
 * fill hides what it covers. Both begin with Peaks and lay bands from Drift over the mountains'
 * feet. Shore then adds a clearing and calls Pine for its trees, while Sea adds swells and
 * floating ice. Noise.Hash, fed with the loop index and a seed, scatters the positions. As y grows
 * downwards, things with a larger y stand nearer.
 */
using static Thawline.Content.Stencil;

namespace Thawline.Content;

// Wide enough for the widest window; a narrow one shows their middle.
public static partial class TitleArt
{
    /// <summary>
    /// Drift draws 111 points 16 units apart, so its line ends at 110 * 16 = 1760, and Peaks sets
    /// its last summit near 8 * 220 = 1760. A wider land needs more of both.
    /// </summary>
    public const float LandWidth = 1760f, LandHeight = 480f;

    private const float Middle = LandWidth / 2f;
    private const float LandDensity = 1.1f;

    public static Sprite Shore { get; } = Easel.Paint(LandWidth, LandHeight, e =>
    {
        Peaks(e, seed: 3, Color.Hex(0x8FB4E6), Color.Hex(0x7298D4), Color.White);
        e.Blend(Drift(250, 26, seed: 1), Color.Hex(0xDCEAFC), Palette.SnowShade);
        // Before the jitter the last of these trees stands at 43 * 41 = 1763, so the row spans the
        // land. The drift painted next starts between y 280 and 304 and hides any foot below its
        // line.
        for (int i = 0; i < 44; i++)
            Pine(e, i * 41 + Noise.Hash(i, 1) * 30, 272 + Noise.Hash(i, 2) * 14, 0.42f + Noise.Hash(i, 3) * 0.3f,
                Color.Hex(0x5C8DA8));
        e.Blend(Drift(292, 12, seed: 2), Color.White, Palette.Snow, Palette.Fog);

        // Each oval is smaller than the last but also lower, so the snow shows as a band 13 units
        // deep at the back (278 to 291) and 1 at the front (401 to 402), like a hollow.
        e.Flat(Oval(Middle, 340, 292, 62), Palette.SnowShade).Flat(Oval(Middle, 346, 284, 55), Palette.Earth);
        e.Blend(Oval(Middle, 348, 272, 49), Palette.Grass.Lighter(0.2f), Palette.Leaf);
        for (int i = 0; i < 26; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * 2.4f);
            // A share of the grass oval's radii, 272 and 49. A hash of 0 gives 0.45 and a hash of
            // 1 gives 0.9, which keeps the flowers inside the grass.
            float away = 0.45f + 0.45f * Noise.Hash(i, 4);
            e.Flat(Disc(Middle + cos * 272 * away, 348 + sin * 49 * away, 3.5f), i % 3 == 0 ? Palette.Coin : Color.White);
        }
        foreach ((float x, float y, float size) in (ReadOnlySpan<(float, float, float)>)
            [(335, 345, 1.15f), (450, 385, 1.5f), (560, 350, 1.2f), (650, 440, 2f), (800, 400, 1.7f)])
        {
            Pine(e, Middle - x, y, size, Palette.Pine);
            Pine(e, Middle + x + 14 * size, y + 8, size * 0.92f, Palette.Pine);
        }
    }, density: LandDensity);

    public static Sprite Sea { get; } = Easel.Paint(LandWidth, LandHeight, e =>
    {
        Peaks(e, seed: 8, Color.Hex(0x9C7BDD), Color.Hex(0x7459C2), Color.Hex(0xF3DDFF));
        Color far = Color.Hex(0x6F86DB), near = Color.Hex(0x24408F);
        for (int row = 0; row < 5; row++)
        {
            // Rows come nearer as they go down: row 0 lies at 270 and sways by 4, row 4 at 438 and
            // by 20. The water is the same shape 4 units lower, which leaves a pale crest of that
            // depth.
            Stencil swell = Drift(270 + row * 42, 4 + row * 4, seed: row);
            e.Flat(swell, Palette.Ice.WithAlpha(0.55f)).Flat(swell.Moved(0, 4), Color.Lerp(far, near, row / 4f));
        }
        for (int i = 0; i < 10; i++)
        {
            // Even i goes left and odd i right, further out each time: i = 0 gives 630 and i = 9
            // gives 1688. Size follows y, so ice at 305 is drawn at about 0.62 and ice at 425 at
            // about 1.54.
            float x = Middle + (i % 2 * 2 - 1) * (250 + i * 62), y = 305 + Noise.Hash(i, 6) * 120, size = 0.5f + (y - 290) / 130f;
            e.Flat(Area("M-46,0 L-30,-20 L-8,-24 L6,-46 L30,-18 L48,0Z").Scaled(size, 0, 0).Moved(x, y), Palette.Snow);
            e.Flat(Area("M6,-46 L30,-18 L48,0 H2 L12,-20Z").Scaled(size, 0, 0).Moved(x, y), Palette.SnowShade);
        }
    }, density: LandDensity);

    private static void Peaks(Easel e, int seed, Color lit, Color shaded, Color cap)
    {
        // Even peaks first, so that the odd ones overlap their neighbours on both sides.
        foreach (int i in (int[])[0, 2, 4, 6, 8, 1, 3, 5, 7])
        {
            // They stand lower in the middle, under the title.
            float x = i * 220 + (Noise.Hash(i, seed) - 0.5f) * 90;
            float top = 150 - MathF.Abs(i - 4) * 30 + Noise.Hash(i, seed, 1) * 40;
            Stencil peak = Area($"M{x - 250},330 L{x},{top} L{x + 250},330Z");
            Stencil lee = Area($"M{x},{top} L{x + 250},330 H{x + 20} L{x + 44},{top + 120} L{x - 8},{top + 60}Z");
            // The six steps add up to 240 across and 0 down, so the ragged edge runs from x - 120
            // to x + 120 and ends level. Whatever rises above the slopes is cut off by the peak.
            Stencil snow = peak & Area($"M{x - 120},0 V{top + 70} l50,-14 l26,22 l34,-24 l36,26 l30,-22 l64,12 V0Z");
            e.Flat(peak, lit).Flat(lee & peak, shaded).Flat(snow, cap).Flat(snow & lee, Color.Lerp(cap, lit, 0.45f));
        }
    }

    /// <summary>All below a wavy line.</summary>
    private static Stencil Drift(float y, float sway, int seed) => Area($"M0,{LandHeight} "
        + string.Concat(Enumerable.Range(0, 111).Select(i => $"L{i * 16},{y + sway * MathF.Sin(i * 0.21f + seed * 2.1f):F1} "))
        + $"V{LandHeight}Z");

    private static void Pine(Easel e, float x, float y, float size, Color color)
    {
        // Parts are drawn around the trunk's foot at 0,0. Scaling has to come before moving, or
        // the tree's position would be scaled too.
        Stencil Placed(Stencil part) => part.Scaled(size, 0, 0).Moved(x, y);
        e.Flat(Placed(Oval(6, 0, 34, 7)), Palette.SnowShade.WithAlpha(0.6f)).Flat(Placed(Slab(-5, -20, 5, 1, 2)), Palette.Bark);
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers go from the bottom up, each over the one below: tier 0 runs from -14 to -64
            // and is 38 to a side, tier 2 from -66 to -108 and is 20.
            float foot = -14 - tier * 26, half = 38 - tier * 9, top = foot - 50 + tier * 4;
            e.Flat(Placed(Area($"M{-half},{foot} L0,{top} L{half},{foot} Q0,{foot + 8} {-half},{foot}Z")), color);
            e.Flat(Placed(Area($"M0,{top} L{half},{foot} Q{half / 2},{foot + 4} 2,{foot + 4}Z")), color.Shaded(0.25f));
            e.Flat(Placed(Area(
                $"M{-half * 0.74f},{foot - 13} L0,{top - 1} L{half * 0.66f},{foot - 17} Q{half / 3},{foot - 8} 2,{foot - 17} "
                + $"Q{-half / 3},{foot - 5} {-half * 0.74f},{foot - 13}Z")), Palette.Snow);
        }
    }
}
