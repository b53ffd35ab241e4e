/*
 * Builds the town's hall and cottages as entities, and two pieces of street furniture as plain
 * shared meshes. An entity method makes the entity, shows a private mesh on it, then attaches
 * moving children or smoke. Those attachments are placed by numbers that must agree with the mesh,
 * and nothing in the code links the two, so change them together. The paints lean on colours that
 * the class declares beside its other buildings.
 */
namespace Thawline.Content;

// The town: its hall, its houses and what stands in its streets.
public static partial class BuildingModels
{
    /// <summary>
    /// Cottage picks a pair by style modulo the count of five, so style must not be negative. As
    /// five is odd, a paint meets both roof shapes: styles 0 and 5 share the first pair, but 0
    /// shows a gable and 5 its eaves. An even count would tie a paint to one shape.
    /// </summary>
    private static readonly (Color Walls, Color Roof)[] HousePaints =
    [
        (Palette.Cloth, Palette.Brick), (Color.Hex(0xF6D584), Navy), (Color.Hex(0xBFE0E6), Palette.Ember.Darker(0.12f)),
        (Color.Hex(0xF4BFAE), Palette.Teal), (Palette.Paper, Plum),
    ];

    public static Entity TownHall()
    {
        var hall = new Entity("Hall");
        hall.Show(HallWalls);
        // The dial's face ends at z -1.95 and the still hand baked into HallWalls is centred at
        // -1.97, so -1.98 lets this turning hand pass just in front of both.
        hall.Child("Clock", At(0f, 3.75f, -1.98f)).Show(ClockHand, shadow: false).Playing(Motions.Whirl(20f));
        // The pole in HallWalls runs from y 5.95 to 6.95, and the pennant, 0.55 tall from 6.35,
        // fits just under its tip.
        hall.Child("Mast", At(0f, 6.35f, -1.1f)).Show(Pennant).Playing(Clips.Loop("Flutter", 1.7f).Swing(Clip.Self, yaw: 22f));
        return hall;
    }

    /// <summary>Even styles turn their gable to the street, and odd ones their eaves.</summary>
    public static Entity House(int style)
    {
        var house = new Entity("Cottage");
        house.Show(Cottage(style));
        // The top of the chimney's flue: foot 2.3, height 1.4 and 0.2 of flue make 3.9.
        house.Emit(Fx.Smoke, At(0.9f, 3.9f, 0.6f).Scaled(0.7f));
        return house;
    }

    /// <summary>
    /// Sitters face -z, since the backrest and its posts stand at positive z.
    /// </summary>
    public static Mesh Seat => Meshes.Shared(m => m
        .Block(new(1.6f, 0.1f, 0.5f), Palette.Timber, new(0f, 0.42f, 0f))
        .Block(new(1.6f, 0.3f, 0.08f), Palette.Timber, new(0f, 0.7f, 0.25f))
        .Mirrored(side => side.Block(new(0.12f, 0.42f, 0.46f), Palette.Charcoal, new(0.65f, 0f, 0f))
            .Block(new(0.1f, 0.95f, 0.08f), Palette.Charcoal, new(0.65f, 0f, 0.32f))));

    /// <summary>The gate through which the crew leaves town.</summary>
    public static Mesh WorkGate => Meshes.Shared(m => m
        .Mirrored(side => side.Block(new(0.3f, 2.7f, 0.3f), Palette.Bark, new(1.1f, 0f, 0f)).Lamp(new(1.1f, 1.9f, -0.3f)))
        .GableRoof(new(0.5f, 2.2f), 0.25f, Palette.Teal, Palette.Bark, At(0f, 2.7f, 0f).Turned(0f, 90f, 0f)));

    /// <summary>
    /// Its foot is on the origin, so it turns about its end and not its middle; 0.42 keeps it
    /// inside the dial's radius of 0.5.
    /// </summary>
    private static Mesh ClockHand => Meshes.Shared(m => m.Block(new(0.08f, 0.42f, 0.04f), Palette.Ink));

    /// <summary>
    /// The upright edge lies at x 0, on the mast, so the swing hinges there.
    /// </summary>
    private static Mesh Pennant =>
        Meshes.Shared(m => m.Prism([new(0f, 0f), new(0f, 0.55f), new(1.1f, 0.28f)], 0.05f, Palette.Warning));

    /// <summary>
    /// The roof takes depth before width and is turned by 90 degrees, which lays its ridge along x.
    /// The tower stacks by height: 2.8 to 3 for the ledge, 3 to 4.6 for the clock room, 4.6 to 6.2
    /// for the spire.
    /// </summary>
    private static Mesh HallWalls => Meshes.Shared(m => m
        .FramedWalls(new(6f, 2.4f, 3f), Palette.Cloth, Palette.Bark)
        .GableRoof(new(3f, 6f), 1.4f, Navy, Palette.Cloth, At(0f, 2.4f, 0f).Turned(0f, 90f, 0f))
        .Mirrored(side => side
            .Window(At(1.95f, 1.3f, -1.52f).Scaled(1.15f), Palette.Brick)
            .FlowerBox(At(1.95f, 0.6f, -1.7f))
            .Lamp(new(0.8f, 1.7f, -2.05f)))
        .Block(new(1.9f, 2.9f, 1.7f), Palette.Stone.Lighter(0.35f), new(0f, 0f, -1.1f))
        .Block(new(2.1f, 0.2f, 1.9f), Palette.Slate, new(0f, 2.8f, -1.1f))
        .Block(new(1.6f, 1.6f, 1.5f), Palette.Cloth, new(0f, 3f, -1.1f))
        .Cylinder(0.62f, 0.08f, Palette.Coin, At(0f, 3.75f, -1.83f).Turned(-90f, 0f, 0f), sides: 12)
        .Glowing(0.5f, dial => dial.Cylinder(0.5f, 0.12f, Palette.Paper, At(0f, 3.75f, -1.83f).Turned(-90f, 0f, 0f), sides: 12))
        .Box(new(0.32f, 0.08f, 0.04f), Palette.Ink, At(0.13f, 3.75f, -1.97f))
        .Lathe([new(1.35f, 0f), new(0.6f, 0.55f), new(0f, 1.6f)], Palette.Brick, At(0f, 4.6f, -1.1f), sides: 4)
        .Cylinder(0.05f, 1f, Palette.Coin, At(0f, 5.95f, -1.1f), sides: 4)
        .Door(At(0f, 0.1f, -1.96f).Scaled(1.15f), Navy));

    private static Mesh Cottage(int style) => Meshes.Shared(
        m =>
        {
            (Color walls, Color roof) = HousePaints[style % HousePaints.Length];
            m.FramedWalls(new(3.2f, 2.1f, 2.8f), walls, Palette.Bark)
                .Door(At(-0.7f, 0.1f, -1.42f), roof)
                .Window(At(0.7f, 1.25f, -1.42f), roof)
                .FlowerBox(At(0.7f, 0.58f, -1.58f))
                .Chimney(new(0.9f, 2.3f, 0.6f), 1.4f, Palette.Stone)
                .Keg(At(2.05f, 0f, -0.9f).Scaled(0.85f), Palette.Sea);
            // A gable at the front leaves wall for a small window under the ridge. With the eaves
            // in front there is none, so the roof's sizes swap, it turns, and a dormer carries the
            // light.
            if (style % 2 == 0)
                m.GableRoof(new(3.2f, 2.8f), 1.5f, roof, walls, At(0f, 2.1f, 0f)).Window(At(0f, 2.6f, -1.42f).Scaled(0.7f), roof);
            else
                m.GableRoof(new(2.8f, 3.2f), 1.3f, roof, walls, At(0f, 2.1f, 0f).Turned(0f, 90f, 0f))
                    .Dormer(At(-0.5f, 2.5f, -0.8f), roof, walls);
        },
        style);

    private static MeshBuilder Dormer(this MeshBuilder m, Place place, Color roof, Color walls) => m.Group(place, dormer => dormer
        .Block(new(0.8f, 0.6f, 0.9f), walls)
        .Glowing(0.8f, pane => pane.Box(new(0.42f, 0.36f, 0.06f), Palette.FlameCore, At(0f, 0.34f, -0.46f)))
        .Prism([new(-0.58f, 0f), new(0f, 0.42f), new(0.58f, 0f)], 1.15f, roof.Darker(0.2f), At(0f, 0.6f, 0f)));

    private static MeshBuilder FlowerBox(this MeshBuilder m, Place place) => m.Group(place, box => box
        .Block(new(0.95f, 0.2f, 0.28f), Palette.Timber)
        .Block(new(0.85f, 0.3f, 0.22f), Palette.Leaf)
        .Repeat(3, (_, i) => box.Box(
            new(0.16f), i == 1 ? Palette.Coin : Palette.Warning, At((i - 1) * 0.28f, 0.34f, 0f).Turned(20f, 45f, 0f))));
}
