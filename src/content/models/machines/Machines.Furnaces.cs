/*
 * Describes buildings as Machine records: a still body, one production cycle as a clip, the joints
 * it moves and the places of the fumes. Each read makes a new record, but Meshes.Shared hands back
 * the same meshes, known by source line and variant. The clips grow out of Cycle, which stays as
 * it is because each call in Clips returns a new clip. A joint's name in the clip must match its
 * name among the parts.
 */
using static Thawline.Content.MachinePieces;
using static Thawline.Content.Palette;

namespace Thawline.Content;

// The buildings that burn, melt and cook.
public static partial class Machines
{
    public static Machine GoldSmelter => Smelter(Brick, Coin);

    public static Machine SilverSmelter => Smelter(Slate, Snow);

    /// <summary>
    /// The pipe's mesh starts at its pivot, so scaling x draws it out along +x: at phase 0.45 the
    /// factor is 0.55 and the pipe 0.825 long, and from 0.9 it is whole. The cogs turn opposite
    /// ways with the hot bar between them, and by whole turns, so they end as they began.
    /// </summary>
    public static Machine PipeWorks => new(
        Meshes.Shared(m => m.StoneFloor().LeanTo(Slate)
            .RoundedBox(new(1.4f, 1.6f, 1.5f), 0.15f, Brick, At(-1.25f, 1f, 0f))
            .Cylinder(0.25f, 1.6f, Charcoal, At(-1.25f, 1.8f, 0.1f))
            .FireDoor(At(-1.25f, 0.4f, -0.6f))
            .Box(new(0.35f, 1.9f, 0.3f), Teal, At(0.5f, 1.15f, 0.25f))
            .Glowing(0.8f, _ => m.Beam(new(-0.6f, 1.15f, -0.2f), new(0.5f, 1.15f, -0.2f), 0.14f, Ember, 6))
            .Repeat(3, (_, i) => m.Cylinder(0.14f, 1.4f, Steel, At(1.9f, 0.35f, i * 0.3f - 1.4f).Turned(0f, 0f, 90f), 6))),
        Cycle.Spin("Upper", roll: 720f).Spin("Lower", roll: -720f).Scale("Pipe", (0f, 0.1f, 1f, 1f), (0.9f, 1f, 1f, 1f)),
        ("Upper", Cog(0.45f, Coin), At(0.5f, 1.7f, -0.25f)),
        ("Lower", Cog(0.4f, Coin), At(0.5f, 0.65f, -0.25f)),
        ("Pipe", Meshes.Shared(m => m.Beam(Vector3.Zero, new(1.5f, 0f, 0f), 0.15f, Steel, 6)), At(0.5f, 1.15f, -0.2f)))
    { Fumes = [(Fx.Smoke, At(-1.25f, 3.4f, 0.1f))] };

    /// <summary>
    /// The lid rests at 2.9, where the chimney ends (2.2 + 0.7), and hops four times while it rocks
    /// twice. The drop uses Track because Move would ease between keys: phase * 3 % 1 falls three
    /// times and snaps back, so phase 0.5 puts it 0.225 below its pivot.
    /// </summary>
    public static Machine TarKiln => new(
        Meshes.Shared(m => m.StoneFloor()
            .Lathe([new(1.3f, 0f), new(1.25f, 0.9f), new(0.85f, 1.7f), new(0.4f, 2.1f)], Earth, At(-0.6f, Floor, 0.25f), 10)
            .Torus(1.25f, 0.09f, Charcoal, At(-0.6f, 1.1f, 0.25f))
            .Cylinder(0.36f, 0.7f, Charcoal, At(-0.6f, 2.2f, 0.25f))
            .FireDoor(At(-0.6f, Floor, -0.9f))
            .Beam(new(0.3f, 1.6f, 0f), new(1.4f, 1.5f, -0.6f), 0.12f, Copper)
            .Cask(Charcoal.Darker(0.5f), At(1.4f, Floor, -0.65f))
            .Cask(Charcoal.Darker(0.5f), At(1.5f, Floor, 0.9f))
            .Heap(Charcoal, At(0.55f, Floor, -1.2f), 0.2f)),
        Cycle.Bounce("Lid", 0.3f, 4).Swing("Lid", roll: 10f, times: 2).Spin("Valve", roll: 360f)
            .Track("Drop", Channel.Position, phase => -Vector3.UnitY * (phase * 3f % 1f) * 0.45f),
        ("Lid", Meshes.Shared(m => m.Cone(0.55f, 0.35f, Copper)), At(-0.6f, 2.9f, 0.25f)),
        ("Valve", Wheel(0.28f, Warning), At(0.85f, 1.65f, -0.5f)),
        ("Drop", Meshes.Shared(m => m.Ball(0.12f, Charcoal.Darker(0.5f), sides: 4)), At(1.42f, 1.4f, -0.65f)))
    { Fumes = [(Fx.Smoke, At(-0.6f, 3.1f, 0.25f))] };

    /// <summary>
    /// Axle, crank and roast are one mesh about the x axis, so a single pitch turns them together
    /// in place. The grate bars rest on the embers, both meeting at 0.83.
    /// </summary>
    public static Machine Roastery => new(
        Meshes.Shared(m => m.StoneFloor().LeanTo(Warning, Paper)
            .RoundedBox(new(2.6f, 0.6f, 1.4f), 0.1f, Brick, At(0f, 0.5f, -0.3f))
            .Glowing(1f, _ => m.Box(new(2.1f, 0.06f, 0.95f), Ember, At(0f, 0.8f, -0.3f)))
            .Repeat(7, (_, i) => m.Box(new(0.08f, 0.06f, 1.1f), Charcoal, At((i - 3) * 0.3f, 0.86f, -0.3f)))
            .Mirrored(_ => m.Box(new(0.14f, 1.5f, 0.2f), Charcoal, At(1.42f, 0.95f, -0.3f)))),
        Cycle.Spin("Spit", pitch: 360f),
        ("Spit", Meshes.Shared(m => m
            .Beam(new(-1.7f, 0f, 0f), new(1.75f, 0f, 0f), 0.05f, Steel)
            .Beam(new(1.75f, 0f, 0f), new(1.75f, 0.4f, 0f), 0.06f, Bark)
            .Ball(0.45f, Color.Hex(0xB4552D), Origin.Scaled(1.7f, 1f, 0.9f))
            .Mirrored(_ =>
                m.Beam(new(0.4f, 0.15f, 0f), new(0.95f, 0.3f, 0f), 0.09f, Paper).Ball(0.14f, Paper, At(1f, 0.32f, 0f), 4))),
            At(0f, 1.55f, -0.3f)))
    { Fumes = [(Fx.Fire(0.5f), At(-0.6f, 0.8f, -0.3f)), (Fx.Fire(0.5f), At(0.6f, 0.8f, -0.3f))] };

    /// <summary>
    /// The pin's height is a sum: worktop 1, dough 0.06 and the pin's radius 0.1 give 1.16, so they
    /// must move together. The peel slides 0.35 either way along z, into the oven's mouth and back,
    /// once a cycle, while the pin rolls three times.
    /// </summary>
    public static Machine Bakery => new(
        Meshes.Shared(m => m.StoneFloor().LeanTo(Ember, Paper)
            .RoundedBox(new(2.1f, 0.8f, 1.9f), 0.1f, Brick, At(-0.8f, 0.6f, 0f))
            .Lathe([new(0.95f, 0f), new(0.85f, 0.6f), new(0.45f, 1.05f), new(0f, 1.15f)], Cloth, At(-0.8f, 1f, 0.05f))
            .Cylinder(0.2f, 1.2f, Brick, At(-0.8f, 1.9f, 0.2f), 6)
            .FireDoor(At(-0.8f, 1f, -0.66f).Scaled(0.85f))
            .Bench(1.4f, 1.2f, Sapwood, At(1.2f, 0f, -0.3f))
            .Cylinder(0.4f, 0.06f, Cloth, At(1.2f, 1f, -0.4f))
            .Heap(Warning, At(1.4f, Floor, -1.25f), 0.17f)),
        Cycle.Sway("Peel", z: 0.35f).Sway("Pin", z: 0.25f, times: 3),
        ("Peel", Meshes.Shared(m => m
            .Box(new(0.1f, 0.06f, 0.9f), Timber, At(0f, 0f, -0.45f))
            .Cylinder(0.3f, 0.14f, Straw, topRadius: 0.36f)
            .Disc(0.24f, Warning, At(0f, 0.15f, 0f), 8)), At(-0.8f, 1.05f, -1.05f)),
        ("Pin", Meshes.Shared(m => m.CutLog(0.9f, 0.1f, Timber, default)), At(1.2f, 1.16f, -0.4f)))
    { Fumes = [(Fx.Smoke, At(-0.8f, 3.1f, 0.2f))] };

    /// <summary>
    /// The pot's shapes share one group, but the ladle is a joint outside it whose pivot repeats x
    /// = -0.3 and z = -0.3, so move both together. The handle stands off the pivot's axis, so the
    /// yaw carries it round the pot.
    /// </summary>
    public static Machine StewKitchen => new(
        Meshes.Shared(m => m.StoneFloor().LeanTo(Leaf, Paper)
            .Group(At(-0.3f, Floor, -0.3f), _ => m
                .Ring(7, 0.95f, (_, i) => m.Rock(0.22f, Slate, At(0f, 0.12f, 0f), i, 4))
                .Glowing(1f, _ => m.Cylinder(0.8f, 0.2f, Ember))
                .Lathe([new(0.55f, 0.2f), new(1f, 0.65f), new(0.9f, 1.25f)], Charcoal, sides: 10)
                .Torus(0.9f, 0.1f, Slate, At(0f, 1.27f, 0f))
                .Disc(0.85f, Color.Hex(0xE89A3C), At(0f, 1.27f, 0f), 10))
            .Cask(Sapwood, At(1.45f, Floor, 0.2f))
            .Heap(Ember, At(1.45f, Floor, -1f), 0.2f)),
        Cycle.Spin("Ladle", yaw: 720f),
        ("Ladle", Meshes.Shared(m => m
            .Beam(new(0.45f, -0.1f, 0f), new(0.15f, 1.1f, 0f), 0.07f, Sapwood)
            .Ring(5, 0.5f, (_, i) => m.Box(new(0.2f, 0.14f, 0.2f), i % 2 == 0 ? Leaf : Cloth))), At(-0.3f, 1.5f, -0.3f)))
    { Fumes = [(Fx.Steam, At(-0.3f, 1.6f, -0.3f))] };

    /// <summary>
    /// The meshes are cached by metal alone, so each metal must keep to one wall colour; pairing it
    /// with a second needs the walls in the variant too. The crucible is level up to phase 0.2,
    /// tips its mouth towards the moulds at -z by 0.5, holds until 0.75 and is level again at 1,
    /// ready to repeat. Its axle at 1.65 spans the two posts, which reach 1.8.
    /// </summary>
    private static Machine Smelter(Color walls, Color metal) => new(
        Meshes.Shared(m => m.StoneFloor()
            .Box(new(2f, 1.9f, 2f), walls, At(-0.95f, 1.15f, 0.4f), taper: 0.75f)
            .Box(new(1.7f, 0.2f, 1.7f), Charcoal, At(-0.95f, 2.15f, 0.4f))
            .Box(new(0.9f, 1.2f, 0.9f), walls.Lighter(0.1f), At(-0.95f, 2.8f, 0.4f), taper: 0.8f)
            .Box(new(0.95f, 0.18f, 0.95f), metal, At(-0.95f, 3.4f, 0.4f))
            .Box(new(0.6f, 0.2f, 0.6f), Charcoal, At(-0.95f, 3.41f, 0.4f))
            .FireDoor(At(-0.95f, 0.3f, -0.5f))
            .Repeat(2, (_, i) => m.Box(new(0.14f, 1.6f, 0.2f), Charcoal, At(0.45f + i * 1.3f, 1f, 0.3f)))
            .RoundedBox(new(1.6f, 0.35f, 0.9f), 0.06f, Slate.Darker(0.3f), At(1.1f, 0.38f, -0.85f))
            .Glowing(0.5f, _ =>
                m.Repeat(3, (_, i) => m.Box(new(0.36f, 0.16f, 0.66f), metal, At(0.62f + i * 0.48f, 0.6f, -0.85f), taper: 0.8f))),
            metal),
        Cycle.Turn("Crucible", (0.2f, 0f, 0f, 0f), (0.5f, -55f, 0f, 0f), (0.75f, -55f, 0f, 0f), (1f, 0f, 0f, 0f)),
        ("Crucible", Meshes.Shared(m => m
            .Beam(new(-0.7f, 0f, 0f), new(0.7f, 0f, 0f), 0.06f, Steel)
            .Lathe([new(0.3f, -0.45f), new(0.5f, -0.1f), new(0.55f, 0.35f)], Charcoal)
            .Glowing(1f, _ => m.Disc(0.44f, metal, At(0f, 0.36f, 0f), 8)), metal), At(1.1f, 1.65f, 0.3f)))
    { Fumes = [(Fx.Smoke, At(-0.95f, 3.5f, 0.4f)), (Fx.Sparks, At(1.1f, 0.7f, -0.8f))] };
}
