namespace Tolvane;

/// <summary>The templates that a game gives the SDK. Of two for the same purpose, the first is used.</summary>
public sealed record PrefabStorage(params IReadOnlyList<PrefabStorageEntry> Storage)
{
    public Template? GetPrefab(PrefabType type)
    {
        Template? found = Storage.FirstOrDefault(entry => entry.PrefabType == type)?.Prefab;
        if (found is null)
            Logger.LogError($"Prefab with type {type} not found in the dictionary.");
        return found;
    }
}
