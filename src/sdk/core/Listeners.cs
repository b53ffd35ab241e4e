namespace Tolvane;

/// <summary>What the SDK's events share.</summary>
internal static class Listeners
{
    /// <summary>Adds the listener unless it already listens.</summary>
    public static void AddOnce<T>(ref T? listeners, T listener) where T : Delegate =>
        listeners = listeners?.GetInvocationList().Contains(listener) == true ? listeners : (T)Delegate.Combine(listeners, listener);
}
