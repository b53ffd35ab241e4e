/*
 * Builds the camp's meshes: tents, a pavilion, cooking gear, work benches, a worker's bundle and
 * the ice round a frozen worker. Both ridge tents come from RidgeTent, and Bench fills its corners
 * through TradeGoods. Doorways and the open side of a bench face -Z, whereas the animals look
 * along +Z. Meshes that vary by colour or slot hand that value to Shared as well as using it in
 * the builder.
 */
namespace Thawline.Content;

// Tents, and the benches where equipment is made.
public static partial class BuildingModels
{
    public static Mesh SmallTent(Color canvas) => Meshes.Shared(m => m.RidgeTent(new(1.8f, 1.5f, 2f), canvas), canvas);

    /// <summary>
    /// The ridge tent is lifted by 0.8, the height of the walls, and its 3.6 by 2.7 base overhangs
    /// them. The dark door stands slightly out from the front wall at -1.3 so that it is not hidden
    /// in it.
    /// </summary>
    public static Mesh LargeTent => Meshes.Shared(m => m
        .Block(new(3.2f, 0.8f, 2.6f), Palette.Cloth)
        .Block(new(1.1f, 0.82f, 0.1f), Palette.Bark.Darker(0.5f), new(0f, 0f, -1.32f))
        .Group(At(0f, 0.8f, 0f), top => top.RidgeTent(new(3.6f, 1.6f, 2.7f), Palette.Teal))
        .Lamp(new(1f, 0.75f, -1.5f)));

    /// <summary>
    /// Ten triangles meet at the tip, and their width closes the circle: 2 × 2.03 × tan 18° is
    /// about 1.32. Another count needs another width, and an odd one would put two Ember panels
    /// side by side.
    /// </summary>
    public static Mesh Pavilion => Meshes.Shared(m => m
        .Cylinder(1.75f, 1.4f, Palette.Cloth, sides: 10)
        .Ring(10, 0f, (_, i) => m
            .Face(
                i % 2 == 0 ? Palette.Ember : Palette.Paper, new(-0.66f, 1.35f, 2.03f), new(0.66f, 1.35f, 2.03f), new(0f, 3f, 0f))
            .Box(new(1.32f, 0.3f, 0.05f), i % 2 == 0 ? Palette.Ember : Palette.Paper, At(0f, 1.2f, 2.03f)))
        .Arch(new(0.95f, 1.25f), 0.2f, Palette.Bark.Darker(0.5f), At(0f, 0f, -1.66f))
        .Cylinder(0.06f, 1f, Palette.Bark, At(0f, 2.8f, 0f), sides: 4)
        .Prism([new(0f, 0f), new(0f, 0.5f), new(0.85f, 0.25f)], 0.05f, Palette.Teal, At(0f, 3.3f, 0f))
        .Mirrored(side => side.Lamp(new(0.85f, 0.7f, -1.8f))));

    /// <summary>The cooking pot and the firewood that a camp keeps, whatever its size.</summary>
    public static Mesh CampGear => Meshes.Shared(m => m
        .Group(At(2.2f, 0f, -1.3f), hearth => hearth
            .Ring(3, 0.45f, (_, _) => hearth.Beam(default, new(0f, 1.2f, -0.5f), 0.045f, Palette.Bark, sides: 4))
            .Lathe([new(0.16f, 0f), new(0.32f, 0.16f), new(0.27f, 0.38f)], Palette.Charcoal, At(0f, 0.2f, 0f), sides: 7)
            .Disc(0.22f, Palette.Ember, At(0f, 0.59f, 0f), sides: 7))
        .LogStack(At(-2.3f, 0f, -0.9f).Turned(0f, 15f, 0f).Scaled(0.8f)));

    /// <summary>
    /// A bench under a small awning, with the tools of the slot's trade. The piece it makes floats over its front.
    /// </summary>
    public static Mesh Bench(Equipments slot) => Meshes.Shared(
        m =>
        {
            // Slots not named here fall to Plum, just as they fall to the case in TradeGoods. A
            // new slot needs an entry in both.
            Color cloth = slot switch
            {
                Equipments.FlamThrower => Palette.Ember,
                Equipments.Axe => Palette.Pine,
                Equipments.Bag => Palette.Straw.Darker(0.1f),
                Equipments.Coat => Navy,
                _ => Plum,
            };
            // The pedestal and the goods both start at 0.14, to stand on the boards. The glowing
            // disc lies at 0.77, just 0.01 above the pedestal's rim at 0.14 + 0.62 = 0.76, which
            // keeps it visible.
            m.Boards(new(2.4f, 1.7f), 5)
                .Mirrored(side => side.Block(new(0.15f, 2.3f, 0.15f), Palette.Bark, new(1.05f, 0f, 0.75f)))
                .Block(new(2f, 1.3f, 0.08f), cloth.Darker(0.35f), new(0f, 0.7f, 0.78f))
                .Awning(new(2.4f, 0.7f), 5, cloth, At(0f, 2.3f, 0.7f))
                .Lathe(
                    [new(0.55f, 0f), new(0.4f, 0.2f), new(0.4f, 0.5f), new(0.62f, 0.62f)], Palette.Stone, At(0f, 0.14f, -0.25f))
                .Glowing(0.5f, top => top.Disc(0.5f, cloth.Lighter(0.45f), At(0f, 0.77f, -0.25f), sides: 8))
                .Mirrored(side => side.Group(At(0.92f, 0.14f, -0.2f), corner => corner.TradeGoods(slot, cloth)));
        },
        slot);

    /// <summary>What a worker carries, about its middle.</summary>
    public static Mesh Bundle => Meshes.Shared(m => m.Case(At(0f, -0.25f, 0.1f).Scaled(0.85f)));

    /// <summary>The block that holds a frozen worker.</summary>
    public static Mesh IceBlock => Meshes.Shared(m => m
        .Lathe([new(0.85f, 0f), new(0.98f, 1.1f), new(0.8f, 2.1f), new(0.25f, 2.55f)], Palette.Ice, sides: 6)
        .Ring(5, 0.8f, (_, i) => m.Cone(
            0.34f, 0.9f + Noise.Hash(i) * 0.6f, Palette.Ice.Lighter(0.4f), Origin.Turned(18f, 0f, 0f), 4)));

    /// <summary>
    /// Draws one corner's goods about the origin; the caller's group places them and mirrors them
    /// to the other side.
    /// </summary>
    private static MeshBuilder TradeGoods(this MeshBuilder m, Equipments slot, Color cloth) => slot switch
    {
        Equipments.FlamThrower => m.FuelTank(Origin.Scaled(0.6f)),
        Equipments.Axe => m.LogStack(Origin.Scaled(0.65f)),
        Equipments.Bag => m.Sack(Origin.Scaled(0.85f), Palette.Leather),
        Equipments.Coat => m.Cylinder(0.17f, 1f, cloth.Lighter(0.3f), sides: 6)
            .Cylinder(0.17f, 0.7f, Palette.Warning, At(0f, 0f, -0.35f), 6),
        _ => m.Case(Origin.Scaled(0.6f)).Block(new(0.42f, 0.1f, 0.5f), Palette.Leather, new(0f, 0.47f, 0f)),
    };

    private static MeshBuilder RidgeTent(this MeshBuilder m, Vector3 size, Color canvas)
    {
        // The triangular end wall, which Prism stretches along Z. The small tent, 1.8 wide and 1.5
        // high, gets (-0.9, 0), (0, 1.5) and (0.9, 0).
        Vector2[] gable = [new(-size.X / 2f, 0f), new(0f, size.Y), new(size.X / 2f, 0f)];
        // The two pale bands are 3% larger than the canvas so that they stand out from it and do
        // not share its surface. The front poles start just outside the base and pass the middle
        // by 0.15 above the ridge, so that with their mirror images they cross there.
        return m.Prism(gable, size.Z, canvas)
            .Prism(gable, 0.3f, Palette.Paper, At(0f, 0f, -size.Z * 0.25f).Scaled(1.03f))
            .Prism(gable, 0.3f, Palette.Paper, At(0f, 0f, size.Z * 0.25f).Scaled(1.03f))
            .Prism(gable, 0.1f, Palette.Bark.Darker(0.5f), At(0f, 0f, -size.Z / 2f).Scaled(0.45f, 0.72f, 1f))
            .Beam(new(0f, size.Y, -size.Z / 2f - 0.25f), new(0f, size.Y, size.Z / 2f + 0.2f), 0.07f, Palette.Bark, sides: 4)
            .Mirrored(side => side.Beam(
                new(size.X * 0.52f, 0f, -size.Z / 2f), new(-0.15f, size.Y + 0.25f, -size.Z / 2f), 0.06f, Palette.Bark, 4));
    }
}
