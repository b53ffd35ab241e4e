namespace Thawline.Desktop;

/// <summary>A mesh on the graphics card, at rest, its equal corners joined so that each is shaded once.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint vertices;
    private readonly uint indices;
    private readonly int corners;

    /// <param name="outlineOnly">For shadows, where corners need only share their position to be joined.</param>
    public GpuMesh(Mesh mesh, bool outlineOnly)
    {
        MeshCorners joined = MeshCorners.Of(mesh, outlineOnly, reshaped: false);
        corners = joined.Indices.Length;
        var unique = new GpuVertex[joined.Count];
        for (int i = 0; i < unique.Length; i++)
            unique[i] = joined.Vertex(mesh, i, outlineOnly);

        // Raylib draws 16-bit indices only; a larger mesh is spelled out.
        if (unique.Length > ushort.MaxValue)
        {
            vertices = Upload(Array.ConvertAll(joined.Indices, index => unique[index]));
            return;
        }
        vertices = Upload(unique);
        fixed (ushort* first = Array.ConvertAll(joined.Indices, index => (ushort)index))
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
