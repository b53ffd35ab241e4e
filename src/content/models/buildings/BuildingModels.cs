/*
 * Assembles the market, armory and smithy as entities, and offers the warehouse and its goods as
 * meshes alone. An entity's fixed body is one shared mesh, chained from Joinery's parts, while
 * whatever moves, burns or smokes is a child or an emitter added afterwards. Those additions
 * repeat coordinates from the body's mesh, so moving a chimney, brazier or anvil means moving its
 * partner too. Heights inside a mesh are stacked by hand in the same way, one part's foot set at
 * or just below the top of the part beneath.
 */
namespace Thawline.Content;

/// <summary>The base's buildings, with their moving parts. Each stands on its origin and shows its front to -z.</summary>
public static partial class BuildingModels
{
    /// <summary>
    /// Also worn by the town hall and one of the house paints, so a change here shows in the town
    /// as well as on the armory.
    /// </summary>
    private static readonly Color Navy = Color.Hex(0x3F66A8);
    private static readonly Color Plum = Color.Hex(0x8C5AA8);

    public static Entity Market()
    {
        var market = new Entity("Stall");
        market.Show(MarketStall);
        // The coin's radius is 0.62, so at rest its lower rim is at 3.53, clear of the awning,
        // which is about 3.2 high at this depth.
        market.Child("Sign", At(0f, 4.15f, 1.1f)).Show(BigCoin).Playing(Motions.Hover(0.08f, 5f));
        return market;
    }

    public static Entity Armory()
    {
        var armory = new Entity("Keep");
        armory.Show(ArmoryKeep);
        // Just under the coals' disc at 3.58 and on the same x and z, so the flames rise out of
        // the brazier.
        armory.Emit(Fx.Fire(0.55f), At(0f, 3.55f, 0.2f));
        return armory;
    }

    public static Entity Smithy()
    {
        var smithy = new Entity("Smithy");
        smithy.Show(Forge);
        // Level with the flue's top: the chimney's foot at 2.7, its height of 1.4 and the flue's
        // 0.2.
        smithy.Emit(Fx.Smoke, At(-1.05f, 4.3f, 0.1f));
        // The top of the glowing bar on the anvil, which lies from 0.98 to 1.05.
        ParticleEmitter sparks = smithy.Emit(Fx.Sparks, At(0.35f, 1.05f, -1.35f).Scaled(0.6f));
        sparks.Entity.Name = "Anvil sparks";
        // The child's origin is the pivot on the post. A turn of -38 degrees about z raises the
        // head, which lies towards -x; the lift takes until 0.75, the fall only until 0.85, and
        // then the hammer rests. First and last keys are equal, so the loop closes without a jump.
        smithy.Child("Trip", At(1.75f, 1.2f, -1.35f)).Show(TripHammer).Playing(
            Clips.Loop("Hammer", 1.3f)
                .Turn(Clip.Self, (0f, 0f, 0f, 0f), (0.75f, 0f, 0f, -38f), (0.85f, 0f, 0f, 0f), (1f, 0f, 0f, 0f)));
        return smithy;
    }

    /// <summary>
    /// The doors stand slid aside: each covers x 0.575 to 1.525, which leaves 1.15 of the dark
    /// panel showing as the opening. Their crossed straps differ in depth, 0.14 against 0.15, so
    /// that their fronts don't share a plane where they cross. The dock of boards is 0.14 thick,
    /// the height at which Stock sets down its goods.
    /// </summary>
    public static Mesh Warehouse => Meshes.Shared(m => m
        .FramedWalls(new(4.2f, 2.1f, 3f), Palette.Brick, Palette.Cloth)
        .GableRoof(new(4.2f, 3f), 1.5f, Palette.Straw.Darker(0.08f), Palette.Brick, At(0f, 2.1f, 0f))
        .Block(new(2.1f, 1.8f, 0.12f), Palette.Charcoal, new(0f, 0f, -1.5f))
        .Mirrored(side => side.Group(At(1.05f, 1f, -1.62f), door => door
            .Box(new(0.95f, 1.7f, 0.1f), Palette.Brick.Darker(0.2f))
            .Box(new(0.11f, 1.8f, 0.14f), Palette.Cloth, Origin.Turned(0f, 0f, 27f))
            .Box(new(0.11f, 1.8f, 0.15f), Palette.Cloth, Origin.Turned(0f, 0f, -27f))))
        .Arch(new(0.8f, 0.85f), 0.12f, Palette.Cloth, At(0f, 2.2f, -1.52f))
        .Glowing(0.7f, loft => loft.Arch(new(0.58f, 0.65f), 0.16f, Palette.FlameCore, At(0f, 2.28f, -1.52f)))
        .Block(new(0.7f, 0.6f, 0.7f), Palette.Cloth, new(0f, 3.6f, 0.3f))
        .Cone(0.72f, 0.55f, Palette.Brick, At(0f, 4.2f, 0.3f), sides: 4)
        .Boards(new(4.2f, 0.9f), 7, new(0f, 0f, -2f)));

    /// <summary>The goods on a warehouse's dock.</summary>
    public static Mesh Stock => Meshes.Shared(m => m
        .Case(At(-1.7f, 0.14f, -2.1f).Turned(0f, 12f, 0f))
        .Case(At(-1.65f, 0.9f, -2.05f).Turned(0f, -20f, 0f).Scaled(0.75f))
        .Sack(At(-0.2f, 0.14f, -1.85f), Palette.Straw)
        .Sack(At(0.4f, 0.14f, -1.9f).Scaled(0.8f), Palette.Cloth)
        .LogStack(At(1.65f, 0.14f, -2.1f).Turned(0f, 25f, 0f).Scaled(0.85f)));

    /// <summary>
    /// The counter's top is at 0.95 + 0.14 = 1.09, and trays and coins all stand on that height.
    /// Three trays start at x -1.35, 0.78 apart, with a colour of goods picked by index. The coin
    /// piles to their right grow from 0.14 to 0.27 to 0.4, the middle one set back by 0.22.
    /// </summary>
    private static Mesh MarketStall => Meshes.Shared(m => m
        .Boards(new(4.2f, 2.9f), 7)
        .Block(new(3.7f, 2.3f, 0.16f), Palette.Bark, new(0f, 0f, 1.3f))
        .Block(new(3.5f, 0.85f, 0.7f), Palette.Teal, new(0f, 0.1f, -1f))
        .Block(new(3.8f, 0.14f, 0.95f), Palette.Sapwood, new(0f, 0.95f, -1f))
        .Mirrored(side => side
            .Block(new(0.2f, 2.75f, 0.2f), Palette.Bark, new(1.9f, 0f, 0f))
            .Block(new(0.2f, 3.2f, 0.2f), Palette.Bark, new(1.9f, 0f, 1.35f))
            .Block(new(0.22f, 0.88f, 0.76f), Palette.Timber, new(1.7f, 0.1f, -1f))
            .Lamp(new(1.9f, 2f, -0.25f)))
        .Awning(new(4.4f, 1.9f), 7, Palette.Warning, At(0f, 3.05f, 0.7f))
        .Repeat(3, (_, i) => m.Group(At(-1.35f + 0.78f * i, 1.09f, -1.05f), tray => tray
            .Block(new(0.66f, 0.16f, 0.62f), Palette.Timber)
            .Ring(3, 0.16f, (_, n) => tray.Rock(
                0.17f, i == 0 ? Palette.Warning : i == 1 ? Palette.Charcoal : Palette.Steel, At(0f, 0.26f, 0f), n, sides: 4))))
        .Repeat(3, (_, i) =>
            m.Cylinder(0.17f, 0.14f + 0.13f * i, Palette.Coin, At(0.85f + 0.3f * i, 1.09f, -1.15f + 0.22f * (i % 2)), 6))
        .Keg(At(2.45f, 0f, -0.9f), Palette.Warning)
        .Sack(At(-2.4f, 0f, -1f), Palette.Straw)
        .Case(At(-2.45f, 0f, 0f).Turned(0f, 15f, 0f)));

    /// <summary>
    /// Built round the origin so that it hovers about its own middle. The discs reach 0.08 and 0.1
    /// either way along z and the diamond 0.13, so the relief stands out on both faces.
    /// </summary>
    private static Mesh BigCoin => Meshes.Shared(m => m.Glowing(0.35f, coin => coin
        .Cylinder(0.62f, 0.16f, Palette.Coin, At(0f, 0f, 0.08f).Turned(-90f, 0f, 0f), sides: 12)
        .Cylinder(0.45f, 0.2f, Palette.Ember.Lighter(0.25f), At(0f, 0f, 0.1f).Turned(-90f, 0f, 0f), sides: 12)
        .Box(new(0.36f, 0.36f, 0.26f), Palette.FlameCore, Origin.Turned(0f, 0f, 45f))));

    /// <summary>
    /// The walls centre on z 0.1, so the battlements at -1.12 and 1.32 lie 1.22 to either side of
    /// it. The loop puts four on the front and four on the back, and the mirrored block adds one on
    /// each flank. The blue floor rises 0.04 above the stone rim, or the rim would hide it. The
    /// copper pipe starts inside the larger tank's cap, so scaling that tank moves the joint.
    /// </summary>
    private static Mesh ArmoryKeep => Meshes.Shared(m => m
        .Block(new(3.5f, 0.4f, 2.9f), Palette.Slate, new(0f, 0f, 0.1f))
        .Block(new(3.2f, 2.5f, 2.6f), Palette.Stone, new(0f, 0f, 0.1f), taper: 0.94f)
        .Block(new(3.4f, 0.3f, 2.8f), Palette.Stone.Lighter(0.25f), new(0f, 2.4f, 0.1f))
        .Block(new(2.7f, 0.34f, 2.1f), Navy, new(0f, 2.4f, 0.1f))
        .Repeat(4, (_, i) => m
            .Block(new(0.52f, 0.4f, 0.36f), Palette.Stone, new(-1.44f + 0.96f * i, 2.7f, -1.12f))
            .Block(new(0.52f, 0.4f, 0.36f), Palette.Stone, new(-1.44f + 0.96f * i, 2.7f, 1.32f)))
        .Lathe([new(0.5f, 0f), new(0.22f, 0.35f), new(0.62f, 0.7f), new(0.68f, 0.85f)], Palette.Charcoal, At(0f, 2.72f, 0.2f))
        .Glowing(1f, coals => coals.Disc(0.55f, Palette.Ember, At(0f, 3.58f, 0.2f), sides: 8))
        .Door(At(0f, 0.1f, -1.22f).Scaled(1.15f), Palette.Brick)
        .Mirrored(side => side
            .Block(new(0.36f, 0.4f, 0.52f), Palette.Stone, new(1.52f, 2.7f, 0.1f))
            .Prism([new(-0.3f, 0f), new(0.3f, 0f), new(0.3f, -1.1f), new(0f, -1.4f), new(-0.3f, -1.1f)], 0.06f, Navy,
                At(1.12f, 2.4f, -1.33f))
            .Glowing(0.6f, badge => badge.Prism(
                [new(0f, 0.36f), new(0.2f, -0.05f), new(0f, -0.24f), new(-0.2f, -0.05f)], 0.1f, Palette.Ember,
                At(1.12f, 1.7f, -1.34f))))
        .FuelTank(At(2.15f, 0f, 0.5f).Scaled(1.25f))
        .FuelTank(At(2.1f, 0f, -0.55f))
        .Beam(new(2.15f, 1.95f, 0.5f), new(1.4f, 2.1f, 0.5f), 0.08f, Palette.Copper)
        .Keg(At(-2.1f, 0f, -0.6f), Palette.Charcoal)
        .Case(At(-2.1f, 0f, 0.4f)));

    /// <summary>
    /// The three arches of the hearth share a centre in z but deepen from 0.12 to 0.16 to 0.2, so
    /// each smaller one shows in front of the last. The glowing block at the end of that group is
    /// the hot bar; its foot at 0.98 is the anvil's top. The workshop is a group with its own
    /// origin, so its window is set from its own wall at -0.9.
    /// </summary>
    private static Mesh Forge => Meshes.Shared(m => m
        .Block(new(4.2f, 0.12f, 3.4f), Palette.Slate, new(0f, 0f, -0.2f))
        .Group(At(0.7f, 0f, 0.55f), shop => shop
            .FramedWalls(new(2.5f, 2f, 1.8f), Palette.Cloth, Palette.Bark)
            .GableRoof(new(1.8f, 2.5f), 0.95f, Palette.Pine, Palette.Cloth, At(0f, 2f, 0f).Turned(0f, 90f, 0f))
            .Window(At(0.25f, 1.15f, -0.92f), Palette.Pine))
        .Block(new(1.8f, 1.7f, 2f), Palette.Brick, new(-1.05f, 0f, 0f))
        .Block(new(1.95f, 0.16f, 2.15f), Palette.Stone, new(-1.05f, 1.6f, 0f))
        .Block(new(1.7f, 1f, 1.8f), Palette.Brick.Darker(0.12f), new(-1.05f, 1.76f, 0.1f), taper: 0.45f)
        .Chimney(new(-1.05f, 2.7f, 0.1f), 1.4f, Palette.Brick)
        .Arch(new(1.3f, 1.1f), 0.12f, Palette.Charcoal, At(-1.05f, 0.4f, -1.02f))
        .Glowing(1f, fire => fire
            .Arch(new(1f, 0.85f), 0.16f, Palette.Ember, At(-1.05f, 0.45f, -1.02f))
            .Arch(new(0.55f, 0.5f), 0.2f, Palette.FlameCore, At(-1.05f, 0.45f, -1.02f))
            .Block(new(0.5f, 0.07f, 0.16f), Palette.Ember, new(0.35f, 0.98f, -1.35f)))
        .Block(new(1.5f, 0.4f, 0.5f), Palette.Stone, new(-1.05f, 0f, -1.2f))
        .Cylinder(0.42f, 0.5f, Palette.Bark, At(0.35f, 0f, -1.35f), sides: 7)
        .Block(new(0.5f, 0.28f, 0.36f), Palette.Charcoal, new(0.35f, 0.5f, -1.35f), taper: 0.6f)
        .Block(new(0.8f, 0.22f, 0.42f), Palette.Steel.Darker(0.3f), new(0.35f, 0.76f, -1.35f))
        .Block(new(0.22f, 1.35f, 0.5f), Palette.Bark, new(1.75f, 0f, -1.35f))
        .Keg(At(-2.35f, 0f, -0.7f), Palette.Sea));

    /// <summary>
    /// Modelled about the pivot: the beam runs from x -1.45 to 0.25, leaving a short tail behind
    /// the post. The head at -1.4 lands on the anvil, as 1.75 - 1.4 = 0.35.
    /// </summary>
    private static Mesh TripHammer => Meshes.Shared(m => m
        .Box(new(1.7f, 0.14f, 0.14f), Palette.Timber, At(-0.6f, 0.1f, 0f))
        .Box(new(0.36f, 0.52f, 0.36f), Palette.Steel, At(-1.4f, 0.1f, 0f)));

    /// <summary>
    /// Stands on its place, so a scaled tank keeps its foot on the ground. The band is 0.02 wider
    /// than the body, or it would vanish inside it.
    /// </summary>
    private static MeshBuilder FuelTank(this MeshBuilder m, Place place) => m.Group(place, tank => tank
        .Lathe([new(0.42f, 0f), new(0.42f, 1.15f), new(0.28f, 1.4f), new(0.1f, 1.46f)], Palette.Warning)
        .Cylinder(0.44f, 0.2f, Palette.Coin, At(0f, 0.7f, 0f))
        .Cylinder(0.13f, 0.18f, Palette.Steel, At(0f, 1.44f, 0f), sides: 5));
}
