namespace Thawline.Content;

/// <summary>The white shapes that particles are tinted from. They blend by alpha, since added light is lost on snow.</summary>
public static class ParticleArt
{
    private const int Size = 64;

    /// <summary>A lumpy ball with a firm edge, shaded towards its rim.</summary>
    public static readonly Material Puff = Paint(nameof(Puff),
        p => Edge(p.Length() - 0.84f - 0.06f * MathF.Cos(Angle(p) * 5f), 0.1f), shade: 0.05f);

    public static readonly Material Dot = Paint(nameof(Dot), p => Edge(p.Length() - 0.75f, 0.2f));

    /// <summary>A dot with a darker rim, which shows against snow.</summary>
    public static readonly Material Pellet = Paint(nameof(Pellet), p => Edge(p.Length() - 0.8f, 0.15f), shade: 0.25f);

    public static readonly Material Ring = Paint(nameof(Ring), p => Edge(MathF.Abs(p.Length() - 0.86f) - 0.06f));

    /// <summary>A glint with four points.</summary>
    public static readonly Material Glint = Paint(nameof(Glint),
        p => Edge(MathF.Pow(MathF.Abs(p.X), 0.6f) + MathF.Pow(MathF.Abs(p.Y), 0.6f) - 0.95f, 0.08f));

    public static readonly Material Star = Paint(nameof(Star),
        p => Edge(p.Length() - 0.95f / (1f + 1.1f * MathF.Abs(MathF.Sin(Angle(p) * 2.5f)))));

    public static readonly Material Flake = Paint(nameof(Flake),
        p => Edge(p.Length() - 0.95f / (1f + 1.5f * MathF.Abs(MathF.Sin(Angle(p) * 3f)))));

    /// <summary>A flame's tongue, pointing up.</summary>
    public static readonly Material Tongue = Paint(nameof(Tongue), p => p.Y < -0.3f
        ? Edge(Vector2.Distance(p, new Vector2(0f, -0.3f)) - 0.6f)
        : Edge(MathF.Abs(p.X) - 0.66f * MathF.Cos((p.Y + 0.3f) * 1.2f) + 0.06f));

    public static readonly Material Leaf =
        Paint(nameof(Leaf), p => Edge(MathF.Abs(p.X) - 0.55f * (0.9f - p.Y * p.Y)), shade: 0.2f);

    public static readonly Material Paper =
        Paint(nameof(Paper), p => Edge(MathF.Max(MathF.Abs(p.X) - 0.45f, MathF.Abs(p.Y) - 0.85f)));

    public static readonly Material Arrow = Paint(nameof(Arrow), p => p.Y > 0f
        ? Edge(MathF.Abs(p.X) + p.Y - 0.85f)
        : Edge(MathF.Max(MathF.Abs(p.X) - 0.33f, -p.Y - 0.85f)));

    public static Mesh Chip => Meshes.Shared(m => m.Box(new Vector3(1f, 0.35f, 0.6f), Color.White, taper: 0.6f));

    public static Mesh Clod => Meshes.Shared(m => m.Rock(0.5f, Color.White, sides: 4));

    private static float Angle(Vector2 point) => MathF.Atan2(point.X, point.Y);

    private static float Edge(float distance, float softness = 0.04f) => 1f - Maths.SmoothStep(-softness, softness, distance);

    // The coverage is given from -1 to 1 on both axes, y up.
    private static Material Paint(string name, Func<Vector2, float> coverage, float shade = 0f) => new()
    {
        Shading = Shading.Unlit,
        Texture = new Texture(name, Size, Size, () =>
        {
            byte[] pixels = new byte[Size * Size * 4];
            for (int i = 0; i < Size * Size; i++)
            {
                Vector2 point = new Vector2(i % Size + 0.5f, Size - i / Size - 0.5f) * 2f / Size - Vector2.One;
                Color color = Color.White.Darker(shade * MathF.Min(point.LengthSquared(), 1f)).WithAlpha(coverage(point));
                BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), color.Pack());
            }
            return pixels;
        }),
    };
}
