/*
 * Turns a triangle list into the bytes of a square icon. Draw clears the two sample buffers, fits
 * the model to the picture, fills each triangle through a depth test, then calls Outline and
 * Reduce in that order. A depth of float.MaxValue marks a sample that no triangle covers, and the
 * outline relies on it. The buffers belong to the instance, so one instance can serve only one
 * Draw at a time.
 */
using System.Runtime.InteropServices;

namespace Thawline.Content;

/// <summary>Draws triangles into a square, lit and outlined, at twice the size so that reducing it smooths the edges.</summary>
internal sealed class IconRaster(int size)
{
    /// <summary>
    /// Reduce averages blocks of exactly two by two, so this can't change without changing that
    /// too.
    /// </summary>
    private const int Oversampling = 2;
    private const float OutlineShare = 0.036f;

    /// <summary>A pale rim round the outline, so that a dark icon still reads on a dark plate.</summary>
    private const float RimShare = 0.02f;
    /// <summary>
    /// Must exceed the outline and rim together, 0.036 + 0.02 = 0.056 of the side. Fill and
    /// PaintAround don't check bounds, and only this margin keeps them inside the picture.
    /// </summary>
    private const float MarginShare = 0.065f;

    /// <summary>A step in depth of this share of the picture is drawn as a crease.</summary>
    private const float CreaseShare = 0.07f;

    private static readonly uint Ink = Palette.Ink.Pack();
    private static readonly uint Rim = Palette.Snow.Pack();
    /// <summary>
    /// Doubles as the mark of an unpainted sample, which PaintAround compares against.
    /// </summary>
    private static readonly uint Clear = Palette.Ink.WithAlpha(0f).Pack();
    /// <summary>
    /// Points up, left and towards the viewer, as z runs away from them.
    /// </summary>
    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.75f, -0.5f));

    private readonly int side = size * Oversampling;
    private readonly uint[] colors = new uint[size * size * Oversampling * Oversampling];
    private readonly float[] depths = new float[size * size * Oversampling * Oversampling];

    /// <param name="corners">Three for each triangle, with x right, y up and z away.</param>
    public byte[] Draw(Vertex[] corners)
    {
        Array.Fill(depths, float.MaxValue);
        Array.Fill(colors, Clear);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vertex corner in corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        // The larger of width and height fills 87% of the side, about 334 of 384 samples for a 192
        // icon. The epsilon avoids dividing by zero for a model with no extent, and an empty list
        // simply gives a clear picture.
        float scale = side * (1f - 2f * MarginShare) / MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y), Maths.Epsilon);

        // Flips y, since rows run down, and scales z alike, so that depths are measured in samples
        // too.
        Vector3 OnPicture(int i) =>
            (corners[i].Position - (min + max) / 2f) * new Vector3(scale, -scale, scale) + new Vector3(side / 2f);
        for (int i = 0; i < corners.Length; i += 3)
            Fill(OnPicture(i), OnPicture(i + 1), OnPicture(i + 2), Lit(corners.AsSpan(i, 3)).Pack());
        Outline();
        return Reduce();
    }

    private static Color Lit(ReadOnlySpan<Vertex> face)
    {
        Vector3 normal = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Normalized();
        // A normal that points away is flipped towards the viewer, so the winding of a triangle
        // doesn't affect its light.
        float light = Vector3.Dot(normal.Z > 0f ? -normal : normal, ToLight);
        Color own = face[0].Color.WithAlpha(1f);
        // Light of 0.6 leaves the colour alone. Full light lightens it by 0.22, and none shades it
        // by 0.33.
        Color lit = light > 0.6f ? own.Lighter((light - 0.6f) * 0.55f) : own.Shaded((0.6f - light) * 0.55f);
        return Color.Lerp(lit, own, face[0].Glow * 0.6f);
    }

    /// <summary>Averages all four bytes at once.</summary>
    private static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Fill(Vector3 a, Vector3 b, Vector3 c, uint color)
    {
        Vector2 ab = (b - a).AsVector2(), ac = (c - a).AsVector2();
        float area = Cross(ab, ac);
        // A triangle seen edge-on covers nothing and would divide by zero below.
        if (MathF.Abs(area) < Maths.Epsilon)
            return;
        (Vector2 towardsB, Vector2 towardsC) = (ab / area, ac / area);
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
        for (int y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (int x = (int)min.X; x <= (int)max.X; x++)
            {
                Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - a.AsVector2();
                // Weights of b and c at the sample's centre. Dividing by the signed area makes
                // them positive inside for either winding.
                float u = Cross(offset, towardsC), v = Cross(towardsB, offset);
                float depth = a.Z + u * (b.Z - a.Z) + v * (c.Z - a.Z);
                // The slack closes cracks between neighbours that share an edge. The nearest
                // surface wins, whatever the drawing order.
                if (u >= -Maths.Epsilon && v >= -Maths.Epsilon && u + v <= 1f + Maths.Epsilon && depth < depths[y * side + x])
                    (depths[y * side + x], colors[y * side + x]) = (depth, color);
            }
        }
    }

    private void Outline()
    {
        float radius = side * OutlineShare;
        int creaseWidth = Math.Max((int)(radius / 4f), 1);
        List<int> edges = [];
        // Leaves out the first and last rows, where looking up or down by the crease width would
        // leave the array.
        for (int at = side * creaseWidth; at < side * (side - creaseWidth); at++)
        {
            if (depths[at] == float.MaxValue)
                continue;
            if (IsAtEdge(at))
                edges.Add(at);
            // Darkens the farther side of a step. Empty neighbours hold the largest depth, so they
            // never count as nearer.
            if (depths[at] - NearestAround(at, creaseWidth) > side * CreaseShare)
                colors[at] = Mean(colors[at], Ink);
        }
        // Ink goes first. The rim's wider discs then find only the samples beyond the ink still
        // clear.
        edges.ForEach(at => PaintAround(at, radius, Ink));
        edges.ForEach(at => PaintAround(at, radius + side * RimShare, Rim));
    }

    /// <summary>
    /// One empty neighbour is enough: adding ordinary depths to float.MaxValue leaves it unchanged,
    /// and two make infinity.
    /// </summary>
    private bool IsAtEdge(int at) => depths[at - 1] + depths[at + 1] + depths[at - side] + depths[at + side] >= float.MaxValue;

    private float NearestAround(int at, int reach) => float.MinNative(
        float.MinNative(depths[at - reach], depths[at + reach]),
        float.MinNative(depths[at - reach * side], depths[at + reach * side]));

    /// <summary>Paints the clear samples within the radius that nothing has painted yet.</summary>
    private void PaintAround(int centre, float radius, uint color)
    {
        for (int y = -(int)radius; y <= (int)radius; y++)
        {
            // Half the disc's width on this row, so at radius 13.8 and y 5 it is 12.
            int reach = (int)MathF.Sqrt(radius * radius - y * y);
            for (int at = centre + y * side - reach; at <= centre + y * side + reach; at++)
            {
                if (depths[at] == float.MaxValue && colors[at] == Clear)
                    colors[at] = color;
            }
        }
    }

    // Clear samples have the outline's colour, so mixing them in leaves no fringe.
    private byte[] Reduce()
    {
        var pixels = new uint[size * size];
        for (int pixel = 0; pixel < pixels.Length; pixel++)
        {
            // The block's top left sample. At size 192, pixel 193 is row 1, column 1, and gives
            // 770, which is row 2, column 2 of 384.
            int at = (pixel / size * side + pixel % size) * Oversampling;
            pixels[pixel] = Mean(Mean(colors[at], colors[at + 1]), Mean(colors[at + side], colors[at + side + 1]));
        }
        return MemoryMarshal.AsBytes(pixels.AsSpan()).ToArray();
    }
}
