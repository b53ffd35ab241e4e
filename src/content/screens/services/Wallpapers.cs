using static Thawline.Content.Stencil;

namespace Thawline.Content;

/// <summary>A painted winter behind screens that have no world of their own.</summary>
internal static class Wallpapers
{
    /// <summary>Wide enough for the widest window, so that no shape of window stretches it.</summary>
    private const float HillsWidth = 1700f;
    private const float HillsHeight = 300f;
    private const int Flakes = 18;

    private static Sprite Haze { get; } = Easel.Paint(4, 128, e => e
        .Blend(Slab(0, 0, 4, 128, 0), Color.White.WithAlpha(0f), Color.White.WithAlpha(0.1f), Color.White.WithAlpha(0.55f)));

    private static Sprite Hills { get; } = Easel.Paint(HillsWidth, HillsHeight, density: 1.2f, paint: e =>
    {
        e.Flat(Area("M0,150 Q200,70 430,140 T860,160 T1300,120 T1700,150 V300 H0Z"), Palette.Fog);
        foreach (float x in (float[])[60, 170, 270, 345, 430, 535, 1165, 1270, 1350, 1440, 1540, 1640])
            PaintPine(e, x, 0.8f + x % 7 * 0.09f);
        e.Blend(Area("M0,190 Q260,150 560,190 T1140,180 T1700,185 V300 H0Z"), Color.White, Palette.Snow);
    });

    /// <summary>Puts the wallpaper behind a modal panel, in place of its dimming.</summary>
    public static Panel OnWallpaper(this Panel panel, Color sky)
    {
        panel.Root.FindNamed("Backdrop")?.SetActive(false);
        panel.Canvas.Wallpaper(sky).Entity.SiblingIndex = 0;
        return panel;
    }

    /// <summary>Covers its parent with a sky of the colour over snowy hills.</summary>
    public static Picture Wallpaper(this UiElement parent, Color sky)
    {
        Picture paper = parent.Image(null).Tinted(sky).Covering().Blocking().Named("Wallpaper");
        paper.Image(Haze).Covering();
        for (int flake = 0; flake < Flakes; flake++)
        {
            // Stepping by the golden ratio scatters them evenly.
            var spot = new Vector2((flake + 0.5f) / Flakes, 0.35f + flake * 0.618f % 1f * 0.6f);
            paper.Icon(Skins.Sparkle, 14f + flake % 4 * 7f).Tinted(Color.White.WithAlpha(0.5f)).CenteredOn(spot)
                .Pulsing(flake % 3 * 0.2f - 0.2f);
        }
        paper.Image(Hills, HillsWidth, HillsHeight).Pinned(Anchor.Bottom);
        return paper;
    }

    private static void PaintPine(Easel easel, float x, float scale)
    {
        for (int tier = 0; tier < 3; tier++)
        {
            (float top, float half) = (-70f - tier * 30f, 42f - tier * 9f);
            Stencil boughs = Area($"M0,{top} l{half},62 h{-2f * half}Z").Padded(4);
            easel.Flat(boughs.Scaled(scale, 0f, 0f).Moved(x, 204f), Palette.Pine.Lighter(0.12f + tier * 0.06f));
            if (tier == 2)
                easel.Flat((boughs & Disc(0f, top, 26f)).Scaled(scale, 0f, 0f).Moved(x, 204f), Color.White);
        }
    }
}
