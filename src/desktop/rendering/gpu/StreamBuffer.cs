using System.Runtime.InteropServices;

namespace Thawline.Desktop;

/// <summary>A list that is filled anew and sent to the graphics card for every pass.</summary>
/// <param name="ofIndices">Holds the corners of triangles, rather than vertices or copies.</param>
internal sealed unsafe class StreamBuffer<T>(bool ofIndices = false) : IDisposable where T : unmanaged
{
    private int capacity;

    public List<T> Items { get; } = [];

    public uint Id { get; private set; }

    public Span<T> Append(int count)
    {
        CollectionsMarshal.SetCount(Items, Items.Count + count);
        return CollectionsMarshal.AsSpan(Items)[^count..];
    }

    public void Upload()
    {
        if (Items.Count > capacity)
        {
            Dispose();
            capacity = Items.Capacity;
            Id = ofIndices
                ? Rlgl.LoadVertexBufferElement(null, capacity * sizeof(T), true)
                : Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
        }
        fixed (T* first = CollectionsMarshal.AsSpan(Items))
        {
            if (first is null || Items.Count == 0)
                return;
            if (ofIndices)
                Rlgl.UpdateVertexBufferElements(Id, first, Items.Count * sizeof(T), 0);
            else
                Rlgl.UpdateVertexBuffer(Id, first, Items.Count * sizeof(T), 0);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
