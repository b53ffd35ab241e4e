namespace Tolvane;

/// <summary>What the SDK's events share.</summary>
internal static class Listeners
{
    /// <summary>A listener that is added again is still called only once.</summary>
    public static void AddOnce<T>(ref T? listeners, T listener) where T : Delegate =>
        listeners = (T)Delegate.Combine(Delegate.Remove(listeners, listener), listener);
}
