namespace Tolvane;

/// <summary>A template and what it is for.</summary>
public sealed record PrefabStorageEntry(PrefabType PrefabType, Template Prefab);
