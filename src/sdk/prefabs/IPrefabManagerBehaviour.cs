namespace Tolvane;

/// <summary>The scene half of <see cref="IPrefabManager"/>.</summary>
public interface IPrefabManagerBehaviour : IBehaviour
{
    Template? GetPrefab(PrefabType type);
}
