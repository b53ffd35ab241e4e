namespace Thawline.Content;

/// <summary>Draws triangles into a square, lit and outlined, at twice the size so that reducing it smooths the edges.</summary>
internal sealed class IconRaster(int size)
{
    private const int Oversampling = 2;
    private const float OutlineShare = 0.036f;
    private const float MarginShare = 0.06f;

    /// <summary>A step in depth of this share of the picture is drawn as a crease.</summary>
    private const float CreaseShare = 0.07f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.45f, 0.75f, -0.5f));

    private readonly int side = size * Oversampling;
    private readonly Color[] colors = new Color[size * size * Oversampling * Oversampling];
    private readonly float[] depths = [.. Enumerable.Repeat(float.MaxValue, size * size * Oversampling * Oversampling)];

    /// <param name="corners">Three for each triangle, with x right, y up and z away.</param>
    public byte[] Draw(Vertex[] corners)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vertex corner in corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        float scale = side * (1f - 2f * MarginShare) / MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y), Maths.Epsilon);

        Vector3 OnPicture(int i) =>
            (corners[i].Position - (min + max) / 2f) * new Vector3(scale, -scale, scale) + new Vector3(side / 2f);
        for (int i = 0; i < corners.Length; i += 3)
            Fill(OnPicture(i), OnPicture(i + 1), OnPicture(i + 2), Lit(corners.AsSpan(i, 3)));
        Outline();
        return Reduce();
    }

    private static Color Lit(ReadOnlySpan<Vertex> face)
    {
        Vector3 normal = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Normalized();
        float light = Vector3.Dot(normal.Z > 0f ? -normal : normal, ToLight);
        Color own = face[0].Color.WithAlpha(1f);
        Color lit = light > 0.6f ? own.Lighter((light - 0.6f) * 0.55f) : own.Shaded((0.6f - light) * 0.55f);
        return Color.Lerp(lit, own, face[0].Glow * 0.6f);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void Fill(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        Vector2 ab = (b - a).AsVector2(), ac = (c - a).AsVector2();
        float area = Cross(ab, ac);
        if (MathF.Abs(area) < Maths.Epsilon)
            return;
        Vector3 min = Vector3.Min(a, Vector3.Min(b, c)), max = Vector3.Max(a, Vector3.Max(b, c));
        for (int y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (int x = (int)min.X; x <= (int)max.X; x++)
            {
                Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - a.AsVector2();
                float u = Cross(offset, ac) / area, v = Cross(ab, offset) / area;
                float depth = a.Z + u * (b.Z - a.Z) + v * (c.Z - a.Z);
                if (u >= -Maths.Epsilon && v >= -Maths.Epsilon && u + v <= 1f + Maths.Epsilon && depth < depths[y * side + x])
                    (depths[y * side + x], colors[y * side + x]) = (depth, color);
            }
        }
    }

    private void Outline()
    {
        float radius = side * OutlineShare;
        int creaseWidth = Math.Max((int)(radius / 4f), 1);
        for (int at = side * creaseWidth; at < colors.Length - side * creaseWidth; at++)
        {
            if (depths[at] == float.MaxValue)
                continue;
            if (Around(at, 1).Farthest == float.MaxValue)
                InkAround(at, radius);
            if (depths[at] - Around(at, creaseWidth).Nearest > side * CreaseShare)
                colors[at] = Color.Lerp(colors[at], Palette.Ink, 0.6f);
        }
    }

    private (float Nearest, float Farthest) Around(int at, int reach)
    {
        float left = depths[at - reach], right = depths[at + reach];
        float up = depths[at - reach * side], down = depths[at + reach * side];
        return (MathF.Min(MathF.Min(left, right), MathF.Min(up, down)), MathF.Max(MathF.Max(left, right), MathF.Max(up, down)));
    }

    private void InkAround(int centre, float radius)
    {
        for (int y = -(int)radius; y <= (int)radius; y++)
        {
            int reach = (int)MathF.Sqrt(radius * radius - y * y);
            for (int at = centre + y * side - reach; at <= centre + y * side + reach; at++)
            {
                if (depths[at] == float.MaxValue)
                    colors[at] = Palette.Ink;
            }
        }
    }

    private byte[] Reduce()
    {
        var pixels = new byte[size * size * 4];
        for (int pixel = 0; pixel < size * size; pixel++)
        {
            Vector4 sum = default;
            int first = (pixel / size * side + pixel % size) * Oversampling;
            for (int sample = 0; sample < Oversampling * Oversampling; sample++)
            {
                Color color = colors[first + sample / Oversampling * side + sample % Oversampling];
                sum += new Vector4(color.R, color.G, color.B, color.A);
            }
            Color mean = sum.W > 0f ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W) : Palette.Ink;
            BitConverter.TryWriteBytes(pixels.AsSpan(pixel * 4), mean.WithAlpha(sum.W / (Oversampling * Oversampling)).Pack());
        }
        return pixels;
    }
}
