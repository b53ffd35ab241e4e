/*
 * Builds the machines that saw, weave, twist rope, draw wire, tan hides and cut jewels. Each
 * Machine is put together from a still mesh, a looping clip and a list of moving parts, given as
 * name, mesh and place. The clip finds a part by its name, so a name in Spin, Sway or Move has to
 * match one in the list. Saw and Loom take colours and so serve two machines apiece, while the
 * others are written out whole. Every clip starts from Cycle, and the places of the moving parts
 * are fitted by number to the still mesh around them.
 */
using static Thawline.Content.MachinePieces;
using static Thawline.Content.Palette;

namespace Thawline.Content;

/// <summary>The converters' buildings. This file has those that cut, twist and weave.</summary>
public static partial class Machines
{
    /// <summary>
    /// The height at which heaps, the cask, the hide frame and the loom's posts stand. It has to
    /// agree with the floors that the pieces lay down, or these things would sink in or hover.
    /// </summary>
    private const float Floor = 0.2f;

    private static readonly Color Ebony = Color.Hex(0x55405E);
    private static readonly Color Cane = Color.Hex(0x9CCB52);

    public static Machine Sawmill => Saw(Bark, Timber, Brick);

    /// <summary>
    /// One hue gives both the bark and, lightened, the planks. The bark has to differ from the
    /// other sawmill's, since Saw passes it to Meshes.Shared.
    /// </summary>
    public static Machine DarkSawmill => Saw(Ebony, Ebony.Lighter(0.3f), Token);

    public static Machine BambooLoom => Loom(Cane, Cane.Lighter(0.35f), Leaf);

    public static Machine CottonLoom => Loom(Timber, Snow, Sky);

    /// <summary>
    /// Three straw beams, 120 degrees apart, start 0.4 off the axis and meet near it at x = 0.2.
    /// From there six blocks run end to end to x = 1.3, each 30 degrees further round and every
    /// other one darker, so they look like laid rope. The axis lies along x through the part's
    /// origin, which is why pitch turns it in place.
    /// </summary>
    public static Machine RopeWalk => new(
        Meshes.Shared(m => m.PlankFloor(Timber).LeanTo(Straw)
            .Mirrored(_ => m.Box(new(0.25f, 1.4f, 0.5f), Bark, At(1.35f, 0.85f, -0.1f)))
            .RoundedBox(new(0.9f, 0.55f, 0.6f), 0.1f, Straw, At(-0.9f, 0.48f, -1.15f))
            .Box(new(0.1f, 0.58f, 0.63f), Leather, At(-0.9f, 0.48f, -1.15f))
            .Repeat(3, (_, i) => m.Torus(0.33f, 0.11f, Sapwood, At(0.9f, 0.3f + i * 0.17f, -1.1f), 8))),
        Cycle.Spin("Wheel", roll: -360f).Spin("Strands", pitch: 1080f),
        ("Wheel", Wheel(0.85f, Brick), At(-1.35f, 1.35f, -0.45f)),
        ("Strands", Meshes.Shared(m => m
            .Repeat(3, (_, i) => m.Group(Origin.Turned(i * 120f, 0f, 0f), _ => m
                .Beam(new(-1.2f, 0.4f, 0f), new(0.2f, 0f, 0.06f), 0.06f, Straw, 4)))
            .Repeat(6, (_, i) => m.Box(new(0.2f, 0.28f, 0.28f), Sapwood.Darker(i % 2 * 0.2f),
                At(0.2f + i * 0.2f, 0f, 0f).Turned(i * 30f, 0f, 0f)))),
            At(0f, 1.35f, -0.1f)));

    /// <summary>
    /// The wire belongs to the still mesh, so it stays put while the spools turn. At y = 1.5 it
    /// runs between their flanges, which end at 1.1 and begin again at 1.8 once the spools stand at
    /// y = 1. The thicker spool makes three turns to the feed's one.
    /// </summary>
    public static Machine WireMill => new(
        Meshes.Shared(m => m.StoneFloor().LeanTo(Teal).Bench(3.6f, 1.1f, Slate, Origin)
            .RoundedBox(new(0.6f, 0.9f, 0.7f), 0.1f, Charcoal, At(-0.1f, 1.45f, 0f))
            .Beam(new(-1.1f, 1.5f, -0.1f), new(1.1f, 1.5f, -0.1f), 0.05f, Copper.Lighter(0.2f))
            .Heap(Copper, At(-1.3f, Floor, -1.1f))
            .Repeat(2, (_, i) => m.Torus(0.28f, 0.1f, Copper, At(1.2f, 0.3f + i * 0.16f, -1.1f), 8))),
        Cycle.Spin("Feed", yaw: 360f).Spin("Spool", yaw: 1080f).Spin("Cog", roll: 720f),
        ("Feed", Spool(0.3f), At(-1.15f, 1f, 0f)),
        ("Spool", Spool(0.45f), At(1.1f, 1f, 0f)),
        ("Cog", Cog(0.42f, Coin), At(-0.1f, 1.45f, -0.45f)));

    /// <summary>
    /// The drum is 1.1 long and is shifted by half of that, so that it rolls about its own middle.
    /// Placed at z = -0.25 it reaches from -0.8 to 0.3, and its slats 0.02 further at both ends,
    /// just filling the gap between the trestles at z = -0.9 and 0.4. A longer drum needs them
    /// moved apart.
    /// </summary>
    public static Machine Tannery => new(
        Meshes.Shared(m => m.PlankFloor(Timber).LeanTo(Leather, Cloth)
            .Group(At(-0.95f, Floor, 0f).Turned(25f, 0f, 0f), _ => m
                .Mirrored(_ => m.Box(new(0.12f, 2f, 0.12f), Bark, At(0.8f, 1f, 0f)))
                .Repeat(2, (_, i) => m.Box(new(1.85f, 0.12f, 0.12f), Bark, At(0f, 0.3f + i * 1.55f, 0f)))
                .Prism([new(-0.4f, -0.65f), new(-0.68f, 0f), new(-0.4f, 0.65f), new(0.4f, 0.65f), new(0.68f, 0f),
                    new(0.4f, -0.65f)],
                    0.06f, Leather.Lighter(0.25f), At(0f, 1.08f, 0f)))
            .Repeat(2, (_, i) => m.Box(new(0.9f, 1f, 0.16f), Bark, At(1.05f, 0.65f, i * 1.3f - 0.9f), taper: 0.3f))
            .Cask(Leather.Darker(0.3f), At(-1.4f, Floor, -1.1f))),
        Cycle.Spin("Drum", roll: -360f),
        ("Drum", Meshes.Shared(m => m.Group(Facing(0f, 0f, 0.55f), _ => m
            .Cylinder(0.72f, 1.1f, Timber, sides: 8)
            .Ring(8, 0.7f, (_, _) => m.Box(new(0.14f, 1.14f, 0.1f), Slate, At(0f, 0.55f, 0f)))
            .Box(new(0.5f, 0.1f, 0.3f), Leather, At(0f, 1.1f, 0.35f)))), At(1.05f, 1.15f, -0.25f)))
    { Fumes = [(Fx.Steam, At(1.05f, 1.9f, -0.2f))] };

    /// <summary>
    /// The jewel's point rests on the coin-coloured stand, whose top is at 1 + 0.3 = 1.3, and the
    /// sparkle rises above the same x and z. The lens and its ring share one place and tilt, so
    /// move them together.
    /// </summary>
    public static Machine Jeweller => new(
        Meshes.Shared(m => m.StoneFloor().LeanTo(Token, Paper).Bench(3.4f, 1.5f, Token.Darker(0.35f), At(0f, 0f, -0.2f))
            .Cylinder(0.4f, 0.3f, Coin, At(0.2f, 1f, -0.3f), topRadius: 0.25f)
            .Beam(new(1.35f, 1f, 0.1f), new(1.2f, 2f, 0f), 0.06f, Coin)
            .Torus(0.3f, 0.06f, Coin, At(1f, 2.15f, -0.15f).Turned(-50f, 0f, 0f), 8)
            .Glowing(0.4f, _ =>
                m.Disc(0.28f, Ice, At(1f, 2.15f, -0.15f).Turned(-50f, 0f, 0f), 8).Heap(Ice, At(1.2f, 1f, -0.55f), 0.15f))),
        Cycle.Spin("Stone", roll: 1440f).Spin("Jewel", yaw: 360f).Sway("Jewel", y: 0.08f, times: 2),
        ("Stone", Cog(0.55f, Steel, 12), At(-0.85f, 1.55f, -0.3f)),
        ("Jewel", Meshes.Shared(m => m.Glowing(0.45f, _ => m
            .Lathe([new(0f, 0f), new(0.5f, 0.5f), new(0.3f, 0.75f)], Color.Hex(0xFF5C93), sides: 6))), At(0.2f, 1.3f, -0.3f)))
    { Fumes = [(Fx.Sparkle, At(0.2f, 1.7f, -0.3f))] };

    /// <summary>
    /// Every spin added to it here is a whole number of turns, such as 1440 for four, so that a
    /// part ends the loop in the pose it began with and does not jump.
    /// </summary>
    private static Clip Cycle => Clips.Loop(nameof(Cycle), 2f);

    /// <summary>
    /// The radius changes only the copper, and must stay under the flanges' 0.55 for them to stand
    /// out. It is also passed to Meshes.Shared, to tell the two sizes apart. The bar on top makes
    /// the turning visible, as a plain round spool would hardly seem to move.
    /// </summary>
    private static Mesh Spool(float radius) => Meshes.Shared(m => m
        .Cylinder(radius, 0.8f, Copper)
        .Repeat(2, (_, i) => m.Cylinder(0.55f, 0.1f, Sapwood, At(0f, i * 0.8f, 0f)))
        .Box(new(0.9f, 0.08f, 0.14f), Bark, At(0f, 0.92f, 0f)), radius);

    /// <summary>
    /// Whole-number division stacks the logs: i = 0 and 1 lie side by side at y = 0.4, and i = 2
    /// gives 2 / 2 = 1, which lifts it to 0.73 and sets it midway between them. The moving log goes
    /// out 1.1 by key 0.8 and is back at key 1, so it feeds slowly and returns fast.
    /// </summary>
    private static Machine Saw(Color bark, Color wood, Color roof) => new(
        Meshes.Shared(m => m.PlankFloor(wood).LeanTo(roof).Bench(3.9f, 1f, Sapwood, At(0f, 0f, -0.1f))
            .Repeat(3, (_, i) =>
                m.CutLog(1.4f, 0.2f, bark, At(-1.1f, 0.4f + i / 2 * 0.33f, -1.35f + i % 2 * 0.4f + i / 2 * 0.2f)))
            .Repeat(3, (_, i) =>
                m.Box(new(1.3f, 0.1f, 0.4f), wood.Lighter(0.35f), At(1.15f, 0.27f + i * 0.12f, -1.15f).Turned(0f, i * 9f, 0f))),
            bark),
        Cycle.Spin("Blade", roll: 1440f).Move("Log", (0f, 0f, 0f, 0f), (0.8f, 1.1f, 0f, 0f), (1f, 0f, 0f, 0f)),
        ("Blade", Cog(0.85f, Steel, 12), At(0.55f, 1.2f, -0.1f)),
        ("Log", Meshes.Shared(m => m.CutLog(1.6f, 0.3f, bark, default), bark), At(-1.1f, 1.28f, -0.1f)))
    { Fumes = [(Fx.Sparks, At(0f, 1.4f, -0.2f))] };

    /// <summary>
    /// The four bands of cloth climb 0.11 for every 0.2 of depth, a slope of about 29 degrees,
    /// which is the tilt they are given. Their 0.24 depth slightly exceeds the 0.23 between them,
    /// so no gap shows. The last ends where the nine threads begin, so change the steps, tilt and
    /// threads together. Of the colours only the frame goes to Meshes.Shared, so looms need
    /// different frames.
    /// </summary>
    private static Machine Loom(Color frame, Color cloth, Color stripe) => new(
        Meshes.Shared(m => m.PlankFloor(Timber).LeanTo(stripe, cloth)
            .Mirrored(_ => m
                .Beam(new(1.2f, Floor, 0.5f), new(1.2f, 2.1f, 0.5f), 0.11f, frame)
                .Beam(new(1.2f, Floor, -1.1f), new(1.2f, 1f, -1.1f), 0.11f, frame)
                .Beam(new(1.2f, 0.9f, -1.1f), new(1.2f, 1.9f, 0.5f), 0.08f, frame))
            .Beam(new(-1.35f, 1.9f, 0.5f), new(1.35f, 1.9f, 0.5f), 0.14f, frame, 6)
            .Beam(new(-1.05f, 0.9f, -1.1f), new(1.05f, 0.9f, -1.1f), 0.24f, cloth, 8)
            .Repeat(9, (_, i) => m.Beam(new((i - 4) * 0.23f, 1.4f, -0.3f), new((i - 4) * 0.23f, 1.95f, 0.5f), 0.03f, Paper, 3))
            .Repeat(4, (_, i) => m.Box(
                new(2f, 0.05f, 0.24f), i % 2 == 0 ? cloth : stripe, At(0f, 1.06f + i * 0.11f, -0.95f + i * 0.2f)
                    .Turned(-29f, 0f, 0f)))
            .Heap(cloth, At(-1.7f, Floor, -1f), 0.2f), frame),
        Cycle.Sway("Shuttle", x: 0.9f, times: 2).Sway("Beater", y: 0.1f, z: 0.18f, times: 4).Spin("Wheel", roll: -720f),
        ("Shuttle", Meshes.Shared(m => m.Ball(0.14f, Brick, Origin.Scaled(2.8f, 1f, 1f), 6)), At(0f, 1.55f, -0.25f)),
        ("Beater", Meshes.Shared(m => m.Box(new(2.3f, 0.3f, 0.1f), Bark)), At(0f, 1.8f, 0.1f)),
        ("Wheel", Wheel(0.45f, Bark), At(1.65f, 0.75f, -0.7f)));
}
