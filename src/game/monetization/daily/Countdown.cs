namespace Thawline.Game;

/// <summary>
/// What the countdowns to a gift share. They read the clock at each tick instead of counting seconds, so they stay
/// right when the computer sleeps or its clock or zone is changed.
/// </summary>
internal static class Countdown
{
    public const string ExpiredLine = "Daily countdown timer has expired!";
    public static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static void StampNow(string utcKey, string localKey)
    {
        StoredTime.Write(utcKey, UiManager.Instance.timeStamp.GetCurTime());
        StoredTime.Write(localKey, Clock.LocalNow);
    }

    /// <summary>When a wait that began at the stored time ends; without such a time it begins now.</summary>
    public static DateTime Due(string key, TimeSpan wait)
    {
        DateTime since = StoredTime.Read(key) ?? Clock.UtcNow;
        return since < DateTime.MaxValue - wait ? since + wait : DateTime.MaxValue;
    }

    /// <summary>Rounded up to whole seconds.</summary>
    public static TimeSpan Left(DateTime due) =>
        TimeSpan.FromSeconds(Math.Max(Math.Ceiling((due - Clock.UtcNow).TotalSeconds), 0));

    /// <summary>Until the next whole second is gone.</summary>
    public static Delay NextTick(DateTime due)
    {
        double fraction = (due - Clock.UtcNow).TotalSeconds % 1;
        return Delay.RealSeconds(fraction > 0 ? (float)fraction : 1f);
    }

    public static string Text(TimeSpan left) => $"{(int)left.TotalHours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
}
