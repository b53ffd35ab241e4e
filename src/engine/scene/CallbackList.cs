/*
 * Each entry keeps the component's Stops count from when it was offered, and a pass calls the
 * entries still matching while closing the gaps in place.
 */
namespace Thawline.Engine;

/// <summary>Running components that implement <typeparamref name="T"/>, in the order they began. Stopped ones drop out.</summary>
internal sealed class CallbackList<T>(Action<T> call) where T : class
{
    private readonly List<(Component Component, T Target, int Stops)> entries = [];

    public void Offer(Component component)
    {
        if (component is T target)
            entries.Add((component, target, component.Stops));
    }

    public void Run() => RunInstead(call);

    public void RunInstead(Action<T> other)
    {
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            // A component that stopped and began again has a higher count, so only its newer entry
            // is called.
            if (entry.Component.Stops != entry.Stops)
                continue;
            if (kept != i)
                entries[kept] = entry;
            kept++;
            Guard.Run(entry.Target, other);
        }
        // With the second of three entries stopped, the third moves to slot 1 and one is cut off.
        entries.RemoveRange(kept, entries.Count - kept);
    }
}
