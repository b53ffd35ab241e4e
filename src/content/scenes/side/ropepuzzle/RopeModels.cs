/*
 * Builds the board, pegs, sockets, rope heads and strands for the rope puzzle. Round parts are
 * modelled standing up along y, then tipped by Facing so that their height becomes distance in
 * front of the board.
 */
namespace Thawline.Content;

/// <summary>The pegboard and what is on it. All of it faces +z, where the camera is.</summary>
internal static class RopeModels
{
    /// <summary>
    /// RopePuzzle passes this to RopeWorld as the rope's radius too, so the drawn and the simulated
    /// rope change together.
    /// </summary>
    public const float Thickness = 0.16f;
    private const float BoardFace = -0.5f;

    private static readonly Place Facing = At(0f, 0f, BoardFace).Turned(90f, 0f, 0f);

    /// <summary>
    /// Nine planks, each 1 wide, are centred from x -4 to 4. Their middles lie 0.15 behind
    /// BoardFace, half their depth, so their fronts end level with it.
    /// </summary>
    public static Mesh Board => Meshes.Shared(m => m
        .Repeat(9, (_, i) => m.RoundedBox(
            new(1f, 8.4f, 0.3f), 0.04f, Palette.Sapwood.Darker(Noise.Hash(i) * 0.09f), At(i - 4f, 0f, BoardFace - 0.15f)))
        .Mirrored(side => side
            .RoundedBox(new(0.5f, 10.5f, 0.8f), 0.1f, Palette.Bark, At(4.6f, -0.9f, BoardFace))
            .Ball(0.12f, Palette.Coin, At(4.6f, 4.2f, 0.05f)).Ball(0.12f, Palette.Coin, At(4.6f, -4.2f, 0.05f)))
        .RoundedBox(new(10.2f, 0.55f, 1f), 0.1f, Palette.Timber, At(0f, 4.2f, BoardFace))
        .RoundedBox(new(10.2f, 0.55f, 1f), 0.1f, Palette.Timber, At(0f, -4.2f, BoardFace))
        .Glowing(0.6f, _ => m.Repeat(9, (_, i) =>
            m.Ball(0.5f, Palette.Snow,
                At(i * 1.15f - 4.6f, 4.52f, BoardFace).Scaled(1.7f, 0.4f + Noise.Hash(i, 1) * 0.25f, 1.2f)))));

    /// <summary>A stretch of rope along +z, long enough to reach the next bead.</summary>
    public static Mesh Strand(Color color) => Meshes.Shared(m => m
        .Beam(new(0f, 0f, -0.03f), new(0f, 0f, 0.26f), Thickness, color, sides: 6, endRadius: Thickness * 0.85f), color);

    public static Mesh Peg(Color color) => Meshes.Shared(m => m.Group(Facing, _ => m
        .Cylinder(0.42f, 0.12f, Palette.Slate, sides: 12).Cylinder(0.27f, 0.75f, color.Darker(0.15f), sides: 12)
        .Cylinder(0.14f, 0.8f, Palette.Steel)), color);

    /// <summary>
    /// The dark disc lies 0.03 in front of the board, which keeps the two surfaces from coinciding.
    /// </summary>
    public static Mesh Socket(Color color) => Meshes.Shared(m => m.Group(Facing, _ => m
        .Torus(0.5f, 0.11f, color, At(0f, 0.06f, 0f), sides: 16).Disc(0.5f, Palette.Ink, At(0f, 0.03f, 0f), sides: 16)), color);

    /// <summary>
    /// The pale core is 0.85 long and the lathed body ends at 0.82, so 0.03 of it shows at the tip.
    /// </summary>
    public static Mesh Head(Color color) => Meshes.Shared(m => m.Group(Facing, _ => m
        .Lathe([new(0.24f, 0.1f), new(0.36f, 0.45f), new(0.38f, 0.65f), new(0.26f, 0.82f)], color, sides: 14)
        .Glowing(0.5f, _ => m.Cylinder(0.14f, 0.85f, Palette.Paper, sides: 10))), color);
}
