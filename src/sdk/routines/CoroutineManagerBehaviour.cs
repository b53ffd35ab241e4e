/*
 * Runs the service's routines on this component, once Initialize has attached it to the
 * CoroutineManager, which must be registered by then.
 */
namespace Tolvane;

/// <inheritdoc cref="ICoroutineManagerBehaviour"/>
public sealed class CoroutineManagerBehaviour : Component, ICoroutineManagerBehaviour
{
    public void Run(IEnumerator<Delay> routine) => StartRoutine(routine);

    public void Initialize() => Services.CoroutineManager.SetBehaviour(this);

    public void CleanUp() => Log.Info("CoroutineManagerBehaviour cleaned up");
}
