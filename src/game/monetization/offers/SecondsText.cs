namespace Thawline.Game;

/// <summary>The texts of the power timers, kept so that a running timer allocates nothing.</summary>
internal static class SecondsText
{
    private static readonly string?[] Known = new string?[1000];

    public static string Of(int seconds) => (uint)seconds < Known.Length ? Known[seconds] ??= $"{seconds}" : $"{seconds}";
}
