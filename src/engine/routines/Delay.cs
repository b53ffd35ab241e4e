namespace Thawline.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Delay
{
    private Delay(DelayKind kind, float duration = 0f, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Delay NextFrame => default;

    public static Delay EndOfFrame => new(DelayKind.EndOfFrame);

    public static Delay PhysicsStep => new(DelayKind.PhysicsStep);

    internal DelayKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game time, which stretches with the time scale.</summary>
    public static Delay Seconds(float seconds) => new(DelayKind.GameTime, seconds);

    public static Delay RealSeconds(float seconds) => new(DelayKind.RealTime, seconds);

    public static Delay Until(Func<bool> condition) => new(DelayKind.Condition, condition: condition);
}
