/*
 * Answers the prefab service's lookups from Storage, once Initialize has attached it to that
 * service, which must be registered by then.
 */
namespace Tolvane;

/// <inheritdoc cref="IPrefabManagerBehaviour"/>
public sealed class PrefabManagerBehaviour : Component, IPrefabManagerBehaviour
{
    public required PrefabStorage Storage { get; init; }

    public Template? GetPrefab(PrefabType type) => Storage.GetPrefab(type);

    public void Initialize() => Services.PrefabManager.SetBehaviour(this);

    public void CleanUp() => Log.Info("PrefabManagerBehaviour cleaned up");
}
