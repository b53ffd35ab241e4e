/*
 * Builds the shore's landmarks out of simple solids, as meshes reached through Meshes.Shared.
 * Callbacks mostly add to the outer m rather than to their own argument, so the enclosing Group,
 * Mirrored or Glowing must act on that builder. Windmill, beehives, mine mouth and lighthouse have
 * their door or opening towards -z. The windmill's sails are a separate mesh so that they can
 * turn. Many numbers depend on each other, because parts rest on or reach into their neighbours.
 */
namespace Thawline.Content;

/// <summary>The large things by which each place is known. These stand on Wreck Shore.</summary>
public static partial class Landmarks
{
    /// <summary>A glow too faint to see, which keeps the snow off what gives a landmark its colour.</summary>
    private const float Snowless = 0.01f;

    /// <summary>
    /// The signpost in the other part of this class uses this too.
    /// </summary>
    private static readonly Color Driftwood = Color.Hex(0x8A6A52);
    /// <summary>
    /// Colours the mine cart. It is separate from Hues.Rust, which is brighter.
    /// </summary>
    private static readonly Color Rust = Color.Hex(0x9A5238);

    /// <summary>
    /// A barrel turns about its foot, so the toppled one is lifted by 0.42, a little less than its
    /// widest radius, and lies slightly sunk.
    /// </summary>
    public static Mesh Flotsam => Meshes.Shared(m => m
        .Barrel(At(-0.7f, 0.42f, 0.2f).Turned(80f, 50f, 0f)).Barrel(At(0.6f, 0f, 0.5f))
        .Box(new(2f, 0.14f, 0.36f), Driftwood, At(0.3f, 0.3f, -0.6f).Turned(0f, 20f, 16f))
        .Torus(0.42f, 0.13f, Palette.Warning, At(1.3f, 0.55f, 0.1f).Turned(-55f, -30f, 0f), sides: 8));

    /// <summary>
    /// The ring's lower edge, at about 2.14, reaches below the top of the shank at 2.2. The points
    /// start 0.1 under the ends of the arms and so cover them.
    /// </summary>
    public static Mesh Anchor => Meshes.Shared(m => m.Group(At(0f, 0.2f, 0f).Turned(28f, 0f, 14f), _ => m.Glowing(Snowless, _ => m
        .Cylinder(0.14f, 2.2f, Palette.Slate, sides: 5)
        .Torus(0.26f, 0.08f, Palette.Slate, At(0f, 2.4f, 0f).Turned(90f, 0f, 0f), 6)
        .Box(new(1.3f, 0.2f, 0.2f), Driftwood, At(0f, 1.8f, 0f))
        .Mirrored(_ => m.Beam(new(0f, 0.1f, 0f), new(0.9f, 0.6f, 0f), 0.14f, Palette.Slate)
            .Cone(0.26f, 0.6f, Palette.Slate, At(0.9f, 0.5f, 0f), 4)))));

    /// <summary>
    /// The boom's tip, (-3, 4.2, -0.4), is repeated in the boom, its stay and the hoisting rope, so
    /// move all three together, and the load with them. The rope ends at 2.4, just inside the load,
    /// whose top is at 2.45. The wheel's two spokes are 1.3 long, twice its radius.
    /// </summary>
    public static Mesh Derrick => Meshes.Shared(m => m
        .Box(new(2.2f, 0.6f, 2.2f), Palette.Stone, At(0f, 0.3f, 0f), 0.9f)
        .Beam(new(0f, 0.5f, 0f), new(0f, 4.6f, 0f), 0.22f, Palette.Timber)
        .Beam(new(0f, 1.2f, 0f), new(-3f, 4.2f, -0.4f), 0.17f, Palette.Timber)
        .Beam(new(0f, 4.5f, 0f), new(-3f, 4.2f, -0.4f), 0.05f, Palette.Straw, 3)
        .Beam(new(0f, 4.5f, 0f), new(1.1f, 0.5f, 0.6f), 0.05f, Palette.Straw, 3)
        .Beam(new(-3f, 4.2f, -0.4f), new(-3f, 2.4f, -0.4f), 0.05f, Palette.Straw, 3)
        .RoundedBox(new(1.3f, 0.9f, 1f), 0.1f, Palette.Cloth.Darker(0.12f), At(-3f, 2f, -0.4f))
        .Torus(0.65f, 0.11f, Palette.Bark, At(0.3f, 1.4f, -0.45f).Turned(90f, 0f, 0f), 8)
        .Repeat(2, (_, i) => m.Box(new(1.3f, 0.12f, 0.1f), Palette.Bark, At(0.3f, 1.4f, -0.45f).Turned(0f, 0f, 30f + 90f * i))));

    /// <summary>
    /// Three blocks stand in a row 1.33 apart, which leaves about 0.08 between them, with the
    /// middle one set back by 0.2. The fourth is one block height up, at 0.42 + 0.85 = 1.27, and
    /// bridges the first two.
    /// </summary>
    public static Mesh CutBlocks => Meshes.Shared(m => m.Repeat(4, (_, i) => m.RoundedBox(
        new(1.25f, 0.85f, 1.05f), 0.1f, Palette.Cloth.Darker(0.14f + 0.05f * (i % 3)),
        (i < 3 ? At(i * 1.33f - 1.33f, 0.42f, i % 2 * 0.2f) : At(-0.6f, 1.27f, 0.1f)).Turned(0f, i * 5f - 6f, 0f))));

    /// <summary>
    /// The lintel's underside is at about 2.575 and the uprights reach 2.65. That overlap is
    /// needed: the 3 degree tilt lifts one side by about 0.06 over its upright, and a gap would
    /// show if the lintel were raised.
    /// </summary>
    public static Mesh StandingStones => Meshes.Shared(m => m
        .Mirrored(_ => m.Box(new(0.9f, 2.7f, 0.8f), Palette.Stone, At(1.1f, 1.3f, 0f).Turned(0f, 8f, 2f), 0.8f))
        .RoundedBox(new(3.4f, 0.65f, 1f), 0.14f, Palette.Stone.Lighter(0.12f), At(0f, 2.9f, 0f).Turned(0f, 0f, 3f))
        .Pillar(0.5f, 1.5f, Palette.Stone, Palette.Leaf, At(-2.5f, 0f, -0.7f), 3)
        .Pillar(0.45f, 1f, Palette.Stone, Palette.Leaf, At(2.4f, 0f, -0.8f), 5));

    /// <summary>
    /// The hives stand at 0.68, the top of the board. The dark entrances are centred near the
    /// straw's surface, so that their fronts stick out of it.
    /// </summary>
    public static Mesh Beehives => Meshes.Shared(m => m
        .Box(new(2.6f, 0.16f, 1f), Palette.Timber, At(0f, 0.6f, 0f))
        .Mirrored(_ => m.Box(new(0.2f, 0.6f, 0.8f), Palette.Bark, At(1f, 0.3f, 0f))
            .Lathe([new(0.48f, 0f), new(0.52f, 0.35f), new(0.38f, 0.75f), new(0f, 1f)], Palette.Straw, At(0.65f, 0.68f, 0f), 7)
            .Box(new(0.2f, 0.18f, 0.1f), Palette.Charcoal, At(0.65f, 0.85f, -0.47f))));

    /// <summary>
    /// The axle ends at (0, 3.7, -1.8), in front of the tower. The sails are built around their own
    /// origin, so they have to be placed to match if the axle moves.
    /// </summary>
    public static Mesh Windmill => Meshes.Shared(m => m
        .Cylinder(1.75f, 0.9f, Palette.Stone, topRadius: 1.65f)
        .Cylinder(1.55f, 3f, Palette.Cloth, At(0f, 0.9f, 0f), topRadius: 1.1f)
        .Cone(1.5f, 1.4f, Palette.Brick, At(0f, 3.9f, 0f)).Box(new(0.8f, 1.4f, 0.3f), Palette.Bark, At(0f, 0.8f, -1.5f))
        .Beam(new(0f, 3.7f, 0f), new(0f, 3.7f, -1.8f), 0.16f, Palette.Bark));

    /// <summary>Turns about z.</summary>
    public static Mesh WindmillSails =>
        Meshes.Shared(m => m.Repeat(4, (_, i) => m.Group(Origin.Turned(0f, 0f, 90f * i), _ => m
        .Box(new(0.14f, 2.6f, 0.12f), Palette.Bark, At(0f, 1.3f, 0f))
        .Box(new(0.7f, 1.9f, 0.05f), Palette.Sapwood, At(0.4f, 1.6f, 0f)))));

    /// <summary>Four units long, along x.</summary>
    public static Mesh Fence => Meshes.Shared(m => m
        .Repeat(3, (_, i) =>
            m.Box(new(0.24f, 1.35f, 0.24f), Driftwood, At(i * 1.9f - 1.9f, 0.62f, 0f).Turned(i * 4f - 3f, 0f, 5f - i * 4f), 0.8f))
        .Box(new(4.1f, 0.18f, 0.14f), Palette.Timber, At(0f, 1.05f, -0.12f).Turned(0f, 0f, 1.5f))
        .Box(new(2.2f, 0.18f, 0.14f), Palette.Timber, At(-0.95f, 0.62f, -0.12f))
        .Box(new(2.1f, 0.18f, 0.14f), Palette.Timber, At(0.95f, 0.42f, -0.12f).Turned(0f, 0f, -13f)));

    /// <summary>
    /// The straw hands start at 0.92, just inside the sleeves' ends at 0.95, and point outwards.
    /// The hat sits at 2.25, below the top of the head at 2.38, so the head fills it.
    /// </summary>
    public static Mesh Scarecrow => Meshes.Shared(m => m
        .Cylinder(0.08f, 2f, Driftwood, sides: 4).Box(new(1.9f, 0.24f, 0.24f), Palette.Teal, At(0f, 1.6f, 0f))
        .Box(new(0.8f, 0.9f, 0.4f), Palette.Teal, At(0f, 1.25f, 0f), 0.75f).Ball(0.33f, Palette.Ember, At(0f, 2.05f, 0f), 6)
        .Lathe([new(0.58f, 0f), new(0.26f, 0.1f), new(0f, 0.55f)], Palette.Straw, At(0f, 2.25f, 0.05f).Turned(14f, 0f, 8f), 7)
        .Mirrored(_ => m.Cone(0.16f, 0.35f, Palette.Straw, At(0.92f, 1.6f, 0f).Turned(0f, 0f, -90f), 4)));

    /// <summary>
    /// The opening is a solid dark box in front of the rock, not a hole, and its front face at z
    /// -1.2 lies behind the fronts of the posts. Its glow also keeps the snow off, which would
    /// otherwise whiten the dark. The rails reach 0.01 into the sleepers, whose tops are at 0.08.
    /// </summary>
    public static Mesh MineMouth => Meshes.Shared(m => m
        .Pillar(2.6f, 4.2f, Palette.Slate, Palette.Stone, At(0f, 0f, 1.6f), 11)
        .Mirrored(_ => m.Pillar(1.5f, 2.7f, Palette.Slate, Palette.Stone, At(2.6f, 0f, 0.3f), 12)
            .Box(new(0.4f, 2.7f, 0.5f), Palette.Timber, At(1.15f, 1.35f, -1.2f).Turned(0f, 0f, 4f))
            .Box(new(0.1f, 0.1f, 3f), Palette.Steel, At(0.45f, 0.12f, -2.2f)))
        .Box(new(3.2f, 0.45f, 1.3f), Palette.Timber, At(0f, 2.8f, -0.9f))
        .Repeat(4, (_, i) => m.Box(new(1.4f, 0.08f, 0.26f), Palette.Bark, At(0f, 0.04f, -1.5f - i * 0.65f)))
        .Glowing(1f, _ => m.Box(new(2.2f, 2.6f, 1f), Palette.Ink.Darker(0.55f), At(0f, 1.3f, -0.7f))
            .Ball(0.2f, Palette.FlameCore, At(1.55f, 2.2f, -1.55f), 5)));

    /// <summary>
    /// Rails and wheels are laid out along z, where Mirrored gives both sides from one, and then
    /// turned a quarter to run along x like the cart. The wheels reach down to 0.14 and the rails
    /// up to 0.17, so they touch without a gap.
    /// </summary>
    public static Mesh MineCart => Meshes.Shared(m => m
        .Box(new(1.3f, 0.8f, 0.9f), Rust, At(0f, 0.8f, 0f), 1.25f)
        .Rock(0.6f, Palette.Charcoal, At(0f, 1.15f, 0f).Scaled(1.2f, 0.6f, 0.8f), 4)
        .Repeat(6, (_, i) => m.Box(new(0.26f, 0.08f, 1.3f), Palette.Bark, At(i * 0.7f - 1.75f, 0.04f, 0f)))
        .Group(Origin.Turned(0f, 90f, 0f), _ =>
            m.Mirrored(_ => m.Box(new(0.1f, 0.1f, 4.2f), Palette.Steel, At(0.42f, 0.12f, 0f))
            .Repeat(2, (_, i) =>
                m.Cylinder(0.26f, 0.12f, Palette.Charcoal, At(0.56f, 0.4f, i * 0.8f - 0.4f).Turned(0f, 0f, 90f), 6)))));

    /// <summary>
    /// Each band's top radius, 1.19 - 0.11 i, equals the bottom radius of the next, so the tower
    /// tapers without steps: 1.3 to 1.19, then 1.19 to 1.08. The bands end at 0.9 + 4 = 4.9, where
    /// the gallery starts. The lamp and the roof follow at fixed heights, so another band means
    /// raising all of these.
    /// </summary>
    public static Mesh Lighthouse => Meshes.Shared(m => m
        .Pillar(2.1f, 0.9f, Palette.Slate, Palette.Stone, default, 21)
        .Repeat(4, (_, i) => m.Cylinder(
            1.3f - i * 0.11f, 1f, i % 2 == 0 ? Palette.Paper : Palette.Warning, At(0f, 0.9f + i, 0f), 10, 1.19f - i * 0.11f))
        .Cylinder(1.25f, 0.18f, Palette.Slate, At(0f, 4.9f, 0f), 10).Cone(0.95f, 0.8f, Palette.Warning, At(0f, 5.95f, 0f))
        .Box(new(0.6f, 0.9f, 0.2f), Palette.Bark, At(0f, 1.35f, -1.2f))
        .Glowing(1f, _ => m.Cylinder(0.62f, 0.9f, Palette.FlameCore, At(0f, 5.05f, 0f))));

    /// <summary>
    /// The ribs are 0.9 apart and scaled by their distance from 1.2, to about 0.83, 0.97, 0.89 and
    /// 0.75, so that the second is the largest. The upper beam starts 0.05 below the end of the
    /// lower one, which closes the bend.
    /// </summary>
    public static Mesh WhaleRibs => Meshes.Shared(m => m.Group(Origin.Turned(0f, 70f, 0f), _ => m.Repeat(4, (_, i) =>
        m.Group(At(0f, 0f, i * 0.9f - 1.35f).Scaled(1f - MathF.Abs(i - 1.2f) * 0.14f), _ => m.Mirrored(_ => m
            .Beam(new(1f, 0f, 0f), new(1.25f, 1.3f, 0f), 0.17f, Palette.Cloth, 4, 0.14f)
            .Beam(new(1.25f, 1.25f, 0f), new(0.4f, 2.3f, 0f), 0.14f, Palette.Cloth, 4, 0.04f))))));

    /// <summary>
    /// Stands on its place and is 1 high. The hoop's radius is 0.47 against 0.46 at the belly, just
    /// enough for it to show.
    /// </summary>
    private static MeshBuilder Barrel(this MeshBuilder mesh, Place place) => mesh.Group(place, m => m
        .Lathe([new(0.36f, 0f), new(0.46f, 0.5f), new(0.36f, 1f)], Palette.Timber, sides: 7)
        .Cylinder(0.47f, 0.1f, Palette.Slate, At(0f, 0.45f, 0f), 7));
}
