namespace Thawline.Engine;

/// <summary>The saved values in memory, and which of them the store has not got yet.</summary>
internal sealed class PrefCache(IPrefStore store)
{
    private readonly Dictionary<string, object> values = new(store.Load());
    private readonly Dictionary<string, object?> changes = [];

    /// <summary>Put before every key that is changed. Such a key hides the plain one.</summary>
    public string Prefix { get; set; } = "";

    public bool IsBehind { get; private set; }

    public object? Read(string key) =>
        (Prefix.Length > 0 ? values.GetValueOrDefault(Prefix + key) : null) ?? values.GetValueOrDefault(key);

    public void Write<T>(string key, T value) where T : IEquatable<T>
    {
        if (Read(key) is not T old || !old.Equals(value))
            changes[Prefix + key] = values[Prefix + key] = value;
    }

    public void Delete(string key)
    {
        if (values.Remove(Prefix + key))
            changes[Prefix + key] = null;
    }

    public void DeleteAll(Predicate<string>? spares)
    {
        foreach (string key in values.Keys.Where(key => spares?.Invoke(key) != true).ToList())
            Delete(key);
    }

    /// <summary>Changes that could not be stored stay, and go with the next frame's.</summary>
    public void Commit()
    {
        IsBehind = changes.Count > 0 && !store.TryCommit(changes);
        if (!IsBehind)
            changes.Clear();
    }
}
