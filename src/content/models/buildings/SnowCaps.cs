namespace Thawline.Content;

/// <summary>Thick snow on the faces of a model that look up, with icicles where it hangs over an eave.</summary>
internal static class SnowCaps
{
    // Corners nearer than a millimetre are one, and faces within a few degrees and centimetres of a plane share it.
    private const float Weld = 1000f, PlaneStep = 40f;
    private const float SmallestCap = 0.05f, Thickness = 0.22f, ThinnestCap = 0.1f, Overhang = 0.08f, Inset = 0.1f;
    private const float IcicleSpacing = 0.3f, EaveClearance = 0.45f, FurthestMitre = 2f;

    // Snow slides off a broad roof's low edge and bares a band of its colour, which tells one trade from another.
    private const float BorderFrom = 0.6f, BorderGrowth = 0.25f, WidestBorder = 0.4f;

    private static readonly Color Underside = Color.Lerp(Palette.Snow, Palette.SnowShade, 0.35f);

    public static Vector3 Normal(Vector3[] corners) => Vector3.Normalize(Across(corners));

    /// <param name="tops">Triangles of the model that face up.</param>
    /// <param name="drift">The height of the snow round the model at a point: eaves well above it grow icicles.</param>
    public static MeshBuilder Caps(this MeshBuilder m, IEnumerable<Vector3[]> tops, Func<Vector3, float> drift)
    {
        foreach (Vector3[][] face in tops.GroupBy(PlaneOf).Select(plane => plane.ToArray()))
        {
            float size = MathF.Sqrt(face.Sum(corners => Across(corners).Length() / 2f));
            if (size * size > SmallestCap)
                m.Cap(face, size, drift);
        }
        return m;
    }

    /// <param name="size">The square root of the face's area.</param>
    private static void Cap(this MeshBuilder m, Vector3[][] face, float size, Func<Vector3, float> drift)
    {
        Vector3 normal = Normal(face[0]);
        (Vector3 From, Vector3 To, Vector3 Out)[] rim = Rim(face, normal);
        float thickness = Math.Clamp(size * 0.2f, ThinnestCap, Thickness);
        float border = Math.Clamp((size - BorderFrom) * BorderGrowth, 0f, WidestBorder);
        Dictionary<(int, int, int), Vector3> outwards = Shifts(rim, _ => 1f);
        Dictionary<(int, int, int), Vector3> bared = Shifts(rim, outward => IsLow(outward, normal) ? border : 0f);
        Vector3 Shifted(Vector3 corner, float rise, float spread) => corner + Vector3.UnitY * rise
            + outwards.GetValueOrDefault(Point(corner)) * spread - bared.GetValueOrDefault(Point(corner));
        Vector3 Top(Vector3 corner) => Shifted(corner, thickness, -Inset);
        Vector3 Brim(Vector3 corner) => Shifted(corner, thickness * 0.55f, Overhang);
        Vector3 Foot(Vector3 corner) => Shifted(corner, 0f, Overhang * 0.3f);

        foreach (Vector3[] corners in face)
            m.Face(Palette.Snow, Top(corners[0]), Top(corners[1]), Top(corners[2]));
        foreach ((Vector3 from, Vector3 to, Vector3 outward) in rim)
        {
            m.Facing(outward, Underside, Foot(from), Foot(to), Brim(to), Brim(from));
            m.Facing(outward, Palette.Snow, Brim(from), Brim(to), Top(to), Top(from));
            if (IsLow(outward, normal) && MathF.Min(from.Y - drift(from), to.Y - drift(to)) > EaveClearance)
                m.Icicles(from, to);
        }
    }

    /// <summary>The edges that no other triangle of the face shares, each with the way out of the face.</summary>
    private static (Vector3 From, Vector3 To, Vector3 Out)[] Rim(Vector3[][] face, Vector3 normal)
    {
        (Vector3 From, Vector3 To, Vector3 Far)[] edges = [.. face.SelectMany(corners =>
            Enumerable.Range(0, 3).Select(i => (corners[i], corners[(i + 1) % 3], corners[(i + 2) % 3])))];
        HashSet<((int, int, int), (int, int, int))> inside = [.. edges.Select(edge => (Point(edge.From), Point(edge.To)))];
        return [.. edges.Where(edge => !inside.Contains((Point(edge.To), Point(edge.From)))).Select(edge =>
        {
            Vector3 outward = Vector3.Normalize(Vector3.Cross(edge.To - edge.From, normal));
            return (edge.From, edge.To, Vector3.Dot(outward, edge.Far - edge.From) > 0f ? -outward : outward);
        })];
    }

    /// <summary>How far each corner of the rim moves when every edge through it moves out by its own amount.</summary>
    private static Dictionary<(int, int, int), Vector3> Shifts(
        (Vector3 From, Vector3 To, Vector3 Out)[] rim, Func<Vector3, float> by) => rim
        .SelectMany(edge => new[] { (Point(edge.From), edge.Out), (Point(edge.To), edge.Out) })
        .GroupBy(end => end.Item1, end => end.Out)
        .ToDictionary(corner => corner.Key, corner => Shift([.. corner], by));

    private static Vector3 Shift(Vector3[] outs, Func<Vector3, float> by)
    {
        if (outs.Length != 2)
            return outs.Aggregate(Vector3.Zero, (sum, outward) => sum + outward * by(outward)) / outs.Length;
        (Vector3 a, Vector3 b) = (outs[0], outs[1]);
        float along = Vector3.Dot(a, b), byA = by(a), byB = by(b), apart = 1f - along * along;
        // Where the rim runs nearly straight, or doubles back on itself, the edges' lines barely cross.
        if (apart < 0.05f)
            return (a * byA + b * byB) / 2f;
        Vector3 shift = (a * (byA - along * byB) + b * (byB - along * byA)) / apart;
        float furthest = FurthestMitre * MathF.Max(byA, byB);
        return shift.Length() > furthest ? Vector3.Normalize(shift) * furthest : shift;
    }

    /// <summary>Whether the edge is the low side of a sloping face, or the front of a flat one.</summary>
    private static bool IsLow(Vector3 outward, Vector3 normal) =>
        outward.Y < -0.15f || (normal.Y > 0.97f && outward.Z < -0.7f);

    private static void Icicles(this MeshBuilder m, Vector3 from, Vector3 to)
    {
        int count = (int)(Vector3.Distance(from, to) / IcicleSpacing);
        (int x, int y, int z) = Point(from + to);
        for (int i = 0; i < count; i++)
        {
            float length = 0.2f + 0.35f * Noise.Hash(x + i, y, z);
            m.Cone(0.07f, length, Palette.Ice, At(Vector3.Lerp(from, to, (i + 0.5f) / count)).Turned(180f, 0f, 0f), 4);
        }
    }

    /// <summary>A face turned to look the given way, whatever order its corners come in.</summary>
    private static void Facing(this MeshBuilder m, Vector3 look, Color color, params Vector3[] corners)
    {
        if (Vector3.Dot(Across(corners), look) < 0f)
            Array.Reverse(corners);
        m.Face(color, corners);
    }

    /// <summary>Along the triangle's normal, as long as twice its area.</summary>
    private static Vector3 Across(Vector3[] corners) => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);

    private static (int, int, int, int) PlaneOf(Vector3[] corners)
    {
        Vector3 normal = Normal(corners);
        return (Step(normal.X), Step(normal.Y), Step(normal.Z), Step(Vector3.Dot(normal, corners[0])));
    }

    private static int Step(float value) => (int)MathF.Round(value * PlaneStep);

    private static (int, int, int) Point(Vector3 p) =>
        ((int)MathF.Round(p.X * Weld), (int)MathF.Round(p.Y * Weld), (int)MathF.Round(p.Z * Weld));
}
