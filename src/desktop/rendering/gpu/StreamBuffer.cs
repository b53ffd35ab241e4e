using System.Runtime.InteropServices;

namespace Thawline.Desktop;

/// <summary>A list that is filled anew and sent to the graphics card for every pass.</summary>
internal sealed unsafe class StreamBuffer<T> : IDisposable where T : unmanaged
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
            Id = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);
        }
        fixed (T* first = CollectionsMarshal.AsSpan(Items))
        {
            if (first is not null && Items.Count > 0)
                Rlgl.UpdateVertexBuffer(Id, first, Items.Count * sizeof(T), 0);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
