namespace Thawline.Content;

/// <summary>
/// What waits where a building will stand: the building itself, sunk in a drift that hides where it is cut,
/// with snow heaped on whatever still looks up.
/// </summary>
public static class SnowedIn
{
    private const float SunkShare = 0.1f, DriftShare = 0.26f, LowestDrift = 0.45f, HighestDrift = 0.85f;
    private const float SideFading = 0.12f, TopFading = 0.15f, CapSlope = 0.55f;

    // Snow heaps against a building's back wall and thins towards its pad, which leaves its front in view.
    private const float Banking = 0.45f;

    // A face that only just clears the drift would read as a loose tile lying on it.
    private const float Showing = 0.12f;

    private static readonly Color DriftSnow = Color.Lerp(Palette.Snow, Palette.SnowShade, 0.16f);

    public static Mesh Of(Recipe recipe) => Of(recipe.Name, () => recipe.Machine().AtRest(), MachinePieces.FloorSize.XZ());

    /// <param name="kind">Buildings of one kind share the mesh.</param>
    public static Mesh Of(string kind, Func<Mesh> building, Vector2 footprint) => Meshes.Shared(m =>
    {
        Mesh whole = building();
        float height = whole.Bounds.Size.Y, depth = Math.Clamp(height * DriftShare, LowestDrift, HighestDrift);
        Matrix4x4 sunk = At(0f, -height * SunkShare, 0f).Turned(-4f, 0f, 5f).Matrix;
        float Snow(Vector3 point) => depth * (1f + Banking * Math.Clamp(point.Z * 2f / footprint.Y, -1f, 1f));
        List<Vector3[]> tops = [];
        foreach (int[] triangle in whole.Indices.Chunk(3))
        {
            Vector3[] corners = [.. triangle.Select(index => Vector3.Transform(whole.Vertices[index].Position, sunk))];
            if (corners.All(corner => corner.Y < Snow(corner) + Showing))
                continue;
            bool looksUp = SnowCaps.Normal(corners).Y > CapSlope;
            if (looksUp && corners.All(corner => corner.Y > Snow(corner)))
                tops.Add(corners);
            m.Face(Frosted(whole.Vertices[triangle[0]].Color, looksUp), corners);
        }
        m.Bank(footprint, Snow, kind.Length).Caps(tops, Snow);
    }, kind);

    private static Color Frosted(Color color, bool looksUp) =>
        looksUp ? Color.Lerp(color, Palette.Snow, TopFading) : Color.Lerp(color, Palette.SnowShade, SideFading);

    /// <summary>A soft mound of snow.</summary>
    public static MeshBuilder Drift(this MeshBuilder m, Vector2 radii, float height, Place place, int seed)
    {
        const int Sides = 11;
        return m.Loft(DriftSnow, place, Contour(1f, 0f), Contour(0.9f, 0.5f), Contour(0.68f, 0.82f), Contour(0.35f, 1f));

        Vector3[] Contour(float share, float rise) => [.. Enumerable.Range(0, Sides).Select(i =>
            (Around(360f * i / Sides, share * (0.9f + 0.2f * Noise.Hash(i, seed))).Position.XZ() * radii)
                .AtHeight(rise * height))];
    }

    /// <summary>A drift banked over a whole footprint, flat on top so that all it buries stays hidden.</summary>
    private static MeshBuilder Bank(this MeshBuilder m, Vector2 footprint, Func<Vector3, float> depth, int seed)
    {
        const int Sides = 16;
        const float Lumps = 0.08f;
        Vector2 half = footprint / 2f;
        return m.Loft(DriftSnow, default,
            Contour(0, half + new Vector2(0.9f, 0.6f), 0f), Contour(1, half + new Vector2(0.5f, 0.32f), 0.5f),
            Contour(2, half + new Vector2(0.15f, 0.1f), 0.9f), Contour(3, half * 0.8f, 1.02f), Contour(4, half * 0.35f, 1.08f));

        // Squarish, to cover the corners of a footprint without spreading far past its sides.
        Vector3[] Contour(int ring, Vector2 radii, float rise) => [.. Enumerable.Range(0, Sides).Select(i =>
        {
            Vector2 way = Around(360f * i / Sides, 1f).Position.XZ();
            Vector3 point = (new Vector2(Squarer(way.X), Squarer(way.Y)) * radii).AtHeight(0f);
            return point.WithY(rise * depth(point) * (1f + Lumps * Noise.Hash(i, ring, seed)));
        })];

        static float Squarer(float along) => MathF.CopySign(MathF.Sqrt(MathF.Abs(along)), along);
    }
}
