namespace Thawline.Engine;

/// <summary>A save that lasts as long as the process. Hand it to a second host to restart a game.</summary>
public sealed class MemoryPrefStore : IPrefStore
{
    public Dictionary<string, object> Values { get; init; } = [];

    public IReadOnlyDictionary<string, object> Load() => Values;

    public bool TryCommit(IReadOnlyDictionary<string, object?> changes)
    {
        foreach ((string key, object? value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
        return true;
    }
}
