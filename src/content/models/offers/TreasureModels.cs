/*
 * Builds the shop's goods from simple solids and gets each finished mesh through Meshes.Shared.
 * Money is made of one repeated piece: Coin draws a single coin, Stack, Standing and Heap arrange
 * coins, and Spill scatters a few at the front. These helpers extend the builder and return it, so
 * they chain with its own calls. OpenChest serves both the top money tier and ChestOf, which fills
 * it at the spots GoodsPlace gives.
 */
namespace Thawline.Content;

/// <summary>The shop's goods as little models: money in ever bigger holders, chests, a gift and a crown.</summary>
public static class TreasureModels
{
    private const float CoinRadius = 0.42f;
    /// <summary>
    /// The pitch of a stack, not the thickness of the metal. The layers of a coin end below it, at
    /// 0.135 for the body, 0.138 for the face and 0.144 for the mark, so the next coin at 0.15 does
    /// not cut into them.
    /// </summary>
    private const float CoinHeight = 0.15f;

    /// <summary>
    /// The ribbon is one band drawn twice, the second time turned by 90 degrees. At 1.42 high and
    /// 1.76 long it stands slightly proud of the lid, which ends at 1.38 and is 1.72 wide.
    /// </summary>
    public static Mesh Gift => Meshes.Shared(m => m
        .RoundedBox(new(1.5f, 1.1f, 1.5f), 0.08f, Palette.Warning, At(0f, 0.55f, 0f))
        .RoundedBox(new(1.72f, 0.36f, 1.72f), 0.08f, Palette.Warning.Lighter(0.15f), At(0f, 1.2f, 0f))
        .Repeat(2, (b, i) => b.Box(new(0.36f, 1.42f, 1.76f), Palette.Coin, At(0f, 0.71f, 0f).Turned(0f, 90f * i, 0f)))
        .Mirrored(b => b.Torus(0.28f, 0.13f, Palette.Coin, At(0.36f, 1.7f, 0f).Turned(90f, 0f, 0f).Scaled(1.2f, 1.4f, 0.9f), 7))
        .Ball(0.2f, Palette.Coin.Darker(0.1f), At(0f, 1.52f, 0f), 6));

    /// <summary>
    /// The colours of the lower gems alternate by index, so the number of points must stay even or
    /// two equal gems meet where the ring closes.
    /// </summary>
    public static Mesh Crown => Meshes.Shared(m => m
        .Cylinder(0.86f, 0.2f, Palette.Paper, sides: 10)
        .Cylinder(0.76f, 0.45f, Palette.Coin, At(0f, 0.2f, 0f), 10, 0.84f)
        .Ball(0.7f, Palette.Token.Darker(0.2f), At(0f, 0.65f, 0f).Scaled(1f, 0.7f, 1f))
        .Ring(6, 0.78f, (b, i) => b
            .Prism([new(-0.42f, 0f), new(0f, 0.68f), new(0.42f, 0f)], 0.12f, Palette.Coin, At(0f, 0.6f, 0f).Turned(10f, 0f, 0f))
            .Ball(0.13f, Palette.FlameCore, At(0f, 1.3f, 0.12f), 6)
            .Ball(0.13f, i % 2 == 0 ? Palette.Sky : Palette.Warning, At(0f, 0.45f, 0.03f), 4)));

    /// <summary>From a handful at tier 0 to a brimming chest at tier 5.</summary>
    public static Mesh Money(Color metal, int tier) => Meshes.Shared(m =>
    {
        // The builder is changed in place and the result of each chain is dropped. Tiers 0 to 2
        // are loose coins, 3, 10 and 24 of them; above that a holder and a mound suggest the
        // amount.
        switch (tier)
        {
            case 0:
                m.Stack(metal, 2, At(-0.35f, 0f, 0.15f)).Standing(metal, At(0.35f, 0f, -0.2f));
                break;
            case 1:
                m.Stack(metal, 6, At(-0.1f, 0f, 0.45f)).Stack(metal, 3, At(-0.6f, 0f, -0.25f))
                    .Standing(metal, At(0.5f, 0f, -0.3f));
                break;
            case 2:
                m.Stack(metal, 9, At(0f, 0f, 0.6f)).Stack(metal, 6, At(-0.8f, 0f, 0.25f)).Stack(metal, 5, At(0.8f, 0f, 0.3f))
                    .Stack(metal, 3, At(-0.4f, 0f, -0.45f)).Standing(metal, At(0.5f, 0f, -0.55f));
                break;
            case 3:
                // The mound sits at the mouth of the sack, and its radius of 0.62 must stay within
                // the rim's 0.82. The barrel below follows the same rule with 0.85 in 0.88.
                m.Sack().Heap(metal, 0.62f, At(0f, 1.7f, 0f)).Spill(metal, 1.05f);
                break;
            case 4:
                m.Barrel().Heap(metal, 0.85f, At(0f, 1.7f, 0f)).Spill(metal, 1.15f);
                break;
            // Any tier outside 0 to 4 lands here, negative ones included.
            default:
                m.Add(OpenChest(Palette.Brick)).Heap(metal, 0.7f, At(-0.5f, 1.05f, 0f)).Heap(metal, 0.7f, At(0.5f, 1.05f, 0f))
                    .Spill(metal, 1.25f);
                break;
        }
    }, (metal, tier));

    /// <summary>2.4 wide and 1.1 to its rim, with the lid thrown back. It opens to -z.</summary>
    public static Mesh OpenChest(Color wood) => Meshes.Shared(m => m
        .RoundedBox(new(2.4f, 1.05f, 1.5f), 0.08f, wood, At(0f, 0.53f, 0f))
        .Box(new(2.5f, 0.18f, 1.6f), Palette.Coin, At(0f, 0.98f, 0f))
        .Box(new(2.2f, 0.2f, 1.3f), wood.Darker(0.55f), At(0f, 0.99f, 0f))
        .Mirrored(b => b.Box(new(0.24f, 0.95f, 1.58f), Palette.Coin, At(0.85f, 0.47f, 0f)))
        .RoundedBox(new(0.46f, 0.5f, 0.16f), 0.05f, Palette.FlameCore, At(0f, 0.75f, -0.8f))
        .Box(new(0.1f, 0.2f, 0.04f), Palette.Ink, At(0f, 0.74f, -0.89f))
        .Group(At(0f, 1.05f, 0.78f).Turned(15f, 0f, 0f), lid => lid
            .RoundedBox(new(2.4f, 1.35f, 0.5f), 0.18f, wood, At(0f, 0.68f, 0.22f))
            .Box(new(2.5f, 1.42f, 0.12f), Palette.Coin, At(0f, 0.68f, 0f))
            .Box(new(2.16f, 1.1f, 0.14f), wood.Darker(0.35f), At(0f, 0.68f, -0.02f))), wood);

    /// <summary>An open chest heaped with copies of the models, taken in turn.</summary>
    public static Mesh ChestOf(Color wood, string name, Mesh[] goods, float scale = 1.5f) => Meshes.Shared(m => m
        .Add(OpenChest(wood))
        .Repeat(7, (b, i) => b.Add(goods[i % goods.Length], GoodsPlace(i).Scaled(scale))), (wood, name));

    /// <summary>A tub with so many of the models propped up in it: two in front, the rest behind.</summary>
    public static Mesh TubOf(int count, params Mesh[] goods) => Meshes.Shared(m => m
        .Cylinder(0.95f, 0.6f, Palette.Timber, sides: 10, topRadius: 1.15f)
        .Cylinder(1.1f, 0.12f, Palette.Slate, At(0f, 0.28f, 0f), 10)
        .Repeat(count, (b, i) => b.Add(
            goods[i % goods.Length],
            (i < 2 ? At(i * 0.9f - 0.45f, 0.8f, -0.35f) : At((i - 3) * 0.7f, 1.35f, 0.35f)).Turned(-45f, 0f, 0f).Scaled(1.6f))),
        count);

    /// <summary>
    /// Spots 0 to 3 form the front row, from x -0.8 to 0.79, and 4 to 6 a higher row behind it at
    /// -0.7, 0 and 0.7. The yaw grows along each row, so the goods fan out.
    /// </summary>
    private static Place GoodsPlace(int i) => i < 4
        ? At(-0.8f + 0.53f * i, 1.08f, -0.35f).Turned(-20f, 25f * i - 30f, 0f)
        : At(-0.7f + 0.7f * (i - 4), 1.6f, 0.2f).Turned(-30f, 20f * (i - 5), 0f);

    /// <summary>
    /// The lambda ignores its argument and draws on m, which relies on the group's place applying
    /// to m while the lambda runs. The origin of a coin is the centre of its underside.
    /// </summary>
    private static MeshBuilder Coin(this MeshBuilder m, Color metal, Place place) => m.Group(place, _ =>
    {
        // The test is for exactly this colour. A match gives six sides, a tenth more radius and
        // the letter; any other metal gets twelve sides and an oval mark.
        bool isToken = metal == Palette.Token;
        (int sides, Color face) = isToken ? (6, metal.Darker(0.25f)) : (12, Palette.Ember.Lighter(0.15f));
        m.Cylinder(CoinRadius * (isToken ? 1.1f : 1f), CoinHeight * 0.9f, metal, sides: sides)
            .Disc(CoinRadius * 0.72f, face, At(0f, CoinHeight * 0.92f, 0f), sides);
        if (isToken)
            m.LetterZ(At(0f, CoinHeight * 0.94f, 0f));
        else
            m.Disc(0.14f, Palette.FlameCore.Lighter(0.4f), At(0f, CoinHeight * 0.96f, 0f).Scaled(1f, 1f, 1.4f), 6);
    });

    private static MeshBuilder LetterZ(this MeshBuilder m, Place place) => m.Group(place, _ => m
        .Ring(2, 0.14f, (bar, _) => bar.Box(new(0.3f, 0.01f, 0.075f), Color.White))
        .Box(new(0.075f, 0.01f, 0.36f), Color.White, Origin.Turned(0f, 40f, 0f)));

    /// <summary>
    /// The parity test leaves the top coin in the metal's own colour and darkens every second one
    /// below it: with 3 coins, only the middle one is dark. Steps of 137 degrees on a small circle
    /// keep the pile from looking machined.
    /// </summary>
    private static MeshBuilder Stack(this MeshBuilder m, Color metal, int count, Place place) => m.Group(place, _ => m
        .Repeat(count, (b, i) =>
            b.Coin(i % 2 == count % 2 ? metal.Darker(0.12f) : metal, Around(137f * i, 0.04f, i * CoinHeight))));

    /// <summary>
    /// The coin is raised by its radius because it tilts about its centre. At 68 degrees and scale
    /// 1.1 its lower edge reaches down about 0.43, which brings it to the ground.
    /// </summary>
    private static MeshBuilder Standing(this MeshBuilder m, Color metal, Place place) =>
        m.Group(place, b => b.Coin(metal, At(0f, CoinRadius, 0f).Turned(-68f, -12f, 0f).Scaled(1.1f)));

    /// <summary>
    /// A flattened ball fills the mound, so seven coins are enough to cover it. Their positions
    /// follow the radius but their size does not; the tilts run 24, 33, 42 and then repeat.
    /// </summary>
    private static MeshBuilder Heap(this MeshBuilder m, Color metal, float radius, Place place) => m.Group(place, _ => m
        .Ball(radius, metal.Darker(0.12f), Origin.Scaled(1f, 0.55f, 1f))
        .Ring(6, radius * 0.62f, (b, i) =>
            b.Coin(metal, At(0f, radius * 0.32f, 0f).Turned(24f + i % 3 * 9f, 0f, 0f).Scaled(0.72f)))
        .Coin(metal, At(0f, radius * 0.75f, 0f).Turned(-50f, 15f, 0f).Scaled(0.8f)));

    private static MeshBuilder Spill(this MeshBuilder m, Color metal, float reach) =>
        m.Stack(metal, 3, At(-reach, 0f, -reach * 0.75f)).Standing(metal, At(reach * 0.8f, 0f, -reach * 0.9f));

    /// <summary>
    /// The cord lies at 1.35, the height of the narrow neck in the profile, so move both together.
    /// </summary>
    private static MeshBuilder Sack(this MeshBuilder m) => m
        .Lathe([new(0.65f, 0f), new(1f, 0.35f), new(1f, 0.8f), new(0.52f, 1.35f), new(0.82f, 1.72f)],
            Palette.Sapwood.Darker(0.08f), sides: 9)
        .Torus(0.56f, 0.11f, Palette.Brick, At(0f, 1.35f, 0f));

    /// <summary>
    /// The hoops start at 0.38 and 1.16. Their radius of 1.04 just clears the belly's 1.02, or the
    /// staves would hide them.
    /// </summary>
    private static MeshBuilder Barrel(this MeshBuilder m) => m
        .Lathe([new(0.82f, 0f), new(1.02f, 0.55f), new(1.02f, 1.15f), new(0.88f, 1.7f)], Palette.Timber, sides: 10)
        .Repeat(2, (b, i) => b.Cylinder(1.04f, 0.16f, Palette.Slate, At(0f, 0.38f + 0.78f * i, 0f), 10));
}
