/*
 * Keeps its listeners in one delegate and calls them in the order they were added, each guarded by
 * itself.
 */
namespace Thawline.Engine;

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    private Action<T>? listeners;

    public Signal<T> Add(Action<T> listener)
    {
        listeners += listener;
        return this;
    }

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise(T value)
    {
        // Delegates are immutable, so listeners added or removed during a raise count from the
        // next one.
        foreach (Action<T> listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(value, listener);
    }
}
