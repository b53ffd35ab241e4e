namespace Tolvane;

/// <summary>Gives services the scene half that makes and ticks timers.</summary>
public interface ITimerManager : IService
{
    ITimerManagerBehaviour? Behaviour { get; }

    void SetBehaviour(ITimerManagerBehaviour behaviour);
}
