using System.Collections.Concurrent;

namespace Thawline.Engine;

/// <summary>
/// Brings answers from other threads onto the game's, at the start of a frame. It is also the synchronisation
/// context while a frame runs, so game code may await.
/// </summary>
public sealed class Outside : SynchronizationContext
{
    private readonly bool waits;
    private readonly ConcurrentQueue<Action> posted = [];
    private readonly Queue<(Task Work, Action Answer)> awaited = [];

    internal Outside(bool waits) => this.waits = waits;

    /// <summary>Runs the action in a later frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Hands over the work in the first frame after it has ended, well or badly; never in this call.</summary>
    public void WhenDone<TTask>(TTask work, Action<TTask> answer) where TTask : Task =>
        awaited.Enqueue((work, () => answer(work)));

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    internal Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    internal void DeliverAnswers()
    {
        for (int count = awaited.Count; count > 0; count--)
        {
            var next = awaited.Dequeue();
            if (waits)
                Task.WaitAny(next.Work);
            if (next.Work.IsCompleted)
                Guard.Call(null, next.Answer);
            else
                awaited.Enqueue(next);
        }

        for (int count = posted.Count; count > 0 && posted.TryDequeue(out Action? action); count--)
            Guard.Call(null, action);
    }

    internal readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(previous);
    }
}
