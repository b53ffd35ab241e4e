/*
 * Models the farm plot as separate meshes that share one origin, so they fit when placed together.
 * Soil and Crops both take their rows from RowZ, which keeps the plants on the ridges.
 */
using static Thawline.Content.Palette;

namespace Thawline.Content;

/// <summary>The farm plot: its fence, its soil and what is sown in it.</summary>
public static class FarmModels
{
    /// <summary>
    /// Soil and Crops both count by this, so a change adds ridge and plants together; the bed's
    /// depth of 3.6 is fixed.
    /// </summary>
    private const int Rows = 4;
    private const float RowGap = 0.8f;

    /// <summary>
    /// The five posts at z = 2 include the corners, so each side adds two more, at z = 1 and 0. The
    /// half towards -z stays open.
    /// </summary>
    public static Mesh Fence => Meshes.Shared(m => m
        .Repeat(5, (_, i) => m.Box(new(0.18f, 1f, 0.18f), Timber, At(i - 2f, 0.5f, 2f)))
        .Box(new(4.2f, 0.14f, 0.08f), Sapwood, At(0f, 0.72f, 1.9f))
        .Mirrored(_ => m
            .Repeat(2, (_, i) => m.Box(new(0.18f, 1f, 0.18f), Timber, At(2f, 0.5f, 1f - i)))
            .Box(new(0.08f, 0.14f, 2.2f), Sapwood, At(1.9f, 0.72f, 1f))));

    /// <summary>
    /// The ridges end at y = 0.24, where Crops starts its plants.
    /// </summary>
    public static Mesh Soil => Meshes.Shared(m => m
        .Box(new(3.6f, 0.1f, 3.6f), Earth.Darker(0.35f), At(0f, 0.05f, 0f))
        .Repeat(Rows, (_, row) => m.Box(new(3.3f, 0.16f, 0.56f), Earth.Darker(0.12f), At(0f, 0.16f, RowZ(row)), taper: 0.88f)));

    /// <summary>
    /// Five plants to a row: i = 13 is column 3 of row 2, at x = 0.62 and z = 0.4. Rows alternate
    /// in colour.
    /// </summary>
    public static Mesh Crops => Meshes.Shared(m => m
        .Repeat(Rows * 5, (_, i) => m.Group(At((i % 5 - 2) * 0.62f, 0.24f, RowZ(i / 5)).Turned(0f, i * 47f, 0f), _ => m
            .Cone(0.15f, 0.2f, i / 5 % 2 == 0 ? Ember : Sapwood, sides: 5)
            .Ring(3, 0.03f, (_, _) => m.Cone(0.1f, 0.5f, Leaf, At(0f, 0.1f, 0f).Turned(28f, 0f, 0f), 3))))
        .Group(At(1.5f, 0f, 1.65f), _ => m
            .Cylinder(0.06f, 1.7f, Bark, sides: 4)
            .Beam(new(-0.7f, 1.35f, 0f), new(0.7f, 1.35f, 0f), 0.09f, Straw)
            .Box(new(0.6f, 0.7f, 0.3f), Teal, At(0f, 1.15f, 0f), taper: 1.2f)
            .Ball(0.24f, Cloth, At(0f, 1.75f, 0f), 6)
            .Cone(0.45f, 0.4f, Straw, At(0f, 1.88f, 0f), 6)));

    /// <summary>
    /// Centres the rows on z = 0, at -1.2, -0.4, 0.4 and 1.2. The division has to be in floats:
    /// whole numbers would make 3 / 2 into 1 and shift every row by 0.4.
    /// </summary>
    private static float RowZ(int row) => (row - (Rows - 1) / 2f) * RowGap;
}
