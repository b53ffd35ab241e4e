using System.Runtime.InteropServices;

namespace Thawline.Desktop;

/// <summary>A mesh on the graphics card, its equal corners joined so that each is shaded once.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint vertices;
    private readonly uint indices;
    private readonly int corners;

    /// <param name="outlineOnly">For shadows, where corners need only share their position to be joined.</param>
    public GpuMesh(Mesh mesh, bool outlineOnly)
    {
        corners = mesh.Indices.Length;
        GpuVertex[] all = Array.ConvertAll(mesh.Vertices,
            vertex => outlineOnly ? new GpuVertex { Position = vertex.Position } : GpuVertex.From(vertex));
        if (!outlineOnly && all.Length == corners)
            MarkCrests(all, mesh.Indices);
        var joined = new List<GpuVertex>(all.Length);
        var numbers = new Dictionary<GpuVertex, int>(all.Length);
        int[] renumbered = Array.ConvertAll(all, vertex =>
        {
            if (numbers.TryAdd(vertex, joined.Count))
                joined.Add(vertex);
            return numbers[vertex];
        });

        // Raylib draws 16-bit indices only; a larger mesh is spelled out.
        if (joined.Count > ushort.MaxValue)
        {
            vertices = Upload(Array.ConvertAll(mesh.Indices, index => all[index]));
            return;
        }
        vertices = Upload(CollectionsMarshal.AsSpan(joined));
        fixed (ushort* first = Array.ConvertAll(mesh.Indices, index => (ushort)renumbered[index]))
            indices = Rlgl.LoadVertexBufferElement(first, corners * sizeof(ushort), false);
    }

    public void Draw(int copies)
    {
        GpuVertex.ReadFrom(vertices);
        Rlgl.EnableVertexBufferElement(indices);
        if (indices == 0)
            Rlgl.DrawVertexArrayInstanced(0, corners, copies);
        else
            Rlgl.DrawVertexArrayElementsInstanced(0, corners, null, copies);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(vertices);
        Rlgl.UnloadVertexBuffer(indices);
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

    private static uint Upload(ReadOnlySpan<GpuVertex> list)
    {
        fixed (GpuVertex* first = list)
            return Rlgl.LoadVertexBuffer(first, list.Length * sizeof(GpuVertex), false);
    }
}
