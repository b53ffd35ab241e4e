namespace Thawline.Engine;

/// <summary>Game time, real time and the date, all as the host tells them.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>Game seconds of this frame, or of the physics step while one runs.</summary>
    public static float Delta => Host.Current.Time is { InStep: false } time ? time.Delta : Step;

    public static float RealDelta => Host.Current.Time.RealDelta;

    /// <summary>Game seconds since the host opened.</summary>
    public static double Now => Host.Current.Time.Now;

    public static double RealNow => Host.Current.Time.RealNow;

    public static long Frame => Host.Current.Time.Frame;

    public static float Scale
    {
        get => Host.Current.Time.Scale;
        set => Host.Current.Time.Scale = MathF.Max(value, 0f);
    }

    public static DateTime UtcNow => Host.Current.Options.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>The time in the player's zone, with its offset.</summary>
    public static DateTimeOffset LocalNow => Host.Current.Options.WallClock.GetLocalNow();
}
