/*
 * Turns simple solids into rings of corners and skins them with triangles. All but Torus and Disc
 * end in Loft, which joins neighbouring rings with Band and caps both ends. The shapes run inside
 * Group, so their place applies on top of the builder's current frame. Rings run clockwise seen
 * from above, since the order of corners decides which way a face looks. A ring of radius zero is
 * a point, and Emit drops the empty triangles it leaves.
 */
namespace Thawline.Content;

public sealed partial class MeshBuilder
{
    private static readonly Vector2[] SquareCorners = [new(-1f, -1f), new(-1f, 1f), new(1f, 1f), new(1f, -1f)];

    /// <summary>12 triangles. A taper below 1 narrows the top.</summary>
    public MeshBuilder Box(Vector3 size, Color color, Place place = default, float taper = 1f) =>
        Loft(color, place, Rectangle(size, -size.Y / 2f, 1f), Rectangle(size, size.Y / 2f, taper));

    /// <summary>A box with its edges cut off, which catches the light like a wooden toy. 60 triangles.</summary>
    public MeshBuilder RoundedBox(Vector3 size, float bevel, Color color, Place place = default)
    {
        // The inner outline shapes the top and bottom faces and the outer one the sides, so keep
        // the bevel below half of the shortest side.
        Vector2 outer = size.XZ() / 2f, inner = outer - new Vector2(bevel);
        float top = size.Y / 2f;
        // With height 0.6 and bevel 0.1 the rings lie at -0.3, -0.2, 0.2 and 0.3. Three bands of
        // 16 triangles and two caps of 6 make the 60.
        return Loft(color, place,
            Octagon(inner, bevel / 2f, -top), Octagon(outer, bevel, bevel - top),
            Octagon(outer, bevel, top - bevel), Octagon(inner, bevel / 2f, top));
    }

    public MeshBuilder Cylinder(
        float radius, float height, Color color, Place place = default, int sides = 8, float? topRadius = null) =>
        Lathe([new(radius, 0f), new(topRadius ?? radius, height)], color, place, sides);

    public MeshBuilder Cone(float radius, float height, Color color, Place place = default, int sides = 8) =>
        Cylinder(radius, height, color, place, sides, topRadius: 0f);

    /// <summary>Scale the place for an egg or a cushion.</summary>
    public MeshBuilder Ball(float radius, Color color, Place place = default, int sides = 8) =>
        Loft(color, place, BallRings(radius, sides));

    /// <summary>A lumpy ball, different for each seed.</summary>
    public MeshBuilder Rock(float radius, Color color, Place place = default, int seed = 0, int sides = 6)
    {
        const float Roughness = 0.45f;
        Vector3[][] rings = BallRings(radius, sides);
        // Skips the first and last ring, whose corners share one point; a different factor for
        // each would tear the poles open.
        for (int ring = 1; ring < rings.Length - 1; ring++)
        {
            // A hash of 0.4 leaves a corner where it is, and 0.9 pushes it 22.5% further from the
            // centre.
            for (int i = 0; i < sides; i++)
                rings[ring][i] *= 1f + (Noise.Hash(ring, i, seed) - 0.4f) * Roughness;
        }
        return Loft(color, place, rings);
    }

    /// <summary>Turns a profile of (radius, height) points, bottom first, about the y axis.</summary>
    public MeshBuilder Lathe(Vector2[] profile, Color color, Place place = default, int sides = 8) =>
        Loft(color, place, [.. profile.Select(point => Circle(point.X, point.Y, sides))]);

    /// <summary>A ring that lies flat.</summary>
    public MeshBuilder Torus(
        float radius, float thickness, Color color, Place place = default, int sides = 10) => Group(place, _ =>
    {
        Vector2[] profile =
            [new(radius, -thickness), new(radius + thickness, 0f), new(radius, thickness), new(radius - thickness, 0f)];
        // The last step wraps to the first point and closes the tube. Loft would add caps and fill
        // the hole.
        for (int i = 0; i < profile.Length; i++)
        {
            Vector2 next = profile[(i + 1) % profile.Length];
            Band(color, Circle(profile[i].X, profile[i].Y, sides), Circle(next.X, next.Y, sides));
        }
    });

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(float radius, Color color, Place place = default, int sides = 12) =>
        Group(place, _ => Face(color, Circle(radius, 0f, sides)));

    /// <summary>A pole between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float radius, Color color, int sides = 5, float? endRadius = null) =>
        Cylinder(
            radius, Vector3.Distance(from, to), color,
            new Place(from, Rotations.Look(to - from).ToEuler()).Turned(90f, 0f, 0f), sides, endRadius);

    /// <summary>A convex outline in x and y, clockwise, given depth along z: gables, blades, ears.</summary>
    public MeshBuilder Prism(Vector2[] outline, float depth, Color color, Place place = default) => Loft(color, place,
        [.. outline.Select(point => new Vector3(point, depth / 2f))],
        [.. outline.Select(point => new Vector3(point, -depth / 2f))]);

    /// <summary>Skins rings of equal length, bottom first and clockwise from above, and closes both ends.</summary>
    public MeshBuilder Loft(Color color, Place place, params Vector3[][] rings) => Group(place, _ =>
    {
        for (int i = 1; i < rings.Length; i++)
            Band(color, rings[i - 1], rings[i]);
        // The bottom cap is reversed so that it looks down. Face fans out from its first corner,
        // so the end rings must be convex.
        Face(color, [.. Enumerable.Reverse(rings[0])]);
        Face(color, rings[^1]);
    });

    /// <summary>
    /// The half step turns flat sides to the axes: 4 sides put the corners at 45, 135, 225 and 315
    /// degrees.
    /// </summary>
    private static Vector3[] Circle(float radius, float y, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Around(360f * (i + 0.5f) / sides, radius, y).Position)];

    private static Vector3[] Rectangle(Vector3 size, float y, float scale) =>
        [.. SquareCorners.Select(corner => (corner * size.XZ() * scale / 2f).AtHeight(y))];

    /// <summary>
    /// The cut is what each corner loses along both sides: a half.X of 1 and a cut of 0.1 start at
    /// x = -0.9.
    /// </summary>
    private static Vector3[] Octagon(Vector2 half, float cut, float y) =>
    [
        new(cut - half.X, y, -half.Y), new(-half.X, y, cut - half.Y), new(-half.X, y, half.Y - cut), new(cut - half.X, y, half.Y),
        new(half.X - cut, y, half.Y), new(half.X, y, half.Y - cut), new(half.X, y, cut - half.Y), new(half.X - cut, y, -half.Y),
    ];

    private static Vector3[][] BallRings(float radius, int sides)
    {
        // 8 sides give 5 bands, so 6 rings at steps of 36 degrees from pole to pole.
        int bands = sides / 2 + 1;
        // The sine of pi is not quite zero in floats, so the poles get an exact 0 and stay single
        // points.
        return [.. Enumerable.Range(0, bands + 1).Select(band => Circle(
            band == 0 || band == bands ? 0f : radius * MathF.Sin(MathF.PI * band / bands),
            -radius * MathF.Cos(MathF.PI * band / bands),
            sides))];
    }

    /// <summary>
    /// One index reads both rings, so they need the same length; the modulo joins the last corner
    /// to the first.
    /// </summary>
    private void Band(Color color, Vector3[] lower, Vector3[] upper)
    {
        for (int i = 0; i < lower.Length; i++)
        {
            int next = (i + 1) % lower.Length;
            Face(color, lower[i], lower[next], upper[next], upper[i]);
        }
    }
}
