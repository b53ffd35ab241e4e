namespace Tolvane;

/// <summary>Gives services the game's templates.</summary>
public interface IPrefabManager : IService
{
    void SetBehaviour(IPrefabManagerBehaviour behaviour);

    Template? GetPrefab(PrefabType type);
}
