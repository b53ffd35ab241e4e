namespace Tolvane;

/// <summary>Fires each time its interval has gathered: at most once a frame, and without catching up.</summary>
public sealed class RecurringTimer(float interval, RecurringTimer.UpdateDelegate callback)
{
    private UpdateDelegate? Delegate = callback;

    public delegate void UpdateDelegate();

    public float Tick { get; private set; }

    public float Interval => interval;

    public bool IsActive { get; private set; }

    public void Start() => IsActive = true;

    public void Stop() => IsActive = false;

    public void CleanUp() => (Delegate, IsActive) = (null, false);

    public void Update(float deltaTime)
    {
        if (!IsActive)
            return;
        Tick += deltaTime;
        if (Tick < Interval)
            return;
        Tick = 0f;
        Delegate?.Invoke();
    }
}
