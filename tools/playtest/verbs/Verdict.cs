using System.Text.Json;

namespace Thawline.Playtest;

/// <summary>How every verb ends: one JSON object on the last line, and an exit code.</summary>
internal static class Verdict
{
    public static int Print(object figures, bool passed)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return passed ? 0 : 1;
    }

    /// <summary>Runs a verb that draws, and fails it plainly where no window can be opened.</summary>
    public static int InWindow(WindowSize size, bool? fine, Func<GameWindow, int> verb)
    {
        try
        {
            using var window = new GameWindow(size, fine);
            return verb(window);
        }
        catch (StartupException error)
        {
            return Print(new { error = error.Message }, passed: false);
        }
    }
}
