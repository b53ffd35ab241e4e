namespace Thawline.Content;

public static partial class Gear
{
    /// <summary>From this level on the boots glide.</summary>
    public const int FirstSkates = 4;

    /// <summary>Shoes, riding boots, fur boots, snowshoes, skates and winged boots. One boot, standing on y = 0.</summary>
    public static Mesh Boot(int level) => ByLevel(nameof(Boot), level,
        m => m.Foot(Palette.Bark).Shoe(),
        m => m.Foot(Palette.Leather).RidingShaft().Strap(),
        m => m.Foot(Palette.Teal).Shaft(Palette.Teal, Palette.Teal, 0.17f).Fluff()
            .Ball(0.08f, Fur, At(0f, 0.22f, 0.25f), sides: 4),
        m => m.Foot(Scarlet).Shaft(Scarlet, Fur, 0.2f)
            // The frame stands out wide round the foot, so that the pair is not the skates' outline.
            .Cylinder(0.32f, 0.05f, Palette.Straw, At(0f, 0f, 0.12f).Scaled(1f, 1f, 1.9f)),
        m => m.Group(At(0f, 0.07f, 0f), _ => m.Foot(Fur).Shaft(Fur, Cobalt, 0.19f))
            .Box(new Vector3(0.05f, 0.09f, 0.72f), Palette.Slate, At(0f, 0.04f, 0.1f))
            .Box(new Vector3(0.05f, 0.2f, 0.07f), Palette.Slate, At(0f, 0.12f, 0.47f).Turned(22f, 0f, 0f)),
        m => m.Foot(Palette.Coin).Shaft(Palette.Coin, Plum, 0.2f).Glowing(0.5f, _ => m.Mirrored(side => side.Prism(
            [new(0f, 0f), new(0f, 0.16f), new(0.5f, 0.42f), new(0.36f, 0.08f)], 0.04f, Fur,
                At(0.15f, 0.14f, 0f).Turned(0f, 68f, 0f)))));

    /// <summary>The pair, side by side.</summary>
    public static Mesh Boots(int level) =>
        Meshes.Shared(m => m.Mirrored(side => side.Add(Boot(level), At(0.25f, 0f, 0f).Turned(0f, 10f, 0f))), Clamp(level));

    /// <summary>Sack, satchel, rucksack, basket, frame pack and treasure chest. Hangs from the origin towards -z.</summary>
    public static Mesh Bag(int level) => ByLevel(nameof(Bag), level,
        m => m.Ball(0.4f, Palette.Sapwood, At(0f, -0.05f, -0.34f))
            .Cylinder(0.09f, 0.22f, Palette.Sapwood, At(0f, 0.32f, -0.34f), 6, 0.2f)
            .Cylinder(0.13f, 0.06f, Scarlet, At(0f, 0.32f, -0.34f), sides: 6),
        m => m.Satchel(),
        m => m.Pack(0.8f, 0.8f, Palette.Leaf, Palette.Pine).Roll(0.56f, Scarlet),
        m => m.Cylinder(0.33f, 0.9f, Palette.Straw, At(0f, -0.4f, -0.42f), 8, 0.48f)
            .Torus(0.48f, 0.07f, Palette.Bark, At(0f, 0.5f, -0.42f), sides: 8)
            .Repeat(3, (_, i) => m.Beam(new Vector3(0f, 0f, -0.42f), new Vector3(0.3f * (i - 1), 0.85f, -0.4f), 0.12f,
                Palette.Timber)),
        m => m.Pack(0.9f, 1.05f, Cobalt, Palette.Ember).Roll(0.7f, Palette.Coin).Roll(-0.6f, Palette.Teal)
            .Mirrored(side => side.Box(new Vector3(0.2f, 0.45f, 0.32f), Palette.Ember, At(0.53f, -0.1f, -0.3f), taper: 0.8f)),
        m => m.Box(new Vector3(1.1f, 0.62f, 0.72f), Plum, At(0f, -0.05f, -0.38f))
            .Cylinder(0.38f, 1.08f, Plum.Lighter(0.15f), At(0.54f, 0.28f, -0.38f).Turned(0f, 0f, 90f))
            .Box(new Vector3(0.2f, 0.26f, 0.08f), Palette.Coin, At(0f, 0.2f, -0.76f))
            .Mirrored(side => side
                .Box(new Vector3(0.14f, 0.66f, 0.76f), Palette.Coin, At(0.4f, -0.05f, -0.38f))
                .Cylinder(0.41f, 0.14f, Palette.Coin, At(0.47f, 0.28f, -0.38f).Turned(0f, 0f, 90f))));

    private static MeshBuilder Foot(this MeshBuilder m, Color color) => m
        .Box(new Vector3(0.3f, 0.17f, 0.46f), color, At(0f, 0.135f, 0.07f), taper: 0.82f)
        .Box(new Vector3(0.32f, 0.05f, 0.48f), Palette.Charcoal, At(0f, 0.025f, 0.07f));

    // A welt above the sole, a low collar and laces, so that the plainest pair still reads as shoes.
    private static MeshBuilder Shoe(this MeshBuilder m) => m
        .Box(new Vector3(0.33f, 0.035f, 0.5f), Palette.Sapwood, At(0f, 0.05f, 0.07f))
        .Cylinder(0.15f, 0.08f, Palette.Bark.Lighter(0.2f), At(0f, 0.19f, -0.06f), sides: 6)
        .Disc(0.1f, Palette.Charcoal, At(0f, 0.275f, -0.06f), sides: 6)
        .Repeat(3, (_, i) => m.Box(new Vector3(0.2f, 0.03f, 0.04f), Palette.Paper, At(0f, 0.225f, 0.05f + i * 0.07f)));

    // A strap with a buckle round the ankle and a darker toe, which set riding boots apart from the fur-lined ones.
    private static MeshBuilder Strap(this MeshBuilder m) => m
        .Cylinder(0.172f, 0.06f, Palette.Bark, At(0f, 0.2f, 0f), sides: 6)
        .Box(new Vector3(0.09f, 0.08f, 0.03f), Palette.Coin, At(0f, 0.23f, 0.16f))
        .Box(new Vector3(0.26f, 0.1f, 0.14f), Palette.Leather.Darker(0.25f), At(0f, 0.14f, 0.24f), taper: 0.85f);

    // Tall and bare to the knee, with a heel and a spur behind: riding boots by their outline, not their colour.
    private static MeshBuilder RidingShaft(this MeshBuilder m) => m
        .Cylinder(0.15f, 0.36f, Palette.Leather, At(0f, 0.16f, -0.02f), sides: 6)
        .Cylinder(0.165f, 0.05f, Palette.Leather.Darker(0.3f), At(0f, 0.5f, -0.02f), sides: 6)
        .Box(new Vector3(0.26f, 0.09f, 0.12f), Palette.Charcoal, At(0f, 0.045f, -0.1f))
        .Cone(0.04f, 0.13f, Palette.Steel, At(0f, 0.15f, -0.15f).Turned(-90f, 0f, 0f), sides: 4)
        .Disc(0.05f, Palette.Coin, At(0f, 0.15f, -0.28f).Turned(90f, 0f, 0f), sides: 5);

    // A ring of lumps over the cuff, so fur boots show a shaggy rim from above rather than a flat one.
    private static MeshBuilder Fluff(this MeshBuilder m) => m
        .Ring(7, 0.16f, (fluff, _) => fluff.Ball(0.085f, Fur, At(0f, 0.35f, 0f), sides: 5))
        .Ball(0.13f, Fur, At(0f, 0.36f, 0f), sides: 6);

    private static MeshBuilder Shaft(this MeshBuilder m, Color color, Color cuff, float cuffRadius) => m
        .Cylinder(0.16f, 0.16f, color, At(0f, 0.16f, 0f), sides: 6)
        .Cylinder(cuffRadius, 0.11f, cuff, At(0f, 0.3f, 0f), sides: 6);

    private static MeshBuilder Pack(this MeshBuilder m, float width, float height, Color cloth, Color flap) => m
        .RoundedBox(new Vector3(width, height, 0.56f), 0.09f, cloth, At(0f, 0f, -0.3f))
        .Box(new Vector3(width * 0.8f, height * 0.45f, 0.6f), flap, At(0f, height * 0.3f, -0.31f))
        .Box(new Vector3(0.14f, 0.18f, 0.05f), Palette.Coin, At(0f, height * 0.07f, -0.62f));

    // Wider than tall, its round-tongued flap buckled over the front and a strap arched above: a satchel by its outline.
    private static MeshBuilder Satchel(this MeshBuilder m) => m
        .RoundedBox(new Vector3(0.92f, 0.6f, 0.36f), 0.1f, Palette.Leather, At(0f, -0.04f, -0.28f))
        .Torus(0.3f, 0.05f, Palette.Bark, At(0f, 0.22f, -0.28f).Turned(90f, 0f, 0f))
        .Box(new Vector3(0.94f, 0.06f, 0.4f), Palette.Bark, At(0f, 0.26f, -0.28f))
        .Prism(
            [new(-0.47f, 0.29f), new(0.47f, 0.29f), new(0.47f, 0.04f), new(0.34f, -0.1f), new(0.16f, -0.17f),
                new(-0.16f, -0.17f), new(-0.34f, -0.1f), new(-0.47f, 0.04f)], 0.05f, Palette.Bark, At(0f, 0f, -0.48f))
        .Box(new Vector3(0.1f, 0.34f, 0.03f), Palette.Bark.Darker(0.25f), At(0f, -0.2f, -0.47f))
        .Box(new Vector3(0.2f, 0.16f, 0.05f), Palette.Coin, At(0f, -0.14f, -0.51f))
        .Box(new Vector3(0.1f, 0.07f, 0.06f), Palette.Charcoal, At(0f, -0.14f, -0.51f));

    private static MeshBuilder Roll(this MeshBuilder m, float y, Color color) =>
        m.Cylinder(0.18f, 1.1f, color, At(0.55f, y, -0.32f).Turned(0f, 0f, 90f), sides: 6);
}
