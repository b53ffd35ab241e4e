using static Thawline.Content.Stencil;

namespace Thawline.Content;

/// <summary>The frost on the window.</summary>
internal static class FrostArt
{
    private static readonly Color Deep = Color.Hex(0x4F9BE0);

    /// <summary>Clear in the middle. It is blue at the edges, since white would not show against snow.</summary>
    public static Sprite Veil { get; } = Easel.Paint(128, 128, e => e.Halo(
        Slab(0, 0, 128, 128, 0), 64, 64, 90,
        Palette.Ice.WithAlpha(0f), Palette.Ice.WithAlpha(0.04f), Palette.Ice.WithAlpha(0.3f), Deep.WithAlpha(0.66f),
        Deep.WithAlpha(0.92f)));

    /// <summary>Grows upwards.</summary>
    public static Sprite Fern { get; } = Easel.Paint(110, 220, e =>
    {
        string twigs = "M55,216 V8" + string.Concat(Enumerable.Range(0, 8).Select(level =>
        {
            float y = 200 - level * 23, reach = 47 - level * 5;
            return $" M{55 - reach},{y - reach} L55,{y} L{55 + reach},{y - reach}";
        }));
        e.Flat(Line(twigs, 9), Deep.WithAlpha(0.35f), blur: 2).Blend(Line(twigs, 4), Color.White, Color.White.WithAlpha(0.6f));
    }, density: 1.5f);
}
