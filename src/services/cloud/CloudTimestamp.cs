namespace Thawline.Services;

/// <summary>A moment as the cloud keeps it: seconds since 1970 in UTC, and the nanoseconds after that second.</summary>
public readonly record struct CloudTimestamp(long Seconds, int Nanoseconds)
{
    /// <summary>A time of unspecified kind counts as UTC.</summary>
    public static CloudTimestamp From(DateTime time)
    {
        DateTime utc = time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time;
        (long seconds, long ticks) = Math.DivRem(utc.Ticks, TimeSpan.TicksPerSecond);
        long epoch = DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond;
        return new CloudTimestamp(seconds - epoch, (int)(ticks * TimeSpan.NanosecondsPerTick));
    }
}
