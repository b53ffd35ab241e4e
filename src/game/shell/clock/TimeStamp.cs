namespace Thawline.Game;

/// <summary>The clock that every timed feature reads, in UTC. A time in the future has no elapsed time.</summary>
public sealed partial class TimeStamp : Component
{
    public DateTime GetCurTime() => Clock.UtcNow;

    public CloudTimestamp GetCurTimestamp() => CloudTimestamp.From(GetCurTime());

    public bool Check24Hours(DateTime t) => Since(t).TotalHours >= 24;

    public bool Check15Mins(DateTime t) => Since(t).TotalMinutes >= 15;

    /// <summary>In seconds, whatever the name says.</summary>
    public double GetHourDifferenct(DateTime t) => Since(t).TotalSeconds;

    public int FindSubScriptionDays(DateTime t) => Since(t).Days;

    public TimeSpan GetTimeSpawn(DateTime t) => (GetCurTime() - t).Duration();

    public bool CheckDayChange(DateTime t) => GetCurTime().Date > t.Date;

    private TimeSpan Since(DateTime t) => GetCurTime() > t ? GetCurTime() - t : TimeSpan.Zero;
}
