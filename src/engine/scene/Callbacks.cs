/*
 * Holds newly running components in a queue until the next phase of the frame. Most phases empty
 * that queue first, offering each component to the five lists and starting it, and then run their
 * own list.
 */
namespace Thawline.Engine;

/// <summary>Knows which running components want which recurring callback.</summary>
internal sealed class Callbacks
{
    private readonly Queue<(Component Component, int Stops)> waiting = [];
    private readonly CallbackList<IPhysicsStep> steps = new(static target => target.OnPhysicsStep());
    private readonly CallbackList<IUpdate> updates = new(static target => target.OnUpdate());
    private readonly CallbackList<ILateUpdate> lateUpdates = new(static target => target.OnLateUpdate());
    private readonly CallbackList<IViewUpdate> viewUpdates = new(static target => target.OnViewUpdate());
    private readonly CallbackList<Animated> animations = new(static target => target.Tick());

    public void Admit(Component component) => waiting.Enqueue((component, component.Stops));

    /// <summary>Starts the components that began to run, and only then lets them have their recurring callbacks.</summary>
    public void RunStarts()
    {
        // Components admitted by a start callback join this same loop, so the queue is empty
        // before a list runs.
        while (waiting.TryDequeue(out var next))
        {
            // It stopped while waiting; if it runs again, a later entry in the queue stands for
            // it.
            if (next.Component.Stops != next.Stops)
                continue;
            steps.Offer(next.Component);
            updates.Offer(next.Component);
            lateUpdates.Offer(next.Component);
            viewUpdates.Offer(next.Component);
            animations.Offer(next.Component);
            // Being offered first is harmless: no list runs inside this loop, and a component that
            // stops itself here no longer matches its entries.
            next.Component.StartOnce();
        }
    }

    public void RunPhysicsSteps() => StartThenRun(steps);

    public void RunUpdates() => StartThenRun(updates);

    public void RunAnimations() => StartThenRun(animations);

    /// <summary>
    /// Leaves the queue alone, so a component still waiting is not posed.
    /// </summary>
    public void PoseAnimations() => animations.RunInstead(static target => target.PoseIfSeen());

    public void RunLateUpdates() => StartThenRun(lateUpdates);

    public void RunViewUpdates() => StartThenRun(viewUpdates);

    private void StartThenRun<T>(CallbackList<T> list) where T : class
    {
        RunStarts();
        list.Run();
    }
}
