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

    private static uint Upload(ReadOnlySpan<GpuVertex> list)
    {
        fixed (GpuVertex* first = list)
            return Rlgl.LoadVertexBuffer(first, list.Length * sizeof(GpuVertex), false);
    }
}
