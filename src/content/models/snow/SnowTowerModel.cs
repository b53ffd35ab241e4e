/*
 * Builds the keep, its flag, the rubble and the snowball as separate meshes, so each can be shown
 * or moved by itself. Height and Radius shape the keep, and the footing and FlagTop are measured
 * from them where they must fit it.
 */
namespace Thawline.Content;

/// <summary>A keep of snow bricks, and the balls that are thrown at it.</summary>
public static class SnowTowerModel
{
    /// <summary>From the ground to the floor that the chest stands on.</summary>
    public const float Height = 4f;

    public const float Radius = 1.5f;

    public const float BallRadius = 0.38f;

    /// <summary>
    /// Five courses of 0.8 each fill Height.
    /// </summary>
    private const int Courses = 5;
    private const int Sides = 10;

    /// <summary>
    /// Each course is turned by 18 degrees, half of one of its ten sides, so the joints are
    /// staggered like brickwork. A course narrows by 0.1 but the next starts only 0.06 in, which
    /// leaves a small ledge. Repaint comes before the battlements, so they keep their own colours.
    /// It hashes a face's rounded direction and its course, y = 1.2 being course 1; the 360.5 keeps
    /// the angle positive and rounds it.
    /// </summary>
    public static Mesh Keep => Meshes.Shared(m => m
        .Repeat(Courses, (wall, i) => wall.Cylinder(
            Radius - i * 0.06f, Height / Courses, Palette.Snow,
            At(0f, i * Height / Courses, 0f).Turned(0f, i * 180f / Sides, 0f), Sides, topRadius: Radius - 0.1f - i * 0.06f))
        .Repaint(face => Color.Lerp(Color.White, Palette.Ice,
            Noise.Hash((int)(Rotations.YawOf(face.Normal) + 360.5f), (int)(face.Position.Y * Courses / Height)) * 0.85f))
        .Lathe([new(1.15f, Height - 0.5f), new(1.65f, Height - 0.15f), new(1.65f, Height + 0.02f)], Palette.SnowShade,
            sides: Sides)
        .Ring(7, 1.42f, (merlon, _) => merlon.Box(new(0.7f, 0.5f, 0.36f), Color.White, At(0f, Height + 0.25f, 0f), taper: 0.85f))
        .Ring(9, 1.52f, (eaves, i) =>
            eaves.Spike(new(0f, Height - 0.15f, 0f), new(0f, Height - 0.7f - i % 3 * 0.2f, 0f), 0.12f, Palette.Ice))
        .Group(At(0f, 2.1f, 1.3f).Turned(90f, 0f, 0f), target => target.Repeat(3, (ring, i) =>
            ring.Cylinder(0.68f - i * 0.23f, 0.16f + i * 0.03f, i == 1 ? Palette.Paper : Palette.Warning, sides: Sides)))
        .Beam(new(1f, Height, -1f), new(1f, Height + 2.1f, -1f), 0.06f, Palette.Bark));

    /// <summary>
    /// On the pole, which ends at 6.1: the flag reaches 0.3 up from 5.75 and so stays below its
    /// tip.
    /// </summary>
    public static Place FlagTop => At(1f, Height + 1.75f, -1f);

    /// <summary>
    /// The hoist edge lies at x = 0, so the flag hangs on the pole when placed at FlagTop.
    /// </summary>
    public static Mesh Flag =>
        Meshes.Shared(m => m.Prism([new(0f, -0.3f), new(0f, 0.3f), new(1.1f, 0f)], 0.05f, Palette.Warning));

    /// <summary>The ring of rubble that stays when the keep is down.</summary>
    public static Mesh Footing => Meshes.Shared(m => m.Ring(8, Radius + 0.25f, (block, i) =>
        block.Box(new(0.9f, 0.8f, 0.55f), i % 2 == 0 ? Palette.Ice : Palette.SnowShade,
            At(0f, 0.3f, 0f).Turned(i * 7f % 15f, i * 23f % 30f, 0f), taper: 0.8f)));

    /// <summary>Mottled, so that its rolling shows.</summary>
    public static Mesh Snowball => Meshes.Shared(m => m
        .Ball(BallRadius, Color.White, sides: 10)
        .Repaint(face => Color.Lerp(Color.White, Palette.Ice,
            Noise.Smooth(face.Position.XZ() * 4f + new Vector2(face.Position.Y * 5f)) * 0.7f)));
}
