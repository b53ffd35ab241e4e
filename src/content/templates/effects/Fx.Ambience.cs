namespace Thawline.Content;

public static partial class Fx
{
    /// <summary>Glints that come and go round something precious.</summary>
    public static Template Sparkle => field ??= Of(nameof(Sparkle), new ParticleStyle
    {
        Material = ParticleArt.Glint,
        Rate = 6f,
        Prewarms = true,
        Life = (0.7f, 1.1f),
        Extent = new Vector3(0.9f),
        Speed = 0.4f,
        Size = (0.35f, 0.6f),
        Growth = Twinkle,
        Angle = 0f,
        Tints = [Palette.Coin, Palette.FlameCore],
    });

    /// <summary>The front of a growing warm zone: a ring one unit across, to be scaled to the zone's size.</summary>
    public static Template ZoneGrowth => field ??= Of(nameof(ZoneGrowth),
        (OnRim(Plume(Color.White, 0.7f)) with { Rate = 70f, Life = (0.7f, 1.1f), Size = (1.2f, 1.9f) }, default),
        (OnRim(Blaze) with { Material = ParticleArt.Tongue, Rate = 380f, Life = (0.35f, 0.6f), Angle = (-15f, 15f) }, default),
        (OnRim(Stars(Palette.Coin, Palette.Grass)) with { Material = ParticleArt.Glint, Rate = 60f, Speed = (4f, 8f) }, default));

    /// <summary>Snowfall over the whole view. Put it level, a few units above the ground at the view's centre.</summary>
    public static Template FallingSnow => field ??= Of(nameof(FallingSnow), Weather with
    {
        Material = ParticleArt.Pellet,
        Rate = 110f,
        Speed = (1.8f, 3f),
        Size = (0.12f, 0.24f),
        Colors = [Color.Hex(0xF7FBFF)],
    });

    /// <summary>Leaves and petals on a warm wind, placed as <see cref="FallingSnow"/> is.</summary>
    public static Template DriftingLeaves => field ??= Of(nameof(DriftingLeaves), Weather with
    {
        Material = ParticleArt.Leaf,
        Rate = 8f,
        Direction = new Vector3(1f, -0.7f, 0.2f),
        Speed = (1f, 1.8f),
        Sway = 0.6f,
        Size = (0.28f, 0.4f),
        Spin = (-140f, 140f),
        Tints = [Palette.Grass.Lighter(0.2f), Palette.Straw, Palette.Ember, Color.Hex(0xFFB7C9)],
    });

    private static ParticleStyle Weather => new()
    {
        Prewarms = true,
        Life = (2.5f, 3.5f),
        Shape = EmitterShape.Box,
        Extent = new Vector3(19f, 4f, 14f),
        Direction = new Vector3(-0.5f, -1f, 0f),
        Spread = 12f,
        Sway = 0.3f,
        Growth = [0f, 1f, 1f, 1f, 1f, 1f, 0f],
    };

    private static ParticleStyle OnRim(ParticleStyle style) => style with
    {
        Burst = 0,
        Prewarms = false,
        IsLocal = true,
        ScalesShapeOnly = true,
        Shape = EmitterShape.Ring,
        Extent = new Vector3(0.5f),
        Spread = 15f,
        Speed = (3f, 5f),
        Spin = (-30f, 30f),
    };
}
