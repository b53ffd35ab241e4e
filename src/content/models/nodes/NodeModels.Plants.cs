/*
 * Shapes the trees, crops and bushes that are gathered from. Each method adds one plant to the
 * builder it is given and returns that builder, with the ground at y = 0. Shape picks the method
 * by kind, and Slimmed has by then opened a scaled group round it, so the sizes here are those
 * before slimming. Trees keep theirs, as their factor is 1.
 */
namespace Thawline.Content;

public static partial class NodeModels
{
    // Each tier is a steep dark skirt, which stays green under snow, and a flatter cap.
    private static MeshBuilder Pine(MeshBuilder m, Color skirt, Color cap) => m
        .Cylinder(0.26f, 0.9f, Palette.Bark, sides: 5, topRadius: 0.2f)
        .Repeat(3, (tree, i) => tree.Group(
            At(0f, 0.75f + i * 0.82f, 0f).Turned(0f, i * 25f, 0f).Scaled(1f - i * 0.24f),
            tier => tier
                .Cylinder(1.1f, 0.5f, skirt, sides: 6, topRadius: 0.86f)
                .Cone(0.88f, 0.8f + i * 0.25f, cap, At(0f, 0.48f, 0f), sides: 6)));

    /// <summary>
    /// Both branches start below the trunk's top at 1.2, so their ends are buried in it. Each crown
    /// is centred near a branch's tip, so move the two together.
    /// </summary>
    private static MeshBuilder Blackwood(MeshBuilder m) => m
        .Beam(default, new(0.12f, 1.2f, 0f), 0.34f, Hues.DarkWood, endRadius: 0.2f)
        .Beam(new(0.1f, 1f, 0f), new(-0.55f, 1.8f, 0f), 0.14f, Hues.DarkWood, sides: 4)
        .Beam(new(0.12f, 1.1f, 0f), new(0.3f, 2.3f, 0.1f), 0.18f, Hues.DarkWood, sides: 4)
        .Rock(0.9f, Color.Hex(0x9C3F62), At(0.3f, 2.5f, 0.1f).Scaled(1f, 0.6f, 1f), seed: 3)
        .Rock(0.62f, Color.Hex(0x7A3563), At(-0.6f, 1.9f, -0.1f).Scaled(1f, 0.6f, 1f), seed: 4, sides: 5);

    /// <summary>
    /// The ring has no radius, so the fruit's own z carries it outwards. Even ones hang at y = 2.15
    /// and z = 0.97, odd ones at 2.65 and 0.61, where the crown is narrower. Both centres lie just
    /// under the leaves' surface, so about half of each fruit shows.
    /// </summary>
    private static MeshBuilder FruitTree(MeshBuilder m, Color leaves, Color fruit) => m
        .Cylinder(0.26f, 1.3f, Palette.Bark, sides: 5, topRadius: 0.17f)
        .Ball(1.05f, leaves, At(0f, 2f, 0f).Scaled(1f, 0.85f, 1f), sides: 7)
        .Ring(6, 0f, (r, i) => r.Ball(0.2f, fruit, At(0f, 2.15f + i % 2 * 0.5f, 0.97f - i % 2 * 0.36f), sides: 4));

    /// <summary>
    /// Stalks grow from 2.3 to 3.2 high in steps of 0.3. The leaf rises by the same step, which
    /// keeps it 0.3 below each tip.
    /// </summary>
    private static MeshBuilder BambooClump(MeshBuilder m) => m
        .Ring(4, 0.3f, (r, i) => r.Group(Origin.Turned(6f, 0f, 0f), stalk => stalk
            .Cylinder(0.13f, 2.3f + i * 0.3f, Hues.Bamboo.Darker(i % 2 * 0.12f), sides: 4)
            .Box(new(0.24f, 0.07f, 0.24f), Palette.Straw, At(0f, 0.8f + i * 0.25f, 0f))
            .Leaf(0.85f, At(0f, 2f + i * 0.3f, 0f).Turned(60f, 0f, 0f))));

    /// <summary>
    /// The upper part starts at 0.66, below the lower one's rim at 0.75, and is wider there, so it
    /// overhangs like thatch and covers the join.
    /// </summary>
    private static MeshBuilder Haystack(MeshBuilder m) => m
        .Lathe([new(0.85f, 0f), new(0.8f, 0.6f), new(0.55f, 0.75f)], Palette.Straw.Darker(0.08f), sides: 7)
        .Lathe([new(0.74f, 0.66f), new(0.45f, 1.25f), new(0f, 1.5f)], Palette.Straw.Lighter(0.12f), sides: 7)
        .Beam(new(0f, 1.3f, 0f), new(0.08f, 1.9f, 0f), 0.05f, Palette.Bark, sides: 3);

    // Potatoes grow in round hills under bushy tops, carrots in straight rows under tall fronds.
    private static MeshBuilder PotatoHills(MeshBuilder m) => m
        .Cylinder(0.82f, 0.16f, Palette.Earth.Darker(0.25f), sides: 8, topRadius: 0.72f)
        .Ring(3, 0.4f, (r, i) => r
            .Ball(0.32f, Palette.Earth.Darker(0.1f), At(0f, 0.16f, 0f).Scaled(1f, 0.5f, 1f), sides: 6)
            .Ball(0.34f, Palette.Leaf.Darker(i * 0.06f), At(0f, 0.5f, 0f).Scaled(1f, 0.75f, 1f), sides: 5)
            .Rock(0.15f, Hues.Potato, At(0.3f, 0.2f, 0.2f).Scaled(1.3f, 0.9f, 1f), seed: i, sides: 4));

    /// <summary>
    /// The rows lie at z = -0.3 and 0.3, with carrots at x = -0.38, 0 and 0.38. Each carrot is sunk
    /// 0.02 into its ridge, and its fronds start inside its top, so that no gap opens as they fan
    /// out.
    /// </summary>
    private static MeshBuilder CarrotRows(MeshBuilder m) => m
        .Box(new(1.5f, 0.22f, 1.5f), Palette.Earth.Darker(0.25f), At(0f, 0.11f, 0f), taper: 0.85f)
        .Repeat(2, (_, row) => m
            .Box(new(1.2f, 0.1f, 0.3f), Palette.Earth.Darker(0.1f), At(0f, 0.25f, row * 0.6f - 0.3f))
            .Repeat(3, (_, i) => m.Group(At(i * 0.38f - 0.38f, 0.28f, row * 0.6f - 0.3f), _ => m
                .Cylinder(0.1f, 0.1f, Hues.Carrot, sides: 5, topRadius: 0.13f)
                .Repeat(3, (_, frond) => m.Cone(0.05f, 0.55f, Palette.Leaf.Lighter(0.1f),
                    At(0f, 0.08f, 0f).Turned(frond * 12f - 12f, 0f, frond * 22f - 22f), sides: 3)))));

    /// <summary>
    /// Fruit alternates between a low, wide ring and a high, narrow one, to follow the rounded
    /// leaves. A change to the leaves' size needs new offsets here.
    /// </summary>
    private static MeshBuilder Bush(MeshBuilder m, Color leaves, Color fruit, float fruitRadius) => m
        .Rock(0.78f, leaves, At(0f, 0.5f, 0f).Scaled(1f, 0.85f, 1f), seed: 5)
        .Ring(6, 0f, (r, i) => r.Ball(fruitRadius, fruit, At(0f, 0.68f + i % 2 * 0.4f, 0.74f - i % 2 * 0.34f), sides: 4));
}
