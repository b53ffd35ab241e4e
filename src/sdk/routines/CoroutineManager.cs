/*
 * Passes routines to the scene half, or queues them until SetBehaviour attaches one and starts
 * them in the order they came.
 */
namespace Tolvane;

/// <inheritdoc cref="ICoroutineManager"/>
public sealed class CoroutineManager : ICoroutineManager
{
    private readonly Queue<IEnumerator<Delay>> CoroutinesInWaiting = [];
    private ICoroutineManagerBehaviour? Behaviour;

    public void SetBehaviour(ICoroutineManagerBehaviour behaviour)
    {
        // Set before the queue is drained, so a routine requested during the draining runs
        // directly and is not queued.
        Behaviour = behaviour;
        while (CoroutinesInWaiting.TryDequeue(out IEnumerator<Delay>? routine))
            behaviour.Run(routine);
    }

    public void ExecuteCoroutine(IEnumerator<Delay> routine)
    {
        if (Behaviour is null)
            CoroutinesInWaiting.Enqueue(routine);
        else
            Behaviour.Run(routine);
    }

    public void Initialize() { }

    public void CleanUp()
    {
        Log.Info("CoroutineManager cleaned up");
        Behaviour?.CleanUp();
    }
}
