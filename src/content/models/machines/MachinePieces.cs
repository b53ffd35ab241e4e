/*
 * Gives the workshops their common parts in two forms. Shelf, Cog and Wheel are finished meshes,
 * cached by Meshes.Shared with their arguments as the variant. The other models are extensions
 * that add shapes to the builder in hand, under its current frame, and return it for chaining. Cog
 * and Wheel are centred on the origin and turned by Facing, so a roll of their joint spins them in
 * place.
 */
using static Thawline.Content.Palette;

namespace Thawline.Content;

/// <summary>The pieces that the converters' buildings share. All of them face -z.</summary>
public static class MachinePieces
{
    /// <summary>
    /// PlankFloor takes only the height and depth from here, and StoneFloor has numbers of its own,
    /// so a new size means changing all three.
    /// </summary>
    public static readonly Vector3 FloorSize = new(4.2f, 0.2f, 3.2f);

    /// <summary>
    /// The legs reach 0.4, into the slab whose underside is at 0.36, so no gap shows. Things on the
    /// shelf rest at 0.54.
    /// </summary>
    public static Mesh Shelf => Meshes.Shared(m => m
        .RoundedBox(new(1.7f, 0.18f, 1.9f), 0.05f, Sapwood, At(0f, 0.45f, 0f))
        .Box(new(1.7f, 0.5f, 0.12f), Timber, At(0f, 0.75f, 0.92f))
        .Mirrored(_ => m.Box(new(0.2f, 0.4f, 1.7f), Bark, At(0.65f, 0.2f, 0f))));

    /// <summary>A toothed wheel that turns about z.</summary>
    public static Mesh Cog(float radius, Color color, int teeth = 8) => Meshes.Shared(m => m.Group(Facing(0f, 0f, 0.06f), _ => m
        .Cylinder(radius * 0.85f, 0.12f, color, sides: teeth)
        .Cylinder(radius * 0.25f, 0.22f, Charcoal, At(0f, -0.02f, 0f), sides: 6)
        .Ring(teeth, radius * 0.9f, (_, _) => m.Box(new(radius * 0.32f, 0.11f, radius * 0.36f), color, At(0f, 0.06f, 0f)))),
            (radius, color, teeth));

    /// <summary>A spoked wheel that turns about z.</summary>
    public static Mesh Wheel(float radius, Color color) => Meshes.Shared(m => m.Group(Facing(0f, 0f, 0f), _ => m
        .Torus(radius, 0.1f, color)
        .Cylinder(0.16f, 0.2f, Charcoal, sides: 6)
        .Repeat(3, (_, i) => m.Box(new(radius * 2f, 0.08f, 0.1f), Sapwood, Origin.Turned(0f, i * 60f, 0f)))),
            (radius, color));

    /// <summary>A place whose up points at the player.</summary>
    public static Place Facing(float x, float y, float z) => At(x, y, z).Turned(-90f, 0f, 0f);

    /// <summary>
    /// Six planks of 0.67 on a step of 0.7 leave thin gaps; their centres run from -1.75 to 1.75.
    /// </summary>
    public static MeshBuilder PlankFloor(this MeshBuilder m, Color wood) => m.Repeat(6, (_, i) =>
        m.Box(FloorSize with { X = 0.67f }, wood.Darker(i % 2 * 0.1f), At((i - 2.5f) * 0.7f, 0.1f, 0f)));

    /// <summary>
    /// Four columns by three rows. i / 4 drops the remainder, so slab 6 is column 2 of row 1, at x
    /// = 0.525 and z = 0.
    /// </summary>
    public static MeshBuilder StoneFloor(this MeshBuilder m) => m.Repeat(12, (_, i) =>
        m.Box(new(1f, 0.2f, 1.02f), Stone.Darker(Noise.Hash(i) * 0.18f), At((i % 4 - 1.5f) * 1.05f, 0.1f, (i / 4 - 1f) * 1.07f)));

    /// <summary>A back wall with a short striped roof, which leaves the machine in view from above.</summary>
    public static MeshBuilder LeanTo(this MeshBuilder m, Color roof, Color? stripe = null) => m
        .Mirrored(_ => m.Box(new(0.22f, 2.9f, 0.22f), Bark, At(1.95f, 1.45f, 1.45f)).Beam(new(1.95f, 2f, 1.4f),
            new(1.95f, 2.65f, 0.7f), 0.07f, Bark, 4))
        .Repeat(4, (_, i) => m.Box(new(3.8f, 0.5f, 0.1f), Timber.Darker(0.1f + i % 2 * 0.1f), At(0f, 0.5f + i * 0.54f, 1.5f)))
        .Repeat(7, (_, i) => m.Box(
            new(0.65f, 0.14f, 1.4f), i % 2 == 0 ? roof : stripe ?? roof.Darker(0.14f), At((i - 3) * 0.65f, 2.9f, 1.2f)
                .Turned(-20f, 0f, 0f)));

    /// <summary>
    /// Place it at ground level: the legs start at 0.15, just inside a floor whose top is at 0.2,
    /// and the worktop ends up at 1.
    /// </summary>
    public static MeshBuilder Bench(this MeshBuilder m, float width, float depth, Color top, Place place) => m.Group(place, _ => m
        .RoundedBox(new(width, 0.2f, depth), 0.05f, top, At(0f, 0.9f, 0f))
        .Mirrored(_ => m.Box(new(0.2f, 0.7f, depth * 0.8f), Bark, At(width / 2f - 0.25f, 0.5f, 0f))));

    /// <summary>
    /// Lathe closes the cask at 0.85, so the filling lies 0.01 higher; in the same plane the two
    /// would flicker.
    /// </summary>
    public static MeshBuilder Cask(this MeshBuilder m, Color filling, Place place) => m.Group(place, _ => m
        .Lathe([new(0.34f, 0f), new(0.43f, 0.42f), new(0.35f, 0.85f)], Leather)
        .Cylinder(0.44f, 0.1f, Slate, At(0f, 0.37f, 0f))
        .Disc(0.29f, filling, At(0f, 0.86f, 0f), 8));

    /// <summary>A log along x with a pale cut at each end.</summary>
    public static MeshBuilder CutLog(this MeshBuilder m, float length, float radius, Color bark, Place place) =>
        m.Group(place, _ => m
        .Beam(new(-length / 2f, 0f, 0f), new(length / 2f, 0f, 0f), radius, bark, 6)
        .Beam(new(-length / 2f - 0.02f, 0f, 0f), new(length / 2f + 0.02f, 0f, 0f), radius * 0.75f, Sapwood, 6));

    /// <summary>
    /// The rocks take seeds 0, 1, 2 and 5, or the heap would show one lump four times.
    /// </summary>
    public static MeshBuilder Heap(this MeshBuilder m, Color color, Place place, float size = 0.24f) => m.Group(place, _ => m
        .Ring(3, size, (_, i) => m.Rock(size, color.Darker(i * 0.07f), At(0f, size * 0.7f, 0f), i, 4))
        .Rock(size, color, At(0f, size * 1.8f, 0f), 5, 4));

    /// <summary>The glowing mouth of a furnace.</summary>
    public static MeshBuilder FireDoor(this MeshBuilder m, Place place) => m.Group(place, _ => m
        .Prism(Arch(0.55f), 0.4f, Charcoal)
        .Glowing(1f, _ => m.Prism(Arch(0.4f), 0.46f, Ember).Prism(Arch(0.22f), 0.5f, FlameCore)));

    /// <summary>
    /// Clockwise and convex, as Prism needs: 2r wide, 1.6r high, standing on y = 0. FireDoor nests
    /// three, and the smaller ones are deeper, so each stands out of the one around it.
    /// </summary>
    private static Vector2[] Arch(float r) =>
        [new(-r, 0f), new(-r, r), new(-r / 2f, r * 1.6f), new(r / 2f, r * 1.6f), new(r, r), new(r, 0f)];
}
