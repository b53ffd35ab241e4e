namespace Thawline.Engine;

/// <summary>
/// A change over time. It reads its starting value when it first moves, runs on while its owner is inactive,
/// and ends with its owner.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private int loops = 1;
    private bool yoyo;
    private bool begun;
    private double elapsed;
    private Action? completed;

    private protected Tween(Entity owner, float seconds)
    {
        (Owner, Seconds) = (owner, MathF.Max(seconds, 0f));
        TweenRunner.Current.Add(this);
    }

    public Entity Owner { get; }

    public bool IsRunning { get => field && !Owner.IsDestroyed; private set; } = true;

    internal bool UsesRealTime { get; private set; }

    /// <summary>A sequence drives this tween, not the runner.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => loops == Forever ? float.PositiveInfinity : Seconds * loops;

    private protected float Seconds { get; set; }

    public Tween WithEase(Ease curve) => Set(out ease, curve);

    public Tween WithLoops(int count, bool yoyo = false) => Set(out loops, count).Set(out this.yoyo, yoyo);

    public Tween OnComplete(Action action) => Set(out completed, completed + action);

    /// <summary>Ignores the time scale, and so runs while the game is paused.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and completes. An endless tween just stops.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(TotalSeconds);
        Kill();
    }

    public override string ToString() => $"A tween of {Owner}";

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        elapsed = time;
        if (!IsRunning || time < 0.0)
            return;
        if (!begun)
            Begin();
        begun = true;

        bool done = time >= TotalSeconds;
        Show(done ? EndProgress : ProgressAt(time));
        if (!done || !IsRunning)
            return;
        Kill();
        completed?.Invoke();
    }

    /// <summary>Runs an ended tween again from the same starting value, for a looping sequence.</summary>
    internal void Revive() => IsRunning = true;

    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private float EndProgress => yoyo && loops % 2 == 0 ? 0f : 1f;

    private void Show(float progress) => Apply(ease.Apply(progress));

    private float ProgressAt(double time)
    {
        double laps = time / MathF.Max(Seconds, Maths.Epsilon);
        float progress = (float)(laps % 1.0);
        return yoyo && (long)laps % 2 == 1 ? 1f - progress : progress;
    }

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
