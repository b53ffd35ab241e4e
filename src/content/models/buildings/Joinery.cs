/*
 * Adds building parts to MeshBuilder as extension methods that return the builder, so that they
 * chain. Block underlies many of them: it lifts a centred box by half its height, which lets
 * callers give the height of a foot. Larger parts open a group at their place and work from its
 * origin, and paired pieces are written once for +x and mirrored. Thin layers differ by a few
 * hundredths in depth or height so that they don't share a plane; keep those gaps when resizing.
 */
namespace Thawline.Content;

/// <summary>The parts that buildings are put together from. Whatever hangs on a wall faces -z from its place.</summary>
public static class Joinery
{
    /// <summary>
    /// Boxes on one side of a gable roof. More rows make narrower ones, as GableRoof divides the
    /// slope by this.
    /// </summary>
    private const int ShingleRows = 4;
    /// <summary>
    /// How far a roof passes its walls, at both ends of the ridge and down the slope beyond the
    /// eaves.
    /// </summary>
    private const float Overhang = 0.35f;

    /// <summary>A box that stands on the point.</summary>
    public static MeshBuilder Block(this MeshBuilder m, Vector3 size, Color color, Vector3 foot = default, float taper = 1f) =>
        m.Box(size, color, At(foot + Vector3.UnitY * size.Y / 2f), taper);

    /// <summary>Plastered walls between dark corner posts, on a stone footing.</summary>
    public static MeshBuilder FramedWalls(this MeshBuilder m, Vector3 size, Color plaster, Color frame) => m
        .Block(new(size.X + 0.2f, 0.35f, size.Z + 0.2f), Palette.Stone)
        .Block(size.WithY(size.Y - 0.02f), plaster)
        .Block(new(size.X + 0.1f, 0.18f, size.Z + 0.1f), frame, new(0f, size.Y - 0.18f, 0f))
        .Mirrored(side => side
            .Block(new(0.24f, size.Y, 0.24f), frame, new(size.X / 2f - 0.06f, 0f, 0.06f - size.Z / 2f))
            .Block(new(0.24f, size.Y, 0.24f), frame, new(size.X / 2f - 0.06f, 0f, size.Z / 2f - 0.06f)));

    /// <summary>A shingled roof over walls of the size, its ridge along z. The place is the middle of the walls' top.</summary>
    public static MeshBuilder GableRoof(
        this MeshBuilder m, Vector2 walls, float rise, Color shingles, Color gable, Place place) =>
        m.Group(place, roof =>
        {
            float half = walls.X / 2f, length = walls.Y + 2f * Overhang;
            // Rows share the slope's length plus the overhang. For walls 3.2 wide and a rise of
            // 1.5 that is (2.19 + 0.35) / 4, about 0.64.
            float row = (new Vector2(half, rise).Length() + Overhang) / ShingleRows;
            // The negative turn points the group's +x from the ridge down to the eaves, so rows
            // are laid by distance along x; mirroring gives the other side.
            Place slope = At(0f, rise + 0.08f, 0f).Turned(0f, 0f, -MathF.Atan2(rise, half) * Maths.RadToDeg);
            // A row is 0.1 wider than its pitch, so it laps its neighbours, and its tilt of 7
            // degrees lifts the lower edge over the next row. Rows also lengthen by 0.04 towards
            // the eaves, which keeps their ends off one plane.
            roof.Prism([new(-half, 0f), new(0f, rise), new(half, 0f)], walls.Y, gable)
                .Box(new(0.3f, 0.22f, length + 0.12f), shingles.Darker(0.3f), At(0f, rise + 0.16f, 0f))
                .Mirrored(side => side.Group(slope, face => face.Repeat(ShingleRows, (_, i) => face.Box(
                    new(row + 0.1f, 0.14f, length + 0.04f * i),
                    i % 2 == 0 ? shingles : shingles.Darker(0.1f),
                    At((i + 0.5f) * row, 0f, 0f).Turned(0f, 0f, 7f)))));
        });

    /// <summary>Striped cloth that slopes down to a scalloped edge at -z.</summary>
    public static MeshBuilder Awning(this MeshBuilder m, Vector2 size, int stripes, Color color, Place place) =>
        m.Group(place, cloth => cloth.Repeat(stripes, (_, i) =>
        {
            // The front edge falls by half the depth times the sine of 20 degrees, about 0.17 of
            // the depth, and the 0.47 below is half the cosine. Change the tilt and both must
            // follow, or the scallops part from the cloth.
            float width = size.X / stripes, x = (i + 0.5f) * width - size.X / 2f, drop = size.Y * 0.17f;
            // An odd count of stripes puts the colour on both outer edges.
            Color stripe = i % 2 == 0 ? color : Palette.Paper;
            Vector2[] scallop = [new(-width / 2f, 0f), new(width / 2f, 0f), new(width / 2f, -0.2f), new(0f, -0.38f),
                new(-width / 2f, -0.2f)];
            cloth.Box(new(width, 0.08f, size.Y), stripe, At(x, 0f, 0f).Turned(-20f, 0f, 0f))
                .Prism(scallop, 0.06f, stripe, At(x, 0.03f - drop, -size.Y * 0.47f));
        }));

    /// <summary>
    /// The place is the window's centre. Pane and bar each stand 0.02 further out than the layer
    /// before, and the shutters begin where the frame ends, at 0.33.
    /// </summary>
    public static MeshBuilder Window(this MeshBuilder m, Place place, Color shutters) => m.Group(place, window => window
        .Box(new(0.66f, 0.72f, 0.1f), Palette.Bark)
        .Glowing(0.8f, pane => pane.Box(new(0.5f, 0.56f, 0.14f), Palette.FlameCore))
        .Box(new(0.06f, 0.6f, 0.18f), Palette.Bark)
        .Mirrored(side => side.Box(new(0.2f, 0.72f, 0.14f), shutters, At(0.43f, 0f, 0f))));

    /// <summary>An arched door with a step. The place is the middle of its sill.</summary>
    public static MeshBuilder Door(this MeshBuilder m, Place place, Color color) => m.Group(place, door => door
        .Arch(new(1.1f, 1.65f), 0.16f, Palette.Bark)
        .Arch(new(0.86f, 1.5f), 0.24f, color)
        .Box(new(0.1f, 0.1f, 0.1f), Palette.Coin, At(0.25f, 0.75f, -0.15f))
        .Block(new(1.3f, 0.16f, 0.55f), Palette.Stone, new(0f, 0f, -0.3f)));

    public static MeshBuilder Arch(this MeshBuilder m, Vector2 size, float depth, Color color, Place place = default)
    {
        (float x, float y, float curve) = (size.X / 2f, size.Y, size.X * 0.3f);
        // The curve is two cut corners, each 0.3 of the width. A frame of 1.1 by 1.65 has
        // shoulders at 1.32 and a flat top from -0.22 to 0.22. The height must exceed 0.3 of the
        // width, or the shoulders drop below the foot.
        return m.Prism([new(-x, 0f), new(-x, y - curve), new(curve - x, y), new(x - curve, y), new(x, y - curve), new(x, 0f)],
            depth, color, place);
    }

    /// <summary>
    /// Collar and flue both start at the shaft's top, and the flue is 0.02 taller so that its dark
    /// end shows. The whole is height + 0.2 tall, which the smoke emitters count on.
    /// </summary>
    public static MeshBuilder Chimney(this MeshBuilder m, Vector3 foot, float height, Color color) => m
        .Block(new(0.65f, height, 0.65f), color, foot, taper: 0.85f)
        .Block(new(0.75f, 0.18f, 0.75f), Palette.Slate, foot + Vector3.UnitY * height)
        .Block(new(0.42f, 0.2f, 0.42f), Palette.Charcoal, foot + Vector3.UnitY * height);

    /// <summary>
    /// Without contents the top is bark, like a lid. Band and staves need the same number of sides,
    /// since the band is only 0.01 wider.
    /// </summary>
    public static MeshBuilder Keg(this MeshBuilder m, Place place, Color? contents = null) => m.Group(place, keg => keg
        .Lathe([new(0.33f, 0f), new(0.42f, 0.42f), new(0.33f, 0.85f)], Palette.Timber, sides: 7)
        .Cylinder(0.43f, 0.1f, Palette.Slate, At(0f, 0.37f, 0f), sides: 7)
        .Disc(0.27f, contents ?? Palette.Bark, At(0f, 0.86f, 0f), sides: 7));

    /// <summary>
    /// The battens cross on top at 0.77 and 0.78, so neither flickers through the other.
    /// </summary>
    public static MeshBuilder Case(this MeshBuilder m, Place place) => m.Group(place, box => box
        .Block(new(0.74f, 0.74f, 0.74f), Palette.Sapwood)
        .Block(new(0.8f, 0.77f, 0.16f), Palette.Timber)
        .Block(new(0.16f, 0.78f, 0.8f), Palette.Timber));

    /// <summary>
    /// The profile pinches to 0.1 at 0.68 and widens again, which makes the tied neck.
    /// </summary>
    public static MeshBuilder Sack(this MeshBuilder m, Place place, Color color) =>
        m.Lathe([new(0.28f, 0f), new(0.4f, 0.25f), new(0.3f, 0.55f), new(0.1f, 0.68f), new(0.2f, 0.82f)], color, place, sides: 6);

    /// <summary>
    /// Placed by the middle of its glass, unlike parts that stand on a foot; the cap starts half
    /// the glass's height above.
    /// </summary>
    public static MeshBuilder Lamp(this MeshBuilder m, Vector3 centre) => m
        .Glowing(1f, glass => glass.Box(new(0.24f, 0.32f, 0.24f), Palette.FlameCore, At(centre), taper: 1.3f))
        .Cone(0.28f, 0.2f, Palette.Charcoal, At(centre + Vector3.UnitY * 0.16f), sides: 4);

    /// <summary>Three logs that lie along z.</summary>
    public static MeshBuilder LogStack(this MeshBuilder m, Place place) => m.Group(place, stack => stack.Repeat(3, (_, i) =>
    {
        // The outer logs touch at x -0.21 and 0.21, and the middle one rests in their groove,
        // about two radii from both. Starting at z 0.6 and turned to run towards -z, a log 1.2
        // long is centred.
        Place log = At((i - 1) * 0.21f, i == 1 ? 0.56f : 0.2f, 0.6f).Turned(-90f, 0f, 0f);
        // The pale disc closes only the -z end, 0.01 beyond the bark.
        stack.Group(log, _ => stack.Cylinder(0.21f, 1.2f, Palette.Bark, sides: 6)
            .Disc(0.16f, Palette.Sapwood, At(0f, 1.21f, 0f), 6));
    }));

    /// <summary>A floor of boards that run along z.</summary>
    public static MeshBuilder Boards(this MeshBuilder m, Vector2 size, int count, Vector3 foot = default) =>
        m.Repeat(count, (_, i) => m.Block(
            new(size.X / count - 0.04f, 0.14f, size.Y + Noise.Hash(i) * 0.14f),
            Palette.Timber.Darker(Noise.Hash(i, 1) * 0.18f),
            foot + Vector3.UnitX * ((i + 0.5f) / count - 0.5f) * size.X));
}
