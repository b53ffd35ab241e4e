namespace Thawline.Game;

/// <summary>The texts of the power timers, kept so that a running timer allocates nothing.</summary>
internal static class SecondsText
{
    private static readonly string?[] Known = new string?[1000];

    /// <summary>In seconds, with the unit, as every other time on the HUD.</summary>
    public static string Of(int seconds) => (uint)seconds < Known.Length ? Known[seconds] ??= Text(seconds) : Text(seconds);

    private static string Text(int seconds) => $"{seconds}s";
}
