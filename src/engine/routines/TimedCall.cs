namespace Thawline.Engine;

/// <summary>One delayed or repeated call, known to its owner by name.</summary>
internal sealed class TimedCall(Component owner, string name, Action method, float? interval)
{
    private bool cancelled;

    public Component Owner => owner;

    public Action Method => method;

    public float? Interval => interval;

    public bool IsLive => !cancelled && !owner.IsDestroyed;

    /// <summary>Null matches every name.</summary>
    public bool CancelIf(string? wanted) => cancelled |= wanted is null || wanted == name;
}
