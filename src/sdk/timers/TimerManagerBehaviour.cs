namespace Tolvane;

/// <inheritdoc cref="ITimerManagerBehaviour"/>
public sealed class TimerManagerBehaviour : Component, ITimerManagerBehaviour, IUpdate
{
    private readonly List<RecurringTimer> RecurringTimers = [];

    public RecurringTimer GetARecurringTimer(float interval, RecurringTimer.UpdateDelegate callback)
    {
        var timer = new RecurringTimer(interval, callback);
        RecurringTimers.Add(timer);
        return timer;
    }

    public void DestroyRecurringTimer(RecurringTimer timer) => RecurringTimers.Remove(timer);

    public void Initialize() => Services.TimerManager.SetBehaviour(this);

    public void CleanUp()
    {
        RecurringTimers.ForEach(timer => timer.CleanUp());
        RecurringTimers.Clear();
        Log.Info("TimerManagerBehaviour cleaned up !");
    }

    public void OnUpdate()
    {
        // By index, since a callback may add or remove timers.
        for (int i = 0; i < RecurringTimers.Count; i++)
            RecurringTimers[i].Update(Clock.Delta);
    }
}
