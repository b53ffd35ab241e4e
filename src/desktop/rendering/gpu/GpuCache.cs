/*
 * Creates values on first request, keeps them by key and stamps them with the current frame number
 * when they are asked for. EndFrame advances that number and sweeps out stale entries, so ageing
 * depends on it being called once a frame.
 */
namespace Thawline.Desktop;

/// <summary>What the graphics card holds for the game's meshes or textures. Whatever goes unused for a while is freed.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> create, Predicate<TKey>? isReleased = null) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 60;
    private const int FramesKept = 1200;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out Entry? entry))
                entries[key] = entry = new Entry(create(key));
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;
        foreach ((TKey key, Entry entry) in entries)
        {
            // A released key goes at the next sweep, however recent its use. Otherwise age
            // decides: a value last used in frame 10 survives the sweep at 1200 (age 1190) and
            // goes at 1260 (age 1250).
            if (frame - entry.LastUsed < FramesKept && isReleased?.Invoke(key) != true)
                continue;
            entry.Value.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (Entry entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    private sealed record Entry(TValue Value)
    {
        public long LastUsed { get; set; }
    }
}
