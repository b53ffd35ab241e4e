/*
 * Builds the landmarks of two inland places as meshes, reached through Meshes.Shared. Heights are
 * measured from the ground at 0, and parts are sunk a little into each other so that no gaps show.
 * Many callbacks ignore their argument and add to the outer m, which relies on Group, Glowing,
 * Repeat and the like acting on that same builder while the callback runs. Driftwood comes from
 * the other part of the class.
 */
namespace Thawline.Content;

// Those of Harbour Town and Crystal Reach.
public static partial class Landmarks
{
    /// <summary>
    /// Used for the hollow tree and for the rock under the spire.
    /// </summary>
    private static readonly Color Bogwood = Color.Hex(0x453A52);
    private static readonly Color Amethyst = Color.Hex(0xB58CF5);

    /// <summary>
    /// The lamp spans 2.23 to 2.87, so it swallows the top of the post at 2.3 and the foot of the
    /// cap at 2.8.
    /// </summary>
    public static Mesh LampPost => Meshes.Shared(m => m
        .Cylinder(0.22f, 0.6f, Palette.Slate, sides: 5, topRadius: 0.1f).Cylinder(0.08f, 2.3f, Palette.Ink, sides: 4)
        .Cone(0.16f, 0.25f, Palette.Ink, At(0f, 2.8f, 0f), 4)
        .Glowing(1f, _ => m.Ball(0.32f, Palette.FlameCore, At(0f, 2.55f, 0f), 6)));

    /// <summary>
    /// The water lies at 0.6, just above the basin's solid top at 0.55, and would vanish if it were
    /// lowered below that.
    /// </summary>
    public static Mesh Fountain => Meshes.Shared(m => m
        .Cylinder(1.7f, 0.55f, Palette.Stone).Torus(1.6f, 0.22f, Palette.Stone.Lighter(0.25f), At(0f, 0.6f, 0f), 8)
        .Lathe([new(0.35f, 0.5f), new(0.2f, 1.2f), new(0.8f, 1.6f)], Palette.Stone.Lighter(0.25f))
        .Glowing(0.4f, _ =>
            m.Disc(1.5f, Palette.Sky.Lighter(0.25f), At(0f, 0.6f, 0f), 8).Cone(0.62f, 0.5f, Palette.Ice, At(0f, 1.6f, 0f))));

    /// <summary>
    /// The hull runs from a smaller outline at -0.3 to the full one at 0.45. The dark face lies
    /// 0.01 above the rim and is smaller, so the teal shows as an edge around it.
    /// </summary>
    public static Mesh Rowboat => Meshes.Shared(m => m
        .Loft(Palette.Teal, default, BoatPlan(0.7f, -0.3f), BoatPlan(1f, 0.45f))
        .Face(Palette.Bark, BoatPlan(0.84f, 0.46f))
        .Repeat(2, (_, i) => m.Box(new(0.35f, 0.08f, 1.3f), Palette.Sapwood, At(i * 1.1f - 0.8f, 0.5f, 0f))));

    /// <summary>
    /// The first stands in the middle at full size, the others 1.1 away at 0.73 and 0.46 of it, so
    /// the heights are about 2.4, 1.75 and 1.1.
    /// </summary>
    public static Mesh Toadstools =>
        Meshes.Shared(m => m.Repeat(3, (_, i) => m.Group(Around(i * 130f, i == 0 ? 0f : 1.1f).Scaled(1f - i * 0.27f), _ => m
        .Cylinder(0.36f, 1.7f, Palette.Cloth, sides: 6, topRadius: 0.24f)
        .Glowing(0.45f, _ => m.Lathe([new(1.15f, 1.55f), new(0.9f, 2.05f), new(0f, 2.4f)], Color.Hex(0xD9568F))
            .Ring(4, 0.6f, (_, _) => m.Disc(0.17f, Palette.Paper, At(0f, 2.2f, 0f).Turned(21f, 0f, 0f), 5))))));

    /// <summary>
    /// Each upper branch starts 0.05 short of the lower one's end, which closes the elbow. The
    /// glowing ball sits mostly inside the trunk and only its front comes through the bark, so it
    /// looks like a lit hollow.
    /// </summary>
    public static Mesh HollowTree => Meshes.Shared(m => m
        .Lathe([new(1.4f, 0f), new(0.85f, 0.9f), new(0.7f, 2.4f), new(0.95f, 3.2f)], Bogwood, sides: 7)
        .Ring(5, 0.5f, (_, i) => m
            .Beam(new(0f, 2.7f, 0f), new(0.2f, 3.7f + i % 2 * 0.6f, 1.1f), 0.3f, Bogwood, 4, 0.18f)
            .Beam(new(0.2f, 3.65f + i % 2 * 0.6f, 1.05f), new(-0.3f, 4.9f + i % 3 * 0.3f, 1.4f), 0.18f, Bogwood, 4, 0.02f)
            .Beam(new(0f, 0.7f, 0.2f), new(0f, 0f, 1.6f), 0.36f, Bogwood, 4, 0.12f))
        .Glowing(1f, _ => m.Ball(0.36f, Color.Hex(0x9CF2B0), At(0f, 1.6f, -0.6f).Scaled(0.8f, 1.3f, 0.6f), 6)));

    /// <summary>
    /// The posts end at 3.1, where the roof slab's underside lies, so the two heights must change
    /// together.
    /// </summary>
    public static Mesh GardenGate => Meshes.Shared(m => m
        .Mirrored(_ => m.Cylinder(0.24f, 3.1f, Palette.Warning, At(1.4f, 0f, 0f), 6)
            .Cylinder(0.36f, 0.7f, Palette.Slate, At(1.4f, 0f, 0f), 6)
            .Box(new(0.9f, 0.22f, 0.9f), Palette.Teal.Darker(0.3f), At(2.1f, 3.42f, 0f).Turned(0f, 0f, 18f)))
        .Box(new(3.7f, 0.24f, 0.26f), Palette.Warning, At(0f, 2.5f, 0f))
        .Box(new(3.6f, 0.34f, 1f), Palette.Teal.Darker(0.3f), At(0f, 3.27f, 0f), 0.94f)
        .Glowing(0.9f, _ => m.Ball(0.3f, Palette.Coin, At(0f, 2f, 0f), 6)));

    // An open light chamber between four posts, and a knob on the cap: a solid box there read as a plain grey block.
    public static Mesh StoneLantern => Meshes.Shared(m => m
        .Lathe([new(0.55f, 0f), new(0.25f, 0.4f), new(0.25f, 1f), new(0.55f, 1.2f)], Palette.Stone, sides: 4)
        .Repeat(4, (_, i) => m.Box(new(0.12f, 0.8f, 0.12f), Palette.Stone.Darker(0.1f),
            At(Around(90f * i, 0.4f, 1.6f).Position)))
        .Lathe([new(0.6f, 2f), new(0.2f, 2.3f), new(0f, 2.6f)], Palette.Stone.Lighter(0.15f), sides: 4)
        .Ball(0.13f, Palette.Stone.Lighter(0.15f), At(0f, 2.65f, 0f), 5)
        .Glowing(1f, _ => m.Ball(0.3f, Palette.Ember, At(0f, 1.6f, 0f), 6)));

    /// <summary>
    /// Each step is 0.75 high and 0.68 narrower, and is set 0.35 further back, so the widest ledge
    /// is in front. The discs lie 0.02 above the steps' tops, and the middle one is blue.
    /// </summary>
    public static Mesh SteppedGarden =>
        Meshes.Shared(m => m.Repeat(3, (_, i) => m.Group(At(0f, i * 0.75f, i * 0.35f).Scaled(1.25f, 1f, 0.9f), _ => m
        .Cylinder(2.3f - i * 0.68f, 0.75f, Palette.Sapwood.Darker(0.2f), sides: 9, topRadius: 2.2f - i * 0.68f)
        .Disc(2.05f - i * 0.68f, i == 1 ? Palette.Sky.Lighter(0.3f) : Palette.Grass, At(0f, 0.77f, 0f), 9))));

    /// <summary>
    /// Stones 0 to 3 form the lower row at -1.5 to 1.5, and 4 to 6 lie over its joints at -1, 0 and
    /// 1. The remainder gives uneven but fixed turns between -7 and 6 degrees: stone 1 gets 37 % 14
    /// - 7 = 2.
    /// </summary>
    public static Mesh DryWall => Meshes.Shared(m => m.Repeat(7, (_, i) => m.Box(
        new(0.95f, 0.55f, 0.7f), Palette.Sapwood.Darker(0.16f + 0.07f * (i % 3)),
        (i < 4 ? At(i - 1.5f, 0.27f, 0f) : At(i - 5f, 0.8f, 0f)).Turned(0f, i * 37 % 14 - 7f, 0f), 0.88f)));

    /// <summary>
    /// The crystals start below the ground inside the rock, so their tilted feet stay hidden. The
    /// small ones are 2.2, 3, 3.8, 2.2 and 3 high.
    /// </summary>
    public static Mesh Spire => Meshes.Shared(m => m
        .Pillar(1.8f, 0.7f, Bogwood, Palette.Slate, default, 31).Crystal(0.85f, 6f, Amethyst, Origin.Turned(4f, 0f, -5f))
        .Ring(5, 0.8f, (_, i) => m.Crystal(
            0.5f, 2.2f + i % 3 * 0.8f, i % 2 == 0 ? Palette.Ice : Amethyst.Lighter(0.3f), Origin.Turned(22f, 0f, 0f))));

    /// <summary>
    /// The second board hangs 0.45 lower and is turned 165 degrees, so it points almost the other
    /// way.
    /// </summary>
    public static Mesh Signpost => Meshes.Shared(m => m
        .Cylinder(0.1f, 2f, Driftwood, sides: 4)
        .Repeat(2, (_, i) => m.Prism([new(-0.5f, -0.17f), new(-0.5f, 0.17f), new(0.5f, 0.17f), new(0.75f, 0f), new(0.5f, -0.17f)],
            0.12f, i == 0 ? Palette.Sapwood : Palette.Timber, At(0f, 1.7f - i * 0.45f, -0.1f).Turned(0f, i * 165f, 6f))));

    /// <summary>
    /// The outline of the boat from its flat stern at x -1.5 to its bow at 1.8, scaled about the
    /// origin. The corners keep their order at any scale, so two outlines can be joined corner to
    /// corner.
    /// </summary>
    private static Vector3[] BoatPlan(float scale, float y) =>
        [.. new Vector2[] { new(-1.5f, -0.55f), new(-1.5f, 0.55f), new(0.4f, 0.75f), new(1.8f, 0f), new(0.4f, -0.75f) }
            .Select(point => (point * scale).AtHeight(y))];
}
