namespace Thawline.Engine;

/// <summary>The saved values in memory, and which of them the store has not got yet.</summary>
internal sealed class PrefCache(IPrefStore store)
{
    private readonly Dictionary<string, object> values = new(store.Load());
    private readonly Dictionary<string, object?> changes = [];

    public object? Read(string key) => values.GetValueOrDefault(key);

    public void Write<T>(string key, T value) where T : IEquatable<T>
    {
        if (Read(key) is not T old || !old.Equals(value))
            changes[key] = values[key] = value;
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
            changes[key] = null;
    }

    public void DeleteAll(Predicate<string>? spares)
    {
        foreach (string key in values.Keys.Where(key => spares?.Invoke(key) != true).ToList())
            Delete(key);
    }

    /// <summary>Changes that could not be stored stay, and go with the next frame's.</summary>
    public void Commit()
    {
        if (changes.Count > 0 && store.TryCommit(changes))
            changes.Clear();
    }
}
