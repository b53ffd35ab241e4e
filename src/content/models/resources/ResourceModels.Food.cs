/*
 * Builds the shapes of the edible resources, as one part of ResourceModels. Shape picks a method
 * here by kind, and the method adds its solids to the builder it is given, around the origin. Most
 * are plain chains of solids with overlaps or tiny gaps where surfaces meet. The potatoes work
 * from tables instead, and SpudSkin computes where their eyes lie on the skin.
 */
namespace Thawline.Content;

public static partial class ResourceModels
{
    /// <summary>A leaf that grows up from its place.</summary>
    public static MeshBuilder Leaf(this MeshBuilder m, float length, Place place) => m.Prism(
        [new(0f, 0f), new(-0.3f * length, 0.5f * length), new(0f, length), new(0.3f * length, 0.5f * length)],
        0.03f, Palette.Leaf, place);

    /// <summary>
    /// The profile pairs are radius and height. The last point returns to the axis at 0.19, below
    /// the shoulder at 0.27, which leaves a dimple for the stalk.
    /// </summary>
    private static void Apple(MeshBuilder m) => m
        .Lathe([new(0.12f, -0.3f), new(0.3f, -0.08f), new(0.32f, 0.13f), new(0.18f, 0.27f), new(0f, 0.19f)], Hues.Apple, sides: 7)
        .Beam(new(0f, 0.18f, 0f), new(-0.04f, 0.42f, 0f), 0.03f, Palette.Bark, sides: 3)
        .Leaf(0.28f, At(0f, 0.28f, 0f).Turned(0f, 0f, -55f));

    /// <summary>
    /// The cut half ends at height 0 in its group. Its flesh lies 0.005 above that so the two
    /// surfaces don't coincide, and is 0.19 wide against 0.24, leaving a ring of peel.
    /// </summary>
    private static void Orange(MeshBuilder m) => m
        .Ball(0.28f, Hues.Orange, At(-0.12f, 0.03f, 0.1f), sides: 6)
        .Leaf(0.24f, At(-0.12f, 0.26f, 0.1f).Turned(0f, 0f, 60f))
        .Group(At(0.2f, -0.08f, -0.18f).Turned(-60f, 0f, 0f), half => half
            .Cylinder(0.13f, 0.12f, Hues.Orange, At(0f, -0.12f, 0f), sides: 7, topRadius: 0.24f)
            .Disc(0.19f, Palette.FlameCore, At(0f, 0.005f, 0f), sides: 7));

    private static void Berries(MeshBuilder m) => m
        .Repeat(3, (s, i) => s.Ball(
            0.18f, Hues.Berry.Lighter(i * 0.1f), At((i - 1) * 0.18f, i == 1 ? -0.2f : 0.05f, -0.03f * i), sides: 5))
        .Mirrored(s => s.Leaf(0.3f, At(0f, 0.17f, 0f).Turned(0f, 0f, -45f)));

    // Smooth spuds in a heap, each with its eyes: two lumps read as the rock.
    private static void Potatoes(MeshBuilder m) => m.Repeat(Spuds.Length, (s, i) => s.Group(Spuds[i], spud => spud
        .Ball(SpudRadius, Hues.Potato.Darker(i % 2 * 0.12f), Origin.Scaled(SpudStretch.X, SpudStretch.Y, SpudStretch.Z))
        .Repeat(SpudEyes.Length, (e, j) => e.Disc(0.035f, Hues.Potato.Darker(0.45f), SpudSkin(SpudEyes[j]), sides: 5))));

    /// <summary>
    /// Potatoes and SpudSkin both use this radius and the stretch below. If one of them used other
    /// numbers, the eyes would float or sink.
    /// </summary>
    private const float SpudRadius = 0.17f;
    private static readonly Vector3 SpudStretch = new(1.45f, 0.95f, 1f);

    /// <summary>
    /// Two lie below and one on top. The length of this table sets how many potatoes are built.
    /// </summary>
    private static readonly Place[] Spuds =
        [At(-0.17f, -0.12f, 0.02f).Turned(0f, 20f, 0f), At(0.2f, -0.13f, -0.03f).Turned(0f, -15f, 0f),
            At(0.02f, 0.1f, 0.01f).Turned(0f, 5f, 12f)];

    /// <summary>Where the eyes sit, as across and along the top of a spud.</summary>
    private static readonly Vector2[] SpudEyes = [new(-0.1f, -0.06f), new(0.12f, -0.09f), new(0.04f, 0.05f)];

    /// <summary>A place on top of a spud, facing out of its skin.</summary>
    private static Place SpudSkin(Vector2 spot)
    {
        // Half the spud's size along each axis: about 0.247, 0.162 and 0.17.
        Vector3 half = SpudStretch * SpudRadius;
        Vector2 across = spot / new Vector2(half.X, half.Z);
        // Solves the ellipsoid for its height at this spot, as a share of half.Y. For (0.04,
        // 0.05), across is about (0.162, 0.294), so up is about 0.94 and the skin lies near 0.152.
        // Max keeps a spot beyond the outline from giving the root of a negative number.
        float up = MathF.Sqrt(MathF.Max(0f, 1f - across.LengthSquared()));
        // The normal of an ellipsoid is each coordinate over its half size squared. One division
        // is already in across and up, so one more remains.
        Vector3 normal = Vector3.Normalize(new Vector3(across.X / half.X, up / half.Y, across.Y / half.Z));
        var onTop = new Vector3(spot.X, half.Y * up + 0.004f, spot.Y);
        // A disc faces up in its own place, so a quarter turn about x brings it round to the aimed
        // direction.
        return new Place(onTop, Rotations.Look(normal).ToEuler()).Turned(90f, 0f, 0f);
    }

    /// <summary>
    /// The leaves start at 0.18, under the crown at 0.22, so their roots are hidden.
    /// </summary>
    private static void Carrots(MeshBuilder m) => m.Group(Origin.Turned(0f, 0f, -40f), g => g
        .Lathe([new(0.02f, -0.48f), new(0.18f, 0.12f), new(0.1f, 0.22f)], Hues.Carrot, sides: 6)
        .Repeat(3, (s, i) => s.Leaf(0.34f, At(0f, 0.18f, 0f).Turned(0f, i * 25f, (i - 1) * 32f))));

    /// <summary>
    /// The flesh is narrower than the bone-coloured slab but sticks out above and below it, so the
    /// slab shows only as a rim.
    /// </summary>
    private static void Meat(MeshBuilder m) => m.Group(Origin.Turned(-30f, 0f, 0f), g => g
        .Cylinder(0.3f, 0.14f, Hues.Bone, At(0f, -0.08f, 0f).Scaled(1.35f, 1f, 1f), sides: 7)
        .Cylinder(0.26f, 0.17f, Hues.Meat, At(0.02f, -0.09f, 0f).Scaled(1.35f, 1f, 1f), sides: 7)
        .Disc(0.08f, Hues.Bone, At(-0.1f, 0.085f, 0f), sides: 6));

    private static void CookedMeat(MeshBuilder m) => m.Group(Origin.Turned(0f, 0f, 50f), g => g
        .Lathe([new(0.08f, -0.14f), new(0.25f, 0.12f), new(0.24f, 0.32f), new(0.1f, 0.44f)], Hues.Roast, sides: 6)
        .Cylinder(0.05f, 0.28f, Hues.Bone, At(0f, -0.4f, 0f), sides: 4)
        .Mirrored(s => s.Ball(0.08f, Hues.Bone, At(0.06f, -0.42f, 0f), sides: 4)));

    /// <summary>
    /// The filling lies just above the crust's top at 0.06. Opposite strips are 0.22 apart, and the
    /// two pairs cross as a lattice.
    /// </summary>
    private static void ApplePie(MeshBuilder m) => m
        .Cylinder(0.3f, 0.2f, Color.Hex(0xE0A458), At(0f, -0.14f, 0f), topRadius: 0.42f)
        .Disc(0.33f, Hues.Apple, At(0f, 0.065f, 0f), sides: 8)
        .Repeat(4, (s, i) => s.Box(new(0.62f, 0.04f, 0.08f), Palette.Sapwood, Around(i * 90f, 0.11f, 0.08f)));

    private static void VeggieStew(MeshBuilder m) => m
        .Lathe([new(0.17f, -0.25f), new(0.34f, -0.06f), new(0.37f, 0.14f)], Palette.Teal)
        .Disc(0.31f, Color.Hex(0xE8892F), At(0f, 0.145f, 0f), sides: 8)
        .Ring(3, 0.15f, (r, i) => r.Box(new(0.11f), i == 0 ? Palette.Sapwood : Palette.Leaf, At(0f, 0.16f, 0f)))
        .Beam(new(0.05f, 0.1f, 0.05f), new(0.36f, 0.46f, 0.1f), 0.04f, Palette.Timber, sides: 3);
}
