namespace Thawline.Engine;

/// <summary>Trouble that the player should hear of, and not only the log. Each text is told once in a run.</summary>
public static class Notices
{
    private static readonly HostStatic<List<string>> Told = new(() => []);

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<string> All => Told.Value;

    public static void Tell(string text)
    {
        if (Told.Value.Contains(text))
            return;
        Told.Value.Add(text);
        Log.Warning(text);
    }
}
