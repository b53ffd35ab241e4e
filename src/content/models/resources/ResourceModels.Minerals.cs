namespace Thawline.Content;

public static partial class ResourceModels
{
    /// <summary>A pointed crystal that stands on its place.</summary>
    public static MeshBuilder Shard(
        this MeshBuilder m, float radius, float height, Color color, Place place = default, int sides = 5) =>
        m.Glowing(0.3f, g => g.Lathe(
            [new(radius * 0.7f, 0f), new(radius, height * 0.68f), new(0f, height)], color, place, sides));

    private static void Coal(MeshBuilder m) => m
        .Rock(0.29f, Palette.Charcoal, At(-0.1f, 0.02f, 0.04f), seed: 1, sides: 5)
        .Rock(0.19f, Palette.Charcoal.Lighter(0.12f), At(0.23f, -0.09f, -0.1f), seed: 2, sides: 4)
        .Rock(0.13f, Palette.Charcoal.Lighter(0.06f), At(-0.12f, -0.14f, -0.28f), seed: 3, sides: 4);

    // Slabs stepped on a seam of rust, as the ore lies in its strata: a lone block read as the rock or the bar.
    private static void Iron(MeshBuilder m) => m
        .Box(new(0.66f, 0.22f, 0.5f), Hues.Iron.Darker(0.12f), At(0f, -0.16f, 0f), taper: 0.9f)
        .Glowing(0.15f, g => g.Box(new(0.6f, 0.08f, 0.44f), Hues.Rust, At(0.02f, -0.02f, 0f).Turned(0f, 10f, 0f)))
        .Box(new(0.44f, 0.22f, 0.34f), Hues.Iron, At(0.06f, 0.13f, 0f).Turned(0f, 18f, 4f), taper: 0.85f)
        .Glowing(0.15f, g => g.Box(new(0.16f), Hues.Rust.Lighter(0.1f), At(-0.2f, 0.1f, 0.14f).Turned(20f, 35f, 0f)));

    // Two round field stones: a lone lump read as the iron ore.
    private static void Rock(MeshBuilder m) => m
        .Rock(0.31f, Palette.Stone, At(-0.07f, 0.02f, 0f).Scaled(1.15f, 0.82f, 1f), seed: 7, sides: 7)
        .Rock(0.18f, Palette.Stone.Lighter(0.14f), At(0.26f, -0.12f, -0.18f), seed: 8, sides: 6);

    private static void Gold(MeshBuilder m) => m.Glowing(0.25f, g => g
        .Rock(0.23f, Hues.Gold, At(-0.15f, -0.07f, 0f), seed: 4, sides: 5)
        .Rock(0.2f, Hues.Gold.Lighter(0.25f), At(0.07f, 0.16f, 0.03f), seed: 5, sides: 5)
        .Rock(0.17f, Hues.Gold.Darker(0.08f), At(0.22f, -0.11f, -0.06f), seed: 6, sides: 4));

    private static void Bronze(MeshBuilder m) => m
        .Cylinder(0.36f, 0.15f, Hues.Bronze, At(0f, -0.22f, 0f), sides: 5)
        .Cylinder(0.25f, 0.15f, Hues.Patina, At(0.03f, -0.07f, 0f).Turned(0f, 30f, 0f), sides: 5)
        .Cylinder(0.19f, 0.2f, Hues.Bronze.Lighter(0.15f), At(-0.02f, 0.08f, 0f), sides: 5, topRadius: 0.1f);

    private static void Silver(MeshBuilder m) => m
        .Rock(0.2f, Palette.Slate, seed: 9, sides: 5)
        .Ring(5, 0.02f, (r, i) => r.Cone(0.13f, 0.42f, Hues.Silver, Origin.Turned(i % 2 * 35f + 50f, 0f, 0f), sides: 4))
        .Cone(0.13f, 0.45f, Hues.Silver.Lighter(0.4f), sides: 4);

    // Cubes grown out of a dark lump of rock: a bare pale block read as the silver bar in a different light.
    private static void Platinum(MeshBuilder m) => m
        .Rock(0.27f, Palette.Slate.Darker(0.15f), At(0f, -0.17f, 0f).Scaled(1.35f, 0.65f, 1.1f), seed: 11, sides: 6)
        // Flat plates standing up out of the stone: cubes there read as the iron ore.
        .Glowing(0.2f, g => g
            .Cylinder(0.24f, 0.07f, Hues.Platinum, At(-0.12f, 0.12f, 0.02f).Turned(80f, 25f, 15f), sides: 6)
            .Cylinder(0.19f, 0.07f, Hues.Platinum.Lighter(0.35f), At(0.16f, 0.1f, -0.04f).Turned(75f, -30f, -20f), sides: 6)
            .Cylinder(0.14f, 0.06f, Hues.Platinum.Darker(0.05f), At(0.03f, 0.02f, 0.2f).Turned(60f, 5f, 0f), sides: 6));

    private static void Diamond(MeshBuilder m) =>
        m.Glowing(0.35f, g => g.Lathe([new(0f, -0.34f), new(0.38f, 0.08f), new(0.22f, 0.26f)], Hues.Diamond));

    private static void BlueCrystal(MeshBuilder m) => m.Glowing(0.35f, g => g.Lathe(
        [new(0f, -0.45f), new(0.19f, -0.2f), new(0.19f, 0.2f), new(0f, 0.45f)],
        Hues.BlueCrystal, Origin.Turned(0f, 0f, -28f), 6));

    private static void PurpleCrystal(MeshBuilder m) => m
        .Shard(0.16f, 0.72f, Hues.PurpleCrystal, At(0f, -0.32f, 0f))
        .Mirrored(s => s.Shard(
            0.12f, 0.5f, Hues.PurpleCrystal.Lighter(0.25f), At(0.08f, -0.32f, -0.03f).Turned(0f, 0f, -36f), 4));

    private static void WhiteCrystal(MeshBuilder m) => m.Repeat(6, (s, i) =>
        s.Shard(0.11f, 0.42f, i % 2 == 0 ? Hues.WhiteCrystal : Color.Hex(0xF2C4EA),
            Origin.Turned(25f, 0f, i * 60f), sides: 3));

    private static void Gem(MeshBuilder m) => m.Group(Origin.Turned(-55f, 0f, 0f).Scaled(0.85f, 1f, 1.1f), g => g
        .Cylinder(0.36f, 0.1f, Hues.Gold, At(0f, -0.1f, 0f))
        .Glowing(0.35f, r => r.Cylinder(0.29f, 0.17f, Hues.Ruby, topRadius: 0.15f)));

    private static void GoldBar(MeshBuilder m) =>
        m.Glowing(0.25f, g => g.Box(new(0.8f, 0.26f, 0.4f), Hues.Gold, Origin.Turned(0f, -15f, 0f), taper: 0.78f));

    // Three bars stacked two and one, their ends towards the view, so that the pile shows its notches: lying long,
    // they read as one block, like the gold bar. They shine as the gold bar does, brighter than any ore.
    private static void SilverBar(MeshBuilder m) => m.Glowing(0.3f, g => g.Group(Origin.Turned(0f, -30f, 0f), bars => bars
        .Box(new(0.27f, 0.18f, 0.7f), Hues.Silver.Darker(0.08f), At(-0.16f, -0.12f, 0f), taper: 0.72f)
        .Box(new(0.27f, 0.18f, 0.7f), Hues.Silver.Darker(0.14f), At(0.16f, -0.12f, 0f), taper: 0.72f)
        .Box(new(0.27f, 0.18f, 0.7f), Hues.Silver.Lighter(0.3f), At(0f, 0.07f, 0f), taper: 0.72f)));

    private static void IronPipe(MeshBuilder m) => m
        .Cylinder(0.13f, 0.6f, Hues.Iron, Lying(0.6f, -0.17f), sides: 6)
        .Cylinder(0.13f, 0.55f, Hues.Iron, At(0.22f, -0.3f, 0f), sides: 6)
        .Cylinder(0.2f, 0.09f, Palette.Steel, At(0.22f, 0.22f, 0f), sides: 6)
        .Disc(0.11f, Palette.Charcoal, At(0.22f, 0.315f, 0f), sides: 6)
        .Cylinder(0.2f, 0.09f, Palette.Steel, At(-0.28f, -0.17f, 0f).Turned(0f, 0f, 90f), sides: 6);

    // A loose coil lying on its side with its loops open: wound on a spool it read as the sheaf of hay.
    private static void BronzeWire(MeshBuilder m) => m.Group(Origin.Turned(0f, -60f, 0f), g => g
        .Repeat(WireTurns * WireStepsPerTurn, (s, i) => s.Beam(
            WireAt(i), WireAt(i + 1), WireRadius, i / WireStepsPerTurn % 2 == 0 ? Hues.Bronze : Hues.Bronze.Lighter(0.15f), 4))
        .Beam(WireAt(WireTurns * WireStepsPerTurn), new(0.44f, -0.24f, -0.16f), WireRadius, Hues.Bronze, 4));

    private const int WireTurns = 3, WireStepsPerTurn = 10;
    private const float WireRadius = 0.045f;

    /// <summary>A point on the coil, so many steps along it. Its loops swell and shrink a little, as a loose coil's do.</summary>
    private static Vector3 WireAt(int step)
    {
        const float Length = 0.62f, Radius = 0.24f;
        float turn = (float)step / WireStepsPerTurn;
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        float radius = Radius * (1f + 0.08f * MathF.Sin(turn * 2.3f));
        return new(Length * (turn / WireTurns - 0.5f), radius * cos, radius * sin);
    }

    private static void CoalTar(MeshBuilder m) => m
        .Lathe([new(0.22f, -0.32f), new(0.3f, 0f), new(0.24f, 0.3f)], Palette.Timber, sides: 7)
        .Cylinder(0.27f, 0.13f, Color.Hex(0x211C2E), At(0f, 0.21f, 0f), sides: 7, topRadius: 0.25f)
        .Box(new(0.13f, 0.32f, 0.08f), Color.Hex(0x211C2E), At(0.05f, 0.08f, -0.27f));
}
