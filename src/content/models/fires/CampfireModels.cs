/*
 * Builds the campfire's meshes from the ground up at y = 0 and pairs each lit size with the
 * numbers that its flame and the player need. Stages is filled when the class is initialised and
 * holds the meshes from then on; ColdStack is looked up when asked for. The larger fires are put
 * together from the helpers at the end: Course lays a wall, Bowl holds a fire with its own Logs,
 * and Banner plants a pole. These return nothing, so Group is what lets them join a chain of
 * calls.
 */
using static Thawline.Content.Palette;

namespace Thawline.Content;

/// <summary>A campfire in its five sizes, from a ring of stones to a beacon, and the cold stack that it starts as.</summary>
public static class CampfireModels
{
    /// <summary>
    /// Smallest first. FlameHeight has to follow the mesh: the brazier's bowl stands at 1.15 and
    /// its logs 0.6 higher, which gives 1.75, and the beacon's 2.7 + 0.6 gives 3.3.
    /// </summary>
    public static IReadOnlyList<Stage> Stages { get; } =
    [
        new(StoneRing, Radius: 0.75f, FlameHeight: 0.15f, FlameSize: 1.25f),
        new(Bonfire, Radius: 0.95f, FlameHeight: 0.35f, FlameSize: 1.4f),
        new(Hearth, Radius: 1.15f, FlameHeight: 0.8f, FlameSize: 1.55f),
        new(Brazier, Radius: 1.25f, FlameHeight: 1.75f, FlameSize: 1.65f),
        new(Beacon, Radius: 1.35f, FlameHeight: 3.3f, FlameSize: 1.9f),
    ];

    /// <summary>Tall enough to stand out of the snow, with a pennant that can be seen from the last zone.</summary>
    public static Mesh ColdStack => Meshes.Shared(m => m
        .Ring(8, 1.05f, (_, i) => m.Rock(0.42f, Stone, At(0f, 0.5f, 0f), i, 5))
        .Ring(6, 0.6f, (_, i) => m.Beam(new(0f, 0.3f, 0f), new(0f, 1.7f, -0.52f), 0.15f, i % 2 == 0 ? Bark : Bark.Lighter(0.15f)))
        .Repaint(face => face.Normal.Y > 0.75f ? Snow : face.Color)
        .Ball(0.36f, Snow, At(0f, 1.72f, 0f).Scaled(1f, 0.6f, 1f), 6)
        .Beam(new(1.4f, 0f, 0.7f), new(1.4f, 3f, 0.7f), 0.07f, Bark)
        .Prism([new(0f, 0f), new(0f, 0.7f), new(1.1f, 0.35f)], 0.06f, Ember, At(1.45f, 2.25f, 0.7f)));

    /// <summary>
    /// The logs spread to 0.55, inside the stones at 0.8.
    /// </summary>
    private static Mesh StoneRing => Meshes.Shared(m => m
        .Disc(0.8f, Charcoal, At(0f, 0.04f, 0f), 9)
        .Ring(9, 0.8f, (_, i) => m.Rock(0.25f, StoneTone(i), At(0f, 0.14f, 0f), i, 5))
        .Group(default, _ => Logs(m, 4, 0.55f, 0.5f)));

    /// <summary>
    /// The rocks take numbers from 20 to 29, apart from the stone ring's 0 to 8. The crossbar at
    /// 1.66 lies in the angle between each post and its short branch, so these heights belong
    /// together.
    /// </summary>
    private static Mesh Bonfire => Meshes.Shared(m => m
        .Cylinder(1.25f, 0.08f, Earth.Darker(0.2f), sides: 10)
        .Ring(10, 1f, (_, i) => m.Rock(0.32f, StoneTone(i), At(0f, 0.22f, 0f), i + 20, 5))
        .Group(At(0f, 0.08f, 0f), _ => Logs(m, 6, 0.7f, 1.05f))
        .Mirrored(_ => m
            .Beam(new(1.3f, 0f, 0.25f), new(1.2f, 1.75f, 0.25f), 0.08f, Bark)
            .Beam(new(1.22f, 1.45f, 0.25f), new(1.45f, 1.85f, 0.25f), 0.06f, Bark))
        .Beam(new(-1.5f, 1.66f, 0.25f), new(1.5f, 1.66f, 0.25f), 0.06f, Timber));

    /// <summary>
    /// The second course is turned by 18 degrees, half of a block's 36, so that its joints fall
    /// over the middles of the blocks below. The first rests on the slate at 0.14 and the second
    /// ends at 0.8, the height of the flame.
    /// </summary>
    private static Mesh Hearth => Meshes.Shared(m => m
        .Cylinder(1.55f, 0.14f, Slate, sides: 10)
        .Cylinder(0.95f, 0.6f, Charcoal, sides: 10)
        .Group(default, _ => Course(m, 10, 1.05f, 0.3f, 0f, StoneTone))
        .Group(default, _ => Course(m, 10, 1.05f, 0.64f, 18f, BrickTone))
        .Group(At(0f, 0.6f, 0f), _ => Logs(m, 6, 0.65f, 0.9f))
        .Mirrored(_ => Banner(m, At(1.35f, 0f, 0.95f), 2.3f)));

    /// <summary>
    /// The bowl starts 0.05 below the top of the brick column, so that no gap shows. The struts
    /// start inside the stone base and lean inwards.
    /// </summary>
    private static Mesh Brazier => Meshes.Shared(m => m
        .Cylinder(1.65f, 0.2f, Slate, sides: 8)
        .Cylinder(1.3f, 0.45f, Stone, sides: 8)
        .Cylinder(0.75f, 1.2f, Brick, sides: 8, topRadius: 0.55f)
        .Ring(4, 0.8f, (_, _) => m.Beam(new(0f, 0.4f, 0.25f), new(0f, 1.5f, 0f), 0.11f, Charcoal))
        .Group(At(0f, 1.15f, 0f), _ => Bowl(m, 1.15f, Copper))
        .Mirrored(_ => Banner(m, At(1.45f, 0f, 1f), 3f)));

    /// <summary>
    /// Each drum's top radius is the next one's bottom radius, 1.15 to 1.06 and then 1.06 to 0.97,
    /// so the tower tapers without a step. The last drum ends at 2.63, inside the slate that starts
    /// at 2.6.
    /// </summary>
    private static Mesh Beacon => Meshes.Shared(m => m
        .Cylinder(1.75f, 0.22f, Slate, sides: 8)
        .Cylinder(1.4f, 0.55f, Stone, sides: 8)
        .Repeat(4, (_, i) => m.Cylinder(
            1.15f - i * 0.09f, 0.52f, i % 2 == 0 ? Cloth : Brick, At(0f, 0.55f + i * 0.52f, 0f), 8, 1.06f - i * 0.09f))
        .Glowing(0.9f, _ => m.Box(new(0.4f, 0.55f, 0.2f), FlameCore, At(0f, 1.35f, -0.9f)))
        .Cylinder(1.2f, 0.18f, Slate, At(0f, 2.6f, 0f))
        .Group(At(0f, 2.7f, 0f), _ => Bowl(m, 1.2f, Coin))
        .Ring(8, 1.12f, (_, _) => m.Cone(0.14f, 0.55f, Coin, At(0f, 3.3f, 0f).Turned(18f, 0f, 0f), 4))
        .Mirrored(_ => Banner(m, At(1.6f, 0f, 0.9f), 3.4f)));

    /// <summary>
    /// Depends on the index alone, which also lets Course take it as its tone.
    /// </summary>
    private static Color StoneTone(int i) => Stone.Darker(Noise.Hash(i) * 0.22f);

    private static Color BrickTone(int i) => Brick.Lighter(Noise.Hash(i) * 0.18f);

    /// <summary>
    /// Each log starts at the given spread and leans in to stop 0.1 short of the axis, so the tips
    /// gather without crossing. With a spread of 0.55, the ring sets the foot at 0.55 and the tip
    /// lies 0.45 back towards the middle.
    /// </summary>
    private static void Logs(MeshBuilder m, int count, float spread, float height) => m
        .Glowing(1f, _ => m.Cone(spread, 0.25f, Ember, sides: 7))
        .Ring(count, spread, (_, i) =>
            m.Beam(new(0f, 0.08f, 0f), new(0f, height, 0.1f - spread), 0.13f, Bark.Lighter(i % 2 * 0.15f)));

    /// <summary>
    /// Here y is the middle of the blocks. Their size is fixed and suits ten at a radius of 1.05,
    /// whose centres lie about 0.65 apart for a width of 0.64; another count or radius opens gaps
    /// or makes them overlap.
    /// </summary>
    private static void Course(MeshBuilder m, int count, float radius, float y, float yaw, Func<int, Color> tone) =>
        m.Repeat(count, (_, i) => m.Box(new(0.64f, 0.32f, 0.38f), tone(i), Around(yaw + 360f * i / count, radius, y)));

    /// <summary>
    /// Everything across scales with the radius, but the height stays 0.6, which the stages' flame
    /// heights count on.
    /// </summary>
    private static void Bowl(MeshBuilder m, float radius, Color metal) => m
        .Lathe([new(radius * 0.45f, 0f), new(radius * 0.88f, 0.28f), new(radius, 0.6f)], metal.Darker(0.15f), sides: 10)
        .Torus(radius, 0.1f, metal, At(0f, 0.62f, 0f))
        .Disc(radius * 0.92f, Charcoal, At(0f, 0.62f, 0f), 10)
        .Group(At(0f, 0.6f, 0f), _ => Logs(m, 5, radius * 0.65f, 0.55f));

    /// <summary>
    /// The pennant points to +x, so a mirrored pair flies outwards. On a pole of 2.3 it hangs from
    /// 2.15 down to 1.5.
    /// </summary>
    private static void Banner(MeshBuilder m, Place foot, float height) => m.Group(foot, _ => m
        .Cylinder(0.06f, height, Bark, sides: 5)
        .Ball(0.12f, Coin, At(0f, height, 0f), 4)
        .Prism([new(0f, -0.65f), new(0f, 0f), new(0.95f, -0.32f)], 0.05f, Ember, At(0.05f, height - 0.15f, 0f)));

    /// <param name="Radius">How near the player can come.</param>
    public sealed record Stage(Mesh Mesh, float Radius, float FlameHeight, float FlameSize);
}
