/*
 * Holds what the gear models share, namely the level count, the colours and the lookup by level,
 * along with a shovel, a fuel can and a magnet that have no levels. A levelled model passes
 * through ByLevel, which clamps the level, picks the recipe and lets Meshes.Shared keep the mesh
 * under a key. PerLevel calls a model once for each level and hides the results.
 */
namespace Thawline.Content;

/// <summary>What the player wears and carries. Levels count from 0, and any beyond the last look like the last.</summary>
public static partial class Gear
{
    /// <summary>
    /// Clamp lets through 0 to Levels - 1, so the colour arrays below and each list of recipes
    /// given to ByLevel need this many entries; a shorter one throws at the top levels.
    /// </summary>
    public const int Levels = 6;

    /// <summary>
    /// These colours have to stay above the two arrays, because static fields are set in the order
    /// they are written and the arrays copy the values.
    /// </summary>
    private static readonly Color Fur = Color.Hex(0xFFF6E4);
    private static readonly Color Scarlet = Color.Hex(0xE8483F);
    private static readonly Color Cobalt = Color.Hex(0x3468D6);
    private static readonly Color Plum = Color.Hex(0x8447C9);
    private static readonly Color BearBrown = Color.Hex(0x8A5636);
    private static readonly Color Mustard = Color.Hex(0xF5A623);
    private static readonly Color Wine = Color.Hex(0xB02A48);
    private static readonly Color[] CoatCloth = [Scarlet, Mustard, Cobalt, BearBrown, Wine, Plum];
    private static readonly Color[] TankPaint = [Palette.Copper, Palette.Teal, Scarlet, Palette.Coin, Cobalt, Plum];

    /// <summary>A hidden model for each level.</summary>
    public static Entity[] PerLevel(Func<int, Entity> model) =>
        [.. Enumerable.Range(0, Levels).Select(level => model(level).Hidden())];

    /// <summary>Upright from its grip, like every tool.</summary>
    public static Mesh Shovel => Meshes.Shared(m => m
        .Cylinder(0.05f, 1.1f, Palette.Timber, At(0f, -0.25f, 0f), sides: 5)
        .Box(new Vector3(0.32f, 0.09f, 0.09f), Scarlet, At(0f, -0.28f, 0f))
        .Box(new Vector3(0.62f, 0.6f, 0.06f), Scarlet, At(0f, 1.1f, 0f), taper: 1.35f)
        .Box(new Vector3(0.86f, 0.1f, 0.07f), Palette.Steel, At(0f, 1.44f, 0f))
        .Mirrored(side => side.Box(new Vector3(0.05f, 0.6f, 0.18f), Scarlet.Darker(0.2f),
            At(0.37f, 1.1f, -0.06f).Turned(0f, 0f, -10f))));

    /// <summary>
    /// Stands on the ground at y = 0. The badge is 0.33 deep against the can's 0.3, so it shows on
    /// both faces.
    /// </summary>
    public static Mesh FuelCan => Meshes.Shared(m => m
        .RoundedBox(new Vector3(0.56f, 0.66f, 0.3f), 0.06f, Scarlet, At(0f, 0.33f, 0f))
        .Box(new Vector3(0.22f, 0.22f, 0.33f), Palette.Coin, At(0f, 0.32f, 0f).Turned(0f, 0f, 45f))
        .Box(new Vector3(0.28f, 0.07f, 0.09f), Palette.Charcoal, At(-0.08f, 0.75f, 0f))
        .Box(new Vector3(0.07f, 0.1f, 0.09f), Palette.Charcoal, At(-0.19f, 0.68f, 0f))
        .Cylinder(0.07f, 0.22f, Palette.Coin, At(0.16f, 0.62f, 0f).Turned(0f, 0f, -30f), sides: 6));

    /// <summary>A horseshoe about its centre, its poles down.</summary>
    public static Mesh Magnet => Meshes.Shared(m => m.Mirrored(side => side
        .Repeat(3, (_, i) => side.Group(Origin.Turned(0f, 0f, -15f - 30f * i),
            _ => side.Box(new Vector3(0.21f, 0.2f, 0.2f), Scarlet, At(0f, 0.29f, 0f))))
        .Box(new Vector3(0.2f, 0.2f, 0.2f), Scarlet, At(0.29f, -0.09f, 0f))
        .Box(new Vector3(0.21f, 0.17f, 0.21f), Palette.Steel, At(0.29f, -0.27f, 0f))));

    /// <summary>
    /// -1 gives 0 and 9 gives 5.
    /// </summary>
    private static int Clamp(int level) => Math.Clamp(level, 0, Levels - 1);

    /// <summary>
    /// The tool's name is part of the key because every levelled tool comes through here: without
    /// it, an axe and a flamethrower of the same level would share a mesh. The level is clamped in
    /// the key too, so levels 5 and 9 find the same one.
    /// </summary>
    private static Mesh ByLevel(string name, int level, params Action<MeshBuilder>[] models) =>
        Meshes.Shared(models[Clamp(level)], (name, Clamp(level)), nameof(Gear));
}
