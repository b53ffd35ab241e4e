/*
 * Forwards template lookups to the scene half that last attached itself through SetBehaviour;
 * until one has, GetPrefab gives null and logs nothing.
 */
namespace Tolvane;

/// <inheritdoc cref="IPrefabManager"/>
public sealed class PrefabManager : IPrefabManager
{
    private IPrefabManagerBehaviour? Behaviour;

    public void SetBehaviour(IPrefabManagerBehaviour behaviour) => Behaviour = behaviour;

    public Template? GetPrefab(PrefabType type) => Behaviour?.GetPrefab(type);

    public void Initialize() { }

    public void CleanUp()
    {
        Log.Info("PrefabManager cleaned up");
        Behaviour?.CleanUp();
    }
}
