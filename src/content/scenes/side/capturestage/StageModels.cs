/*
 * Builds the stage's props from simple solids, as meshes that Meshes.Shared hands out. The
 * properties hold no state; callers place the result, as CaptureStage does with the flag, the
 * ponds and the cameras.
 */
namespace Thawline.Content;

/// <summary>The props of the capture stage.</summary>
internal static class StageModels
{
    private const int Panes = 8;

    public static Mesh Umbrella => Meshes.Shared(m => m
        .Cylinder(0.05f, 2.1f, Palette.Bark).Ball(0.1f, Palette.Coin, At(0f, 2.15f, 0f), 5)
        .Repeat(Panes, (_, i) =>
        {
            // Pane i spans from i to i + 1 eighths of a turn: pane 0 runs from 0 to 45 degrees,
            // and pane 7 ends at 360, which closes the canopy.
            Vector3 tip = new(0f, 2.1f, 0f), from = Around(i * 360f / Panes, 1.1f, 1.6f).Position,
                to = Around((i + 1) * 360f / Panes, 1.1f, 1.6f).Position;
            // The second face lists the same corners in reverse, which gives the pane an
            // underside. The colours alternate across the seam only while Panes is even.
            m.Face(i % 2 == 0 ? Palette.Warning : Palette.Paper, tip, from, to).Face(Palette.Brick, tip, to, from);
        }));

    /// <summary>
    /// Twelve squares make three rows of four. Adding the row, i / 4, shifts the colours: square 4
    /// is Paper below square 0, which is Ink.
    /// </summary>
    public static Mesh Flag => Meshes.Shared(m => m
        .Cylinder(0.6f, 0.7f, Palette.Stone, topRadius: 0.35f).Cylinder(0.07f, 3.2f, Palette.Bark)
        .Ball(0.15f, Palette.Coin, At(0f, 3.25f, 0f))
        .Glowing(0.4f, _ => m.Repeat(12, (_, i) =>
            m.Box(new(0.36f, 0.36f, 0.06f), (i + i / 4) % 2 == 0 ? Palette.Ink : Palette.Paper,
                At(0.25f + i % 4 * 0.36f, 2.9f - i / 4 * 0.36f, 0f)))));

    public static Mesh Pond => Meshes.Shared(m => m
        .Cylinder(1.25f, 0.06f, Palette.Ice, sides: 9).Cylinder(0.9f, 0.08f, Palette.Sea.Darker(0.25f), sides: 7)
        .Ring(7, 1.15f, (_, i) => m.Rock(0.24f, Palette.Snow, At(0f, 0.05f, 0f).Scaled(1.5f, 0.7f, 1f), seed: i)));

    public static Mesh IceBlock =>
        Meshes.Shared(m => m.RoundedBox(new(1.4f, 1.7f, 1.4f), 0.2f, Palette.Ice.WithAlpha(0.45f), At(0f, 0.8f, 0f)));

    public static Mesh FilmCamera => Meshes.Shared(m => m
        .Ring(3, 0.6f, (_, _) => m.Beam(default, new(0f, 1.4f, -0.55f), 0.06f, Palette.Timber))
        .RoundedBox(new(0.55f, 0.6f, 0.9f), 0.08f, Palette.Charcoal, At(0f, 1.65f, 0f))
        .Beam(new(0f, 1.65f, 0.4f), new(0f, 1.65f, 0.9f), 0.15f, Palette.Slate, 8, 0.28f)
        .Repeat(2, (_, i) =>
            m.Beam(new(-0.1f, 2.2f, i * 0.6f - 0.32f), new(0.1f, 2.2f, i * 0.6f - 0.32f), 0.32f, Palette.Steel, 10)));

    public static Mesh Halo =>
        Meshes.Shared(m => m.Torus(0.13f, 0.012f, Palette.Coin, Origin.Turned(90f, 0f, 0f), sides: 20));
}
