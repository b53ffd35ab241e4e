namespace Thawline.Engine;

/// <summary>Delayed and repeated calls, earliest first; a call that is not due costs nothing.</summary>
internal sealed class TimedCalls(FrameTime time)
{
    private readonly PriorityQueue<TimedCall, (double Due, long Order)> queue = new();
    private readonly List<(TimedCall Call, double Due)> dueNow = [];
    private long order;

    public void Add(Component owner, string name, Action method, float delay, float? interval)
    {
        var call = new TimedCall(owner, name, method, interval);
        (owner.Calls ??= []).Add(call);
        queue.Enqueue(call, (time.Now + delay, order++));
    }

    // Collected first, so that a call which schedules itself again waits for the next frame.
    public void Run()
    {
        while (queue.TryPeek(out _, out var next) && next.Due <= time.Now)
            dueNow.Add((queue.Dequeue(), next.Due));
        foreach ((TimedCall call, double due) in dueNow)
            Fire(call, due);
        dueNow.Clear();
    }

    /// <summary>Lets go of a destroyed scene, which a distant call would otherwise keep in memory.</summary>
    public void DropDead()
    {
        var live = queue.UnorderedItems.Where(item => item.Element.IsLive).ToList();
        queue.Clear();
        queue.EnqueueRange(live);
    }

    private void Fire(TimedCall call, double due)
    {
        if (!call.IsLive)
            return;
        if (call.Interval is { } interval)
            queue.Enqueue(call, (Math.Max(due + interval, time.Now), order++));
        else
            call.Owner.Calls?.Remove(call);
        Guard.Call(call.Owner, call.Method);
    }
}
