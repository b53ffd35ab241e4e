using System.Globalization;

namespace Thawline.Game;

/// <summary>Times in the save. They name their zone, so they mean the same wherever and whenever they are read.</summary>
public static class StoredTime
{
    private const string RoundTrip = "O";

    /// <summary>A time further from our own age than this is damage, and adding days to it could overflow.</summary>
    private const int FirstYear = 1900, LastYear = 9000;

    /// <summary>In UTC. Null means never, and so does text that cannot be read.</summary>
    public static DateTime? Read(string key) => Parse(Prefs.GetString(key));

    public static DateTime? Parse(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset time)
        && time.Year is >= FirstYear and <= LastYear
            ? time.UtcDateTime
            : null;

    public static void Write(string key, DateTime utc) => Write(key, new DateTimeOffset(utc.Ticks, TimeSpan.Zero));

    public static void Write(string key, DateTimeOffset time) =>
        Prefs.SetString(key, time.ToString(RoundTrip, CultureInfo.InvariantCulture));
}
