/*
 * Start runs a routine at once up to its first delay, then Poll files it by the kind of delay it
 * yielded. Each Run method polls one queue, and a routine that has ended is simply not queued
 * again.
 */
namespace Thawline.Engine;

/// <summary>Keeps each routine in the queue of the part of the frame that it waits for.</summary>
internal sealed class RoutineRunner(Host host)
{
    private readonly Queue<Routine> afterUpdate = [];
    private readonly Queue<Routine> afterStep = [];
    private readonly Queue<Routine> atEndOfFrame = [];

    public Routine Start(Component owner, IEnumerator<Delay> steps)
    {
        var routine = new Routine(owner, steps);
        Poll(routine);
        return routine;
    }

    public void RunAfterUpdate() => Run(afterUpdate);

    public void RunAfterStep() => Run(afterStep);

    public void RunEndOfFrame() => Run(atEndOfFrame);

    private void Run(Queue<Routine> queue)
    {
        // The count is taken first, because Poll may put a routine back into this same queue, and
        // it must wait for the next run.
        for (int waiting = queue.Count; waiting > 0; waiting--)
            Poll(queue.Dequeue());
    }

    private void Poll(Routine routine)
    {
        routine.Poll(host);
        if (routine.IsRunning)
            QueueFor(routine.Delay.Kind).Enqueue(routine);
    }

    private Queue<Routine> QueueFor(DelayKind kind) => kind switch
    {
        DelayKind.PhysicsStep => afterStep,
        DelayKind.EndOfFrame => atEndOfFrame,
        _ => afterUpdate,
    };
}
