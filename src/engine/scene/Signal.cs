namespace Thawline.Engine;

/// <summary>An event that scenes wire up and anyone may raise. A failing listener does not stop the others.</summary>
public sealed class Signal
{
    private Action? listeners;

    public Signal Add(Action listener)
    {
        listeners += listener;
        return this;
    }

    public void Remove(Action listener) => listeners -= listener;

    public void Clear() => listeners = null;

    public void Raise()
    {
        foreach (Action listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Call(listener.Target, listener);
    }
}
