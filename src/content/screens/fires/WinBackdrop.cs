using static Thawline.Content.Stencil;

namespace Thawline.Content;

/// <summary>
/// The warm light behind the win panel. Every other panel dims the world in the cold's blue; the win is the one moment
/// that the whole screen glows like the fire.
/// </summary>
internal static class WinBackdrop
{
    /// <summary>Wide enough to reach the corners of the widest window, in UI units.</summary>
    private const float RaysSize = 2000f;

    /// <summary>Degrees a second: slow enough to stay behind the panel rather than draw the eye from it.</summary>
    private const float RaysTurning = 5f;

    private static readonly Color RaysTint = Palette.FlameCore.WithAlpha(0.3f);

    /// <summary>A fire's glow in the middle, falling to embers at the window's edge, with the world seen through.</summary>
    private static Sprite Glow { get; } = Easel.Paint(256, 256, e => e.Halo(
        Slab(0, 0, 256, 256, 0), 128, 128, 181, Palette.FlameCore.WithAlpha(0.8f), Palette.Ember.WithAlpha(0.72f),
        Color.Hex(0xA8381A).WithAlpha(0.86f)));

    /// <summary>Puts the glow, sunbeams and confetti behind a modal panel, in place of its dimming.</summary>
    public static Panel Celebrating(this Panel panel)
    {
        panel.Root.FindNamed("Backdrop")?.SetActive(false);
        Picture glow = panel.Canvas.Image(Glow).Covering().Blocking().Named("Glow");
        Picture rays = panel.Canvas.Icon(Skins.Rays, RaysSize).Tinted(RaysTint).Spinning(RaysTurning);
        UiParticles confetti = panel.Canvas.Confetti();
        (glow.Entity.SiblingIndex, rays.Entity.SiblingIndex, confetti.Entity.SiblingIndex) = (0, 1, 2);
        return panel;
    }
}
