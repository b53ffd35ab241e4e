namespace Thawline.Playtest;

/// <summary>
/// A fair player. It reads the scene to decide and acts through the pointer alone; it buys nothing and watches no video.
/// It remembers nothing but the errand in hand, so it can take up any save, and the game may be restarted under it.
/// </summary>
public sealed class Bot(Driver game)
{
    /// <summary>With no milestone for this long, the game or the bot is at a dead end.</summary>
    private const float PatienceSeconds = 15f * 60f;

    private readonly Hands hands = new(game);
    private Surroundings? world;
    private Planner planner = null!;
    private Interruptions interruptions = null!;
    private Errand? errand;
    private double openedAt = game.Seconds;

    /// <summary>Thirty frames a second, as on a slow machine, halve the time that a whole game takes.</summary>
    public static DriverOptions Options { get; } = new() { FrameSeconds = 1f / 30f };

    public Chronicle Chronicle { get; } = new(game);

    /// <summary>Seconds after which it closes the game and opens it again, whatever it is doing.</summary>
    public float? ReopensEvery { get; init; }

    public event Action<string>? ErrandBegun;

    /// <summary>Raised with the button that it is about to press to get a panel out of its way.</summary>
    public event Action<Button>? HeldUp;

    public string Situation => world is null ? "loading" : $"{errand?.Purpose}; {world}";

    /// <summary>False if it ran out of patience first.</summary>
    public bool Play(Goal goal) => PlayUntil(() => goal.IsReached());

    /// <inheritdoc cref="Play"/>
    public bool PlayUntil(Func<bool> done)
    {
        for (double start = game.Seconds; !done(); Act())
        {
            if (game.Seconds - Math.Max(start, Chronicle.LastMilestoneAt) > PatienceSeconds)
                return false;
        }
        Chronicle.Read(world, atOnce: true);
        return true;
    }

    public void PlayFor(float seconds)
    {
        for (double end = game.Seconds + seconds; game.Seconds < end;)
            Act();
    }

    /// <summary>Makes one move, which takes a frame or a few.</summary>
    public void Act()
    {
        if (game.Seconds - openedAt >= ReopensEvery)
            Reopen();
        LookAround();
        hands.Make(world is null ? Move.Rest : NextMove(world));
        Chronicle.Read(world);
    }

    private void Reopen()
    {
        game.Restart();
        openedAt = game.Seconds;
    }

    private void LookAround()
    {
        UiManager? hub = Singleton<UiManager>.Current;
        if (hub == world?.Hub)
            return;
        (world, errand) = (hub is null ? null : new Surroundings(hub), null);
        if (world is not null)
            (planner, interruptions) = (new Planner(world), new Interruptions(game));
    }

    private Move NextMove(Surroundings here)
    {
        if (interruptions.WayOut(errand) is { } button)
        {
            HeldUp?.Invoke(button);
            return new Move.Tap(button);
        }
        if (!here.IsReady)
        {
            errand = null;
            return Move.Rest;
        }

        if (errand is not { IsUrgent: true } && planner.Emergency() is { } flight)
            Begin(flight);
        if (errand?.Next() is { } move)
            return move;
        return Begin(planner.Next()).Next() ?? Move.Rest;
    }

    private Errand Begin(Errand next)
    {
        errand = next;
        ErrandBegun?.Invoke(Situation);
        return next;
    }
}
