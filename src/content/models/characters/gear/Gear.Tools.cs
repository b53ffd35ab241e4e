/*
 * Builds the axes, the pick, the flamethrowers and their fuel tanks out of simple solids. Axe and
 * FlameThrower hand ByLevel one recipe per level, while Tanks works its shape out from the clamped
 * level. The recipes chain the private helpers below: Haft and Blade for axes, Stock and Barrel
 * for flamethrowers. Tools with a haft stand along +y with the grip at the origin; flamethrowers
 * lie along +z, and Muzzle has to stay just ahead of where Barrel ends.
 */
namespace Thawline.Content;

public static partial class Gear
{
    /// <summary>Stone, iron, bearded, double, golden and crystal. Upright from the grip, its edge to +z.</summary>
    public static Mesh Axe(int level) => ByLevel(nameof(Axe), level,
        // A knapped bit that flares to a rounded edge, lashed on: a round stone on the haft read as a hammer.
        m => m.Haft(0.95f, Palette.Timber)
            .Prism(StoneBit, 0.16f, Palette.Stone, At(0f, 0.8f, 0f).Turned(0f, -90f, 0f))
            .Box(new Vector3(0.2f, 0.28f, 0.24f), Palette.Straw, At(0f, 0.8f, 0f)),
        // Swept up from a square poll, so that it does not share the stone axe's round outline.
        m => m.Haft(1f, Palette.Timber).Blade(0.8f, 0.4f, 0.34f, 0.08f, Scarlet, Palette.Steel)
            .Box(new Vector3(0.13f, 0.17f, 0.16f), Palette.Steel, At(0f, 0.8f, -0.12f)),
        m => m.Haft(1.1f, Palette.Bark).Blade(0.92f, 0.48f, 0.14f, 0.45f, Palette.Slate, Palette.Steel)
            .Cone(0.09f, 0.32f, Palette.Steel, At(0f, 0.92f, 0f).Turned(-90f, 0f, 0f), sides: 4),
        m => m.Haft(1.15f, Palette.Charcoal).BothSides(side => side.Blade(0.9f, 0.44f, 0.28f, 0.28f, Cobalt, Palette.Steel)),
        m => m.Haft(1.2f, Wine).Blade(0.9f, 0.58f, 0.45f, 0.45f, Palette.Coin, Fur)
            .Box(new Vector3(0.22f, 0.26f, 0.3f), Palette.Coin, At(0f, 0.9f, -0.18f))
            .Cone(0.09f, 0.3f, Palette.Coin, At(0f, 1.15f, 0f), sides: 4),
        m => m.Haft(1.3f, Plum).Ball(0.15f, Palette.Coin, At(0f, 0.95f, 0f), sides: 5).Glowing(0.55f, _ => m
            .BothSides(side => side.Blade(0.95f, 0.6f, 0.5f, 0.4f, Palette.Sky, Palette.Ice.Lighter(0.5f)))
            .Cone(0.1f, 0.4f, Palette.Ice, At(0f, 1.25f, 0f), sides: 4)));

    /// <summary>The stone axe's head seen from the side, the haft at the origin, clockwise.</summary>
    private static readonly Vector2[] StoneBit =
        [new(-0.08f, -0.09f), new(-0.08f, 0.09f), new(0.28f, 0.25f), new(0.37f, 0.16f), new(0.41f, 0f), new(0.37f, -0.16f),
            new(0.28f, -0.23f)];

    /// <summary>Upright from its grip, for those who work stone.</summary>
    public static Mesh Pick => Meshes.Shared(m => m.Haft(1f, Palette.Timber).BothSides(side =>
        side.Cone(0.11f, 0.52f, Palette.Steel, At(0f, 0.88f, 0f).Turned(104f, 0f, 0f), sides: 4)));

    /// <summary>
    /// Blowlamp, torch, twin barrel, dragon's head, triple barrel and sun cannon. Held at the origin, aimed along +z.
    /// </summary>
    public static Mesh FlameThrower(int level) => ByLevel(nameof(FlameThrower), level,
        m => m.Stock(0, 0.14f).Barrel(default, 0.06f, 0.12f, Palette.Slate),
        m => m.Stock(1, 0.16f).Barrel(default, 0.08f, 0.21f, Palette.Steel)
            .Cylinder(0.11f, 0.26f, Palette.Ember, At(0f, 0.12f, 0.05f), sides: 6),
        m => m.Stock(2, 0.2f).Mirrored(side => side.Barrel(new Vector2(0.14f, 0f), 0.08f, 0.15f, Palette.Slate))
            .Box(new Vector3(0.52f, 0.24f, 0.1f), Palette.Coin, At(0f, 0f, 0.42f)),
        m => m.Stock(3, 0.19f).Barrel(default, 0.1f, 0.1f, Scarlet)
            .Box(new Vector3(0.42f, 0.5f, 0.2f), Scarlet, At(0f, 0.14f, 0.65f).Turned(74f, 0f, 0f), taper: 0.65f)
            .Box(new Vector3(0.36f, 0.42f, 0.1f), Palette.Coin, At(0f, -0.14f, 0.62f).Turned(108f, 0f, 0f), taper: 0.65f)
            .Mirrored(side => side
                .Cone(0.08f, 0.38f, Fur, At(0.15f, 0.16f, 0.46f).Turned(-40f, 0f, -28f), sides: 4)
                .Box(new Vector3(0.08f), Palette.Ink, At(0.14f, 0.24f, 0.62f))),
        m => m.Stock(4, 0.25f)
            .Repeat(3, (_, i) => m.Barrel(Around(120f * i, 0.17f).Position.XZ(), 0.08f, 0.13f, Palette.Steel))
            .Cylinder(0.31f, 0.1f, Palette.Ember, At(0f, 0f, 0.45f).Turned(90f, 0f, 0f), sides: 6),
        m => m.Stock(5, 0.24f).Barrel(default, 0.13f, 0.3f, Palette.Coin)
            .Glowing(0.9f, _ => m.Ball(0.19f, Palette.Ember, At(0f, 0.24f, 0.08f), sides: 6))
            .Mirrored(side => side.Prism(
                [new(0f, 0.4f), new(0.45f, -0.2f), new(0f, -0.05f)], 0.06f, Palette.Coin,
                    At(0.16f, 0f, 0.1f).Turned(90f, 0f, 0f))));

    /// <summary>Where the flame leaves a flamethrower.</summary>
    public static Vector3 Muzzle => new(0f, 0f, 0.85f);

    /// <summary>The fuel that goes with a flamethrower. Hangs from the origin towards -z.</summary>
    public static Mesh Tanks(int level) => Meshes.Shared(m =>
    {
        // Integer division adds a tank at every second level: one at levels 0 and 1, two at 2 and
        // 3, three at 4 and 5.
        int count = 1 + Clamp(level) / 2;
        // Tanks get thinner as they get more numerous, 0.195, 0.17 and 0.145, and odd levels are
        // taller, 0.57 against 0.45, so that two levels with the same count still differ.
        float radius = 0.22f - 0.025f * count, height = 0.45f + 0.12f * (Clamp(level) % 2);
        // Centres the row on x = 0: two tanks of radius 0.17 stand at -0.16 and 0.16, slightly
        // less than a diameter apart, so they touch. The shift by -radius keeps them behind the
        // origin, against the wearer's back.
        m.Repeat(count, (_, i) => m.Group(At((i - (count - 1) / 2f) * radius * 1.9f, -0.35f, -radius), _ => m
            .Lathe([new(radius, 0f), new(radius, height), new(0.06f, height + 0.14f)], TankPaint[Clamp(level)], sides: 6)
            .Cylinder(radius + 0.02f, 0.1f, Palette.Charcoal, At(0f, height * 0.55f, 0f), sides: 6)));
    }, Clamp(level));

    /// <summary>
    /// Starts 0.17 below the grip and ends at length - 0.02, so a haft of 1 reaches y = 0.98. Heads
    /// are placed by hand and have to follow a change of length.
    /// </summary>
    private static MeshBuilder Haft(this MeshBuilder m, float length, Color color) =>
        m.Cylinder(0.06f, length + 0.15f, color, At(0f, -0.17f, 0f), sides: 5);

    /// <summary>
    /// Repeats the shapes half a turn about the haft. Mirrored would not do, since it flips x and
    /// these heads reach along z.
    /// </summary>
    private static MeshBuilder BothSides(this MeshBuilder m, Action<MeshBuilder> shapes) =>
        m.Ring(2, 0f, (side, _) => shapes(side));

    /// <summary>
    /// The outline is drawn with x as the reach and then turned so that +x becomes +z. The metal
    /// stops at three quarters of the reach, and the thinner edge starts from the same two points,
    /// so no gap opens between them. With reach 0.4, above 0.34 and below 0.08, they meet at 0.3
    /// and the edge narrows to 0.204 and -0.048. Both above and below are given as positive
    /// distances from y.
    /// </summary>
    private static MeshBuilder Blade(this MeshBuilder m, float y, float reach, float above, float below, Color metal,
        Color edge) =>
        m.Group(At(0f, y, 0f).Turned(0f, -90f, 0f), _ => m
            .Prism([new(-0.09f, -0.1f), new(-0.09f, 0.1f), new(reach * 0.75f, above), new(reach * 0.75f, -below)], 0.15f, metal)
            .Prism([new(reach * 0.75f, -below), new(reach * 0.75f, above), new(reach, above * 0.6f), new(reach, -below * 0.6f)],
                0.09f, edge));

    /// <summary>
    /// The level is a bare index into TankPaint, not clamped, so each recipe passes its own
    /// position and matches the colour of its tanks. The turn lays the profile along z, from -0.28
    /// to 0.3, where Barrel takes over.
    /// </summary>
    private static MeshBuilder Stock(this MeshBuilder m, int level, float radius) => m
        .Lathe([new(radius * 0.6f, -0.28f), new(radius, -0.18f), new(radius, 0.3f)], TankPaint[level],
            Origin.Turned(90f, 0f, 0f), 6)
        .Box(new Vector3(0.1f, 0.28f, 0.12f), Palette.Charcoal, At(0f, -radius - 0.08f, -0.1f).Turned(15f, 0f, 0f));

    /// <summary>
    /// Starts at z = 0.3, the front of the stock, and ends at 0.82; the glowing disc sits 0.005
    /// further out so that the end does not hide it. The lambdas draw through the outer m, which
    /// relies on Group and Glowing acting on that same builder.
    /// </summary>
    private static MeshBuilder Barrel(this MeshBuilder m, Vector2 offset, float bore, float mouth, Color color) =>
        m.Group(At(offset.X, offset.Y, 0.3f).Turned(90f, 0f, 0f), _ => m
            .Lathe([new(bore, 0f), new(bore, 0.3f), new(mouth, 0.42f), new(mouth, 0.52f)], color, sides: 6)
            .Glowing(1f, _ => m.Disc(mouth * 0.7f, Palette.Ember, At(0f, 0.525f, 0f), sides: 6)));
}
