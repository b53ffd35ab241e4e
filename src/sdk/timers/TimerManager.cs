namespace Tolvane;

/// <inheritdoc cref="ITimerManager"/>
public sealed class TimerManager : ITimerManager
{
    public ITimerManagerBehaviour? Behaviour { get; private set; }

    public void SetBehaviour(ITimerManagerBehaviour behaviour) => Behaviour = behaviour;

    public void Initialize() { }

    public void CleanUp()
    {
        Log.Info("TimerManager cleaned up");
        Behaviour?.CleanUp();
    }
}
