namespace Thawline.Desktop;

/// <summary>
/// A mesh's corners with the equal ones joined, so that each is shaded once, whether the mesh is drawn as copies or
/// merged into a stream.
/// </summary>
/// <param name="Sources">For each joined corner, the mesh's vertex it was made from.</param>
/// <param name="Crests">For each joined corner, its height within its face.</param>
/// <param name="Indices">The triangles, as joined corners.</param>
internal sealed record MeshCorners(int[] Sources, float[] Crests, int[] Indices)
{
    /// <param name="outlineOnly">For shadows, where corners need only share their position to be joined.</param>
    /// <param name="reshaped">Whether its blend shapes will move it: corners that are equal at rest may part in one.</param>
    public static MeshCorners Of(Mesh mesh, bool outlineOnly, bool reshaped)
    {
        GpuVertex[] all = Array.ConvertAll(mesh.Vertices,
            vertex => outlineOnly ? new GpuVertex { Position = vertex.Position } : GpuVertex.From(vertex));
        if (!outlineOnly && all.Length == mesh.Indices.Length)
            MarkCrests(all, mesh.Indices);

        bool mayJoin = !reshaped || mesh.BlendShapes.Count == 0;
        var sources = new List<int>(all.Length);
        var numbers = new Dictionary<GpuVertex, int>(all.Length);
        int[] renumbered = new int[all.Length];
        for (int i = 0; i < all.Length; i++)
        {
            if (!mayJoin || numbers.TryAdd(all[i], sources.Count))
            {
                renumbered[i] = sources.Count;
                sources.Add(i);
            }
            else
            {
                renumbered[i] = numbers[all[i]];
            }
        }
        return new MeshCorners(
            [.. sources], [.. sources.Select(source => all[source].Crest)],
            Array.ConvertAll(mesh.Indices, index => renumbered[index]));
    }

    public int Count => Sources.Length;

    /// <summary>The joined corner as the shaders read it, where the mesh stands at rest.</summary>
    public GpuVertex Vertex(Mesh mesh, int corner, bool outlineOnly)
    {
        Vertex vertex = mesh.Vertices[Sources[corner]];
        return outlineOnly ? new GpuVertex { Position = vertex.Position } : GpuVertex.From(vertex) with { Crest = Crests[corner] };
    }

    private static void MarkCrests(GpuVertex[] all, int[] order)
    {
        const float Level = 1e-3f;
        for (int face = 0; face < order.Length; face += 3)
        {
            (float a, float b, float c) =
                (all[order[face]].Position.Y, all[order[face + 1]].Position.Y, all[order[face + 2]].Position.Y);
            float low = MathF.Min(a, MathF.Min(b, c)), high = MathF.Max(a, MathF.Max(b, c));
            foreach (int corner in order.AsSpan(face, 3))
                all[corner] =
                    all[corner] with { Crest = high - low < Level ? 1f : Maths.InverseLerp(low, high, all[corner].Position.Y) };
        }
    }
}
