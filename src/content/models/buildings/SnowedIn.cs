namespace Thawline.Content;

/// <summary>What waits where a building will stand: the building itself, faded and up to its eaves in a drift.</summary>
public static class SnowedIn
{
    private const float SunkShare = 0.22f, DeepestSink = 1.1f, SideFading = 0.3f, TopFading = 0.58f, SnowDepth = 0.5f;

    /// <param name="kind">Buildings of one kind share the mesh.</param>
    public static Mesh Of(string kind, Func<Mesh> building, Vector2 footprint) => Meshes.Shared(m =>
    {
        Mesh whole = building();
        float sink = MathF.Min(whole.Bounds.Size.Y * SunkShare, DeepestSink);
        Matrix4x4 sunk = At(0f, -sink, 0f).Turned(-4f, 0f, 5f).Matrix;
        foreach (int[] triangle in whole.Indices.Chunk(3))
        {
            Vector3[] corners = [.. triangle.Select(index => Vector3.Transform(whole.Vertices[index].Position, sunk))];
            if (corners.Any(corner => corner.Y > SnowDepth))
                m.Face(Frosted(whole.Vertices[triangle[0]]), corners);
        }
        m.Drift(footprint * new Vector2(0.68f, 0.8f), 0.82f, default, seed: kind.Length);
    }, kind);

    private static Color Frosted(Vertex face) => face.Normal.Y > 0.6f
        ? Color.Lerp(face.Color, Palette.Snow, TopFading)
        : Color.Lerp(face.Color, Palette.SnowShade, SideFading);

    /// <summary>A soft mound of snow.</summary>
    public static MeshBuilder Drift(this MeshBuilder m, Vector2 radii, float height, Place place, int seed)
    {
        const int Sides = 11;
        Color snow = Color.Lerp(Palette.Snow, Palette.SnowShade, 0.16f);
        return m.Loft(snow, place, Contour(1f, 0f), Contour(0.9f, 0.5f), Contour(0.68f, 0.82f), Contour(0.35f, 1f));

        Vector3[] Contour(float share, float rise) => [.. Enumerable.Range(0, Sides).Select(i =>
            (Around(360f * i / Sides, share * (0.9f + 0.2f * Noise.Hash(i, seed))).Position.XZ() * radii)
                .AtHeight(rise * height))];
    }
}
