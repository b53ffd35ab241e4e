/*
 * Draws the wheel, its pointer, the reel shading and the question mark, and computes a short tick.
 * They are static properties set up together, in the order written. PaintPieces does the slices
 * for both the small wheel icon and the large face, so the two share colours and layout.
 */
using static Thawline.Content.Stencil;

namespace Thawline.Content;

/// <summary>The pictures and the one sound of the mini-games.</summary>
internal static class LoyaltyArt
{
    public const int WheelPieces = 8;

    private const float TickSeconds = 0.04f;

    /// <summary>
    /// Must stay above Wheel and WheelFace, whose painting reads it while the static fields are
    /// being set.
    /// </summary>
    private static readonly Color[] PieceColors = [Palette.Sky, Palette.Go, Palette.Warning, Palette.Token];

    public static Sprite Question { get; } = Easel.Glyph(e => e
        .Solid(Line("M32,32 Q34,16 51,16 Q68,17 68,32 Q68,42 57,48 Q50,52 50,58", 15), Color.White)
        .Solid(Disc(50, 81, 9), Color.White));

    public static Sprite Wheel { get; } =
        Easel.Glyph(e => PaintPieces(e.Solid(Disc(50, 50, 41), Palette.Coin), 35).Solid(Disc(50, 50, 7), Color.White));

    public static Sprite WheelFace { get; } = Easel.Paint(100, 100, e => PaintPieces(e, 50), density: 8f);

    /// <summary>
    /// The 24 white dots circle at 50 - 3.3 = 46.7 from the centre, midway in the band between 44.6
    /// and 49. The middle is filled with ink, not left open.
    /// </summary>
    public static Sprite WheelRim { get; } = Easel.Paint(100, 100, density: 8f, paint: e => e
        .Flat(Disc(50, 50, 49.8f), Palette.Ink)
        .Blend(Disc(50, 50, 49), Palette.FlameCore, Palette.Ember)
        .Flat(Disc(50, 3.3f, 1.3f).Spun(24), Color.White)
        .Flat(Disc(50, 50, 44.6f), Palette.Ink));

    public static Sprite Pointer { get; } = Easel.Glyph(e => e
        .Solid(Disc(50, 32, 24) + Area("M29,44 L50,90 L71,44Z"), Palette.Warning)
        .Flat(Disc(50, 32, 9), Color.White));

    /// <summary>Darkens a reel towards its ends, so that it looks round.</summary>
    public static Sprite ReelShade { get; } = Easel.Paint(4, 64, e => e
        .Blend(Slab(0, 0, 4, 21, 0), Palette.Ink.WithAlpha(0.55f), Palette.Ink.WithAlpha(0f))
        .Blend(Slab(0, 43, 4, 64, 0), Palette.Ink.WithAlpha(0f), Palette.Ink.WithAlpha(0.55f)));

    /// <summary>
    /// A 1400 Hz sine that dies away quickly: after 0.04 seconds the factor is exp(-6.4), about
    /// 0.002, so the sound ends near silence without a click.
    /// </summary>
    public static AudioClip Tick { get; } = new("Wheel tick", TickSeconds, () =>
    [
        .. Enumerable.Range(0, (int)(TickSeconds * AudioClip.SampleRate))
            .Select(sample => sample / (float)AudioClip.SampleRate)
            .Select(time => 0.3f * MathF.Sin(time * 1400f * MathF.Tau) * MathF.Exp(-time * 160f)),
    ]);

    private static Easel PaintPieces(Easel easel, float radius)
    {
        // The triangle spans 45 degrees from the top, which is one slice only while WheelPieces is
        // 8. Its far side lies 80 from the centre, so the disc alone shapes the outer edge.
        Stencil piece = Area("M50,50 v-80 h80Z") & Disc(50, 50, radius);
        for (int id = 0; id < WheelPieces; id++)
        {
            Color color = PieceColors[id % PieceColors.Length];
            // The half step back centres slice 0 on the top: it turns by -22.5 degrees, and slice
            // 1 by 22.5. Four colours go twice into eight slices, so neighbours differ, even the
            // last and the first.
            easel.Halo(
                piece.Turned((id - 0.5f) * 360f / WheelPieces), 50, 50, radius, color.Shaded(0.4f), color, color.Lighter(0.2f));
        }
        return easel;
    }
}
