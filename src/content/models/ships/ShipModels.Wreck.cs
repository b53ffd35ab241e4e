/*
 * Builds the stranded ship as one mesh, on the hull curves that the sound ship uses: Outline gives
 * the cross-sections and DeckY the level of the deck. HoledHull lays the planking, the hole, the
 * broken rail and the loose boards, then SternCabin and TornRigging stand on top. One outer Place
 * sinks, tilts and shrinks the lot, so the helpers work in the upright ship's own measures.
 */
namespace Thawline.Content;

// The ship that brought the player: the same lines, holed and run aground.
public static partial class ShipModels
{
    private static readonly Color Bilge = Palette.Ink.Darker(0.3f);

    /// <summary>Its bow rides up on the ground and its stern lies in the sea.</summary>
    public static Mesh Wreck => Meshes.Shared(m => m.Group(At(0f, -0.85f, 0f).Turned(20f, 0f, 9f).Scaled(0.68f), _ =>
    {
        HoledHull(m);
        SternCabin(m);
        // TornRigging counts its heights from the deck and needs this lift, while the hull and the
        // cabin add DeckY themselves.
        m.Group(At(0f, DeckY, 0f), TornRigging);
    }));

    private static void HoledHull(MeshBuilder m)
    {
        // Eleven points at height 3.1: 0 to 4 run along +z from stern to bow, 5 is the bow, and 6
        // to 10 come back along -z.
        Vector3[] rail = Outline(1.2f);
        // Each strake's upper edge swells by 1.015, so it juts a little over the foot of the next.
        // The hole is not cut: it is a dark slab set against the -z side, with three pale ribs in
        // front of it.
        m.Repeat(Strakes, (_, i) => m.Loft(
                Palette.Leather.Darker(i % 2 * 0.16f), default, Outline(i / (float)Strakes), Outline((i + 1f) / Strakes, 1.015f)))
            .Loft(Palette.Teal, default, Outline(0.9f, 1.04f), Outline(1.04f, 1.04f))
            .Face(Bilge, Outline(1.05f, 0.92f))
            .Repeat(rail.Length, (_, i) => m.Beam(rail[i].WithY(DeckY), rail[i], 0.1f, Palette.Bark, 4))
            .Prism([new(-1.5f, 0f), new(-0.9f, 1.3f), new(1f, 1.3f), new(0.5f, 0.3f)], 0.5f, Bilge,
                At(1f, 1.45f, -1.66f).Turned(-12f, 0f, 0f))
            .Repeat(3, (_, i) =>
                m.Beam(new(0.15f + i * 0.62f, 1.5f, -1.88f), new(0.15f + i * 0.62f, 3.1f, -2.2f), 0.11f, Palette.Sapwood, 4));
        // Rail i joins posts i and i + 1. Leaving out 7 and 8 opens the rail above the hole, and
        // leaving out 10 opens the stern. A post of 10 would read past the end of the array.
        foreach (int post in (int[])[0, 1, 2, 3, 4, 5, 6, 9])
            m.Beam(rail[post], rail[post + 1], 0.09f, Palette.Teal, 4);
        // The shade comes from the board's x, so a board looks the same at every build: x = 1.5
        // hashes 13.
        foreach ((float x, float length, float z) in DeckBoards)
            m.Box(new(0.66f, 0.1f, length), Palette.Timber.Lighter(Noise.Hash((int)(x * 9f)) * 0.3f), At(x, DeckY + 0.14f, z));
    }

    /// <summary>
    /// Boards are 0.66 wide and about 0.7 apart, which leaves narrow gaps. From x = -0.6 to 1.5
    /// they are cut short and pushed towards +z, so the deck gapes on the side of the hole: the one
    /// at 0.8 covers only z 0.65 to 1.75.
    /// </summary>
    private static (float X, float Length, float Z)[] DeckBoards =>
    [
        (-2.7f, 3.5f, 0f), (-2f, 3.6f, 0f), (-1.3f, 3.6f, 0f), (-0.6f, 3.1f, 0.3f), (0.1f, 1.9f, 0.85f), (0.8f, 1.1f, 1.2f),
        (1.5f, 1.7f, 0.85f), (2.2f, 3.2f, 0f), (2.9f, 2.8f, 0f), (3.6f, 2.3f, 0f), (4.3f, 1.5f, 0f), (4.95f, 0.6f, 0f),
    ];

    /// <summary>
    /// The windows are centred at z = -1.26, just beyond the wall at -1.25, so they stand out by
    /// 0.06. They are dark where Deck has glowing ones.
    /// </summary>
    private static void SternCabin(MeshBuilder m) => m
        .Box(new(2f, 1.2f, 2.5f), Palette.Leather, At(-4.1f, DeckY + 0.7f, 0f))
        .Box(new(2.4f, 0.22f, 2.9f), Palette.Teal, At(-4.1f, DeckY + 1.4f, 0f))
        .Drift(new(1.15f, 1.4f), 0.4f, At(-4.1f, DeckY + 1.5f, 0f), seed: 2)
        .Drift(new(0.8f, 1.3f), 0.4f, At(-2.7f, DeckY + 0.15f, 0.3f), seed: 5)
        .Repeat(2, (_, i) => m.Box(new(0.45f, 0.42f, 0.1f), Bilge, At(i * 0.85f - 4.5f, DeckY + 0.8f, -1.26f)))
        .Glowing(0.3f, _ => m.Torus(0.36f, 0.13f, Palette.Warning, At(-2.4f, DeckY - 0.5f, -2f).Turned(-80f, 0f, 0f), 8));

    /// <summary>
    /// The strips hang from the fallen yard 0.62 apart, which is also their width, so they touch.
    /// Since i * 3 % 5 runs 0, 3, 1, 4, 2, their lengths are 1.2, 2.25, 1.55, 2.6 and 1.9, a ragged
    /// edge without chance.
    /// </summary>
    private static void TornRigging(MeshBuilder m) => m
        .Beam(new(5f, 0f, 0f), new(6.6f, 0.7f, 0f), 0.15f, Palette.Bark, endRadius: 0.08f)
        .Beam(new(3f, 0f, 0f), new(3f, 1f, 0f), 0.2f, Palette.Bark)
        .Cone(0.19f, 0.5f, Palette.Sapwood, At(3f, 1f, 0f), 4)
        .Beam(new(-1.2f, 0f, 0f), new(-1.2f, 4.7f, 0f), 0.2f, Palette.Bark, 6, 0.13f)
        .Beam(new(-1.2f, 4.4f, 0f), new(5.2f, 0.3f, 0f), 0.035f, Palette.Straw, 3)
        .Group(At(-1.2f, 3.9f, -0.25f).Turned(0f, 0f, -17f), _ => m
            .Beam(new(-1.8f, 0f, 0f), new(1.8f, 0f, 0f), 0.09f, Palette.Bark)
            .Glowing(0.45f, _ => m.Repeat(5, (_, i) => m.Prism(
                Tatter(1.2f + i * 3 % 5 * 0.35f, i % 2 * 0.8f - 0.4f), 0.04f, i % 2 == 0 ? Palette.Cloth : Palette.Warning,
                At(i * 0.62f - 1.24f, 0f, -0.05f).Turned(14f + i * 2f, 0f, 0f)))));

    /// <summary>
    /// Length is the mean of the two sides: 1.2 with a slant of -0.4 reaches down 1.6 on the right
    /// and 0.8 on the left. A slant as large as the length would bring a lower corner up to the
    /// yard.
    /// </summary>
    private static Vector2[] Tatter(float length, float slant) =>
        [new(-0.31f, 0f), new(0.31f, 0f), new(0.31f, slant - length), new(-0.31f, -slant - length)];
}
