/*
 * Builds the meshes that stand for a power: Emblem picks the model, Box makes the crate, and Tint
 * supplies the crate's colour. Each model hands a chain of builder calls to Meshes.Shared, which
 * places simple solids with At, Turned and Scaled. Since the front is -z, details meant to be seen
 * there get a negative z. Arc and Tongue supply shapes that one model needs several times.
 */
namespace Thawline.Content;

/// <summary>The emblem of each power, about 1.3 tall and facing -z, and the box it is dropped in.</summary>
public static class PowerModels
{
    private static readonly Color BlueFlame = Color.Hex(0x6A6DF0);

    private static Mesh Rucksack => Meshes.Shared(m => m
        .RoundedBox(new(1f, 1.15f, 0.62f), 0.16f, Palette.Teal, At(0f, 0.58f, 0f))
        .RoundedBox(new(1.06f, 0.42f, 0.72f), 0.12f, Palette.Teal.Lighter(0.25f), At(0f, 1f, -0.02f))
        .RoundedBox(new(0.66f, 0.42f, 0.24f), 0.07f, Palette.Leather, At(0f, 0.34f, -0.36f))
        .Torus(0.2f, 0.06f, Palette.Leather, At(0f, 1.24f, 0f).Turned(90f, 0f, 0f), 6)
        .Mirrored(b => b
            .RoundedBox(new(0.22f, 0.5f, 0.4f), 0.06f, Palette.Leather, At(0.58f, 0.4f, 0f))
            .Box(new(0.14f, 0.24f, 0.06f), Palette.Coin, At(0.24f, 0.8f, -0.39f))));

    /// <summary>
    /// The handle posts stand at x 0.35 and -0.07, so their outer sides meet the ends of the bar at
    /// 0.40 and -0.12. The flame sign is 0.56 deep against the can's 0.5 and so shows on both
    /// faces.
    /// </summary>
    private static Mesh FuelCan => Meshes.Shared(m => m
        .RoundedBox(new(1f, 1.1f, 0.5f), 0.12f, Palette.Warning, At(0f, 0.55f, 0f))
        .Box(new(0.52f, 0.11f, 0.18f), Palette.Warning.Darker(0.2f), At(0.14f, 1.3f, 0f))
        .Repeat(2, (b, i) => b.Box(new(0.1f, 0.2f, 0.18f), Palette.Warning.Darker(0.2f), At(0.35f - 0.42f * i, 1.17f, 0f)))
        .Cylinder(0.13f, 0.36f, Palette.Coin, At(-0.32f, 1.02f, 0f).Turned(0f, 0f, 28f), 6)
        .Prism([new(-0.2f, -0.1f), new(-0.17f, 0.06f), new(0f, 0.34f), new(0.17f, 0.06f), new(0.2f, -0.1f), new(0f, -0.27f)],
            0.56f, Palette.FlameCore, At(0f, 0.52f, 0f)));

    /// <summary>
    /// Six wedges between neighbouring Arc steps form the lower half ring. The straight arms carry
    /// on from its ends: 0.44 plus or minus half of 0.36 gives 0.26 and 0.62, the two radii, so
    /// change these numbers together.
    /// </summary>
    private static Mesh Magnet => Meshes.Shared(m => m
        .Repeat(6, (b, i) => b.Prism(
            [Arc(i + 1, 0.62f), Arc(i + 1, 0.26f), Arc(i, 0.26f), Arc(i, 0.62f)], 0.36f, Palette.Warning, At(0f, 0.62f, 0f)))
        .Mirrored(b => b
            .Box(new(0.36f, 0.34f, 0.36f), Palette.Warning, At(0.44f, 0.79f, 0f))
            .Box(new(0.38f, 0.32f, 0.38f), Palette.Snow, At(0.44f, 1.12f, 0f))));

    /// <summary>
    /// The smaller tongues poke out in front of the larger: with a widest radius of 0.46, the
    /// fronts lie at z -0.46, -0.53 and -0.57. Without the shifts the blue one would swallow the
    /// others.
    /// </summary>
    private static Mesh Flame => Meshes.Shared(m => m.Glowing(0.6f, b => b
        .Tongue(BlueFlame, default)
        .Mirrored(side => side.Tongue(BlueFlame, At(0.2f, 0.1f, 0f).Turned(0f, 0f, -24f).Scaled(0.68f)))
        .Tongue(Palette.Sky, At(0f, 0.04f, -0.2f).Scaled(0.72f))
        .Tongue(Palette.Snow, At(0f, 0.1f, -0.38f).Scaled(0.42f))));

    private static Mesh Thrower => Meshes.Shared(m => m.Group(At(-0.15f, 0.62f, 0f).Turned(0f, 0f, 22f), gun => gun
        .RoundedBox(new(0.85f, 0.42f, 0.36f), 0.08f, Palette.Coin, At(-0.2f, 0f, 0f))
        .Beam(new(0.2f, 0f, 0f), new(0.62f, 0f, 0f), 0.12f, Palette.Slate, 6)
        .Beam(new(0.55f, 0f, 0f), new(0.82f, 0f, 0f), 0.15f, Palette.Steel, 8, 0.26f)
        .Beam(new(-0.55f, 0.34f, 0f), new(0.1f, 0.34f, 0f), 0.19f, Palette.Warning, 8)
        .Box(new(0.2f, 0.46f, 0.22f), Palette.Charcoal, At(-0.45f, -0.36f, 0f).Turned(0f, 0f, -14f))
        .Glowing(0.8f, b => b.Tongue(Palette.Ember, At(0.8f, 0f, 0f).Turned(0f, 0f, -90f).Scaled(0.42f)))));

    public static Mesh Emblem(PowerTypes power) => power switch
    {
        PowerTypes.Capacity => Rucksack,
        PowerTypes.Fuel => FuelCan,
        PowerTypes.Magnet => Magnet,
        PowerTypes.Flame => Flame,
        _ => Thrower,
    };

    public static Color Tint(PowerTypes power) => power switch
    {
        PowerTypes.Speed => Palette.Go,
        PowerTypes.Capacity => Palette.Teal,
        PowerTypes.Fuel => Palette.Warning,
        PowerTypes.Magnet => Palette.Token,
        PowerTypes.Flame => Palette.Sky,
        _ => Palette.Ember,
    };

    /// <summary>Tall enough to stand out of the snow.</summary>
    public static Mesh Box(PowerTypes power) => Meshes.Shared(m => m
        .RoundedBox(new(1.3f, 0.95f, 1.3f), 0.1f, Tint(power), At(0f, 0.48f, 0f))
        .Repeat(4, (b, i) => b.Box(new(0.22f, 1f, 0.22f), Palette.Coin, Around(45f + 90f * i, 0.8f, 0.5f).Turned(0f, 45f, 0f)))
        .Glowing(0.9f, b => b.Disc(0.5f, Tint(power).Lighter(0.65f), At(0f, 0.97f, 0f))), power);

    /// <summary>
    /// A step is 30 degrees, and the negated sine bends the arc downwards: step 0 is (radius, 0),
    /// step 3 is (0, -radius) and step 6 is (-radius, 0).
    /// </summary>
    private static Vector2 Arc(int step, float radius) =>
        new Vector2(MathF.Cos(step * MathF.PI / 6f), -MathF.Sin(step * MathF.PI / 6f)) * radius;

    /// <summary>
    /// The points are radius and height, and the last radius of 0 closes the tip at 1.45.
    /// </summary>
    private static MeshBuilder Tongue(this MeshBuilder m, Color color, Place place) =>
        m.Lathe([new(0.15f, 0f), new(0.42f, 0.2f), new(0.46f, 0.5f), new(0.24f, 0.95f), new(0f, 1.45f)], color, place, 7);
}
