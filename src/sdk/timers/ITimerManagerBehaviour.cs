namespace Tolvane;

/// <summary>The scene half of <see cref="ITimerManager"/>.</summary>
public interface ITimerManagerBehaviour : IBehaviour
{
    /// <summary>The timer does not run until it is started.</summary>
    RecurringTimer GetARecurringTimer(float interval, RecurringTimer.UpdateDelegate callback);

    void DestroyRecurringTimer(RecurringTimer timer);
}
