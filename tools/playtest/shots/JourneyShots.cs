namespace Thawline.Playtest;

/// <summary>One whole game as the bot plays it, from an empty save to what "Start over" leads to.</summary>
internal sealed class JourneyShots
{
    /// <summary>Long enough for a new goal to show, and for a ship's part to rise.</summary>
    private const float SettleSeconds = 1.5f;

    private const float LongestPause = 4f * 60f;

    /// <summary>A panel fades in as it springs up; caught earlier, the world shows through it.</summary>
    private const float PanelSettleSeconds = 0.3f;

    private readonly Shoot shoot;
    private readonly Driver game;
    private readonly Bot bot;
    private readonly HashSet<string> panelsSeen = [];
    private (int Scene, TutorialThings? Step, int ShipLevel) standing;
    private (double At, string Name) next;
    private bool partRose;

    private JourneyShots(Shoot shoot)
    {
        (this.shoot, game) = (shoot, shoot.Open(Bot.Options));
        bot = new Bot(game);
        bot.HeldUp += TakePanel;
    }

    public static void Take(Shoot shoot) => new JourneyShots(shoot).Play();

    private void Play()
    {
        foreach (WinScreen ending in (WinScreen[])[WinScreen.SailOn, WinScreen.StartOver])
        {
            bool won;
            while ((won = bot.PlayUntil(WatchForWin)) && partRose)
                ShowTheShip();
            if (!won)
                throw new InvalidOperationException($"The bot is stuck: {bot.Situation}");
            game.Release();
            shoot.Strip(Stamped("win"), seconds: Launching.Seconds, frames: 12);
            game.Run(SettleSeconds);
            Take("win-panel");
            game.TapButton(ending.Choice);
            shoot.Strip(Stamped(ending.Choice), seconds: 6f);
        }
        bot.PlayFor(15f);
        Take("new-game");
    }

    private bool WatchForWin()
    {
        if (Singleton<UiManager>.Current is not { } hub)
            return false;
        TutorialThings? step = hub.tutorial.Current;
        (int Scene, TutorialThings? Step, int ShipLevel) now = (Scenes.ActiveIndex, step, hub.shipManager?.upgradeLevel ?? 0);
        if (now != standing)
        {
            partRose = now.ShipLevel > standing.ShipLevel && now.Scene == standing.Scene && hub.winScreen is not { IsActive: true };
            (standing, next) = (now, (game.Seconds + SettleSeconds, step?.name ?? "town"));
            if (partRose)
                return true;
        }
        if (game.Seconds >= next.At && !IsPanning)
        {
            Take(next.Name);
            next = (game.Seconds + LongestPause, "between");
        }
        return hub.winScreen is { IsActive: true };
    }

    // The bot sets off at once for what it needs next, and the camera that follows it would leave the new part
    // at the window's top edge; a player who builds a ship stands on its pad to watch the part rise.
    private void ShowTheShip()
    {
        partRose = false;
        game.WalkTo(Singleton<UiManager>.Current!.shipManager!.Entity.Position.XZ(), near: 1f);
        game.Release();
        game.Run(SettleSeconds);
        Take(next.Name);
        next = (game.Seconds + LongestPause, "between");
    }

    /// <summary>A goal's camera sets off a second after a land loads: caught on its way, it shows only the land between.</summary>
    private static bool IsPanning => Camera.Main?.Entity.Find<CameraBrain>() is { IsBlending: true };

    private void TakePanel(Button exit)
    {
        string name = exit.Entity.FindInParents<Canvas>()!.Entity.Name;
        Console.WriteLine($"{Stamped(name)}: {exit.Entity.Name}");
        if (!panelsSeen.Add(name))
            return;

        // Let go of the stick, or the player walks off and a sheet that leaves the world free is declined.
        game.Release();
        shoot.TakeAfter(PanelSettleSeconds, Stamped(name));
    }

    private void Take(string name) => shoot.Take(Stamped(name));

    private string Stamped(string name) =>
        $"{(int)game.Seconds / 60:000}m{(int)game.Seconds % 60:00}-{name.ToLowerInvariant().Replace(' ', '-')}";
}
