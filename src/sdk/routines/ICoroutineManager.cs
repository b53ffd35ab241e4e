namespace Tolvane;

/// <summary>Runs routines for services, which are on no entity.</summary>
public interface ICoroutineManager : IService
{
    void SetBehaviour(ICoroutineManagerBehaviour behaviour);

    /// <summary>Starts the routine at once, or when the scene half attaches.</summary>
    void ExecuteCoroutine(IEnumerator<Delay> routine);
}
