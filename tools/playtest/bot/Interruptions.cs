namespace Thawline.Playtest;

/// <summary>Finds the way out of whatever holds the player up: the title, an ad, a prompt, an offer or a stray panel.</summary>
internal sealed class Interruptions(Driver game)
{
    /// <summary>A person needs a moment to notice a panel and find its button.</summary>
    private const float GlanceSeconds = 0.4f;

    /// <summary>The names of the buttons that cost nothing. A free gift is taken rather than closed.</summary>
    private static readonly string[] Exits =
        [SampleAdScreen.CloseName, "Claim", "Collect", "Close", "Play", "Open daily reward", WinScreen.SailOn.Choice];

    private readonly Button[] exits = [.. ExitsUnder(Scenes.Root)];
    private double nextGlance;

    public Button? WayOut(Errand? errand)
    {
        if (game.Seconds < nextGlance)
            return null;
        nextGlance = game.Seconds + GlanceSeconds;
        return ExitsUnder(Scenes.Lasting).Concat(exits)
            .FirstOrDefault(button => button.IsRunning && errand?.Uses(button) != true && game.CanPress(button));
    }

    private static IEnumerable<Button> ExitsUnder(Entity root) => root.FindAll<Button>()
        .Where(button => Exits.Contains(button.Entity.Name))
        .OrderBy(button => Array.IndexOf(Exits, button.Entity.Name));
}
