/*
 * Plays at random from a seed and tests whether the game can still be taken over. Play alternates
 * bursts of weighted moves with a call to RegainControl, until the game's own clock runs out. Each
 * move and check leaves a line in a short trail. When control does not come back, the trail is
 * copied into Stuck and the game restarted, so the next burst does not begin in the same trouble.
 */
namespace Thawline.Playtest;

/// <summary>Does whatever comes into its head, and now and then checks that a player could take over and play on.</summary>
public sealed partial class Monkey
{
    private const int RememberedMoves = 14, MovesBetweenChecks = 12;

    private readonly Driver game;
    private readonly Random chance;
    /// <summary>
    /// Weights are shares of their sum, 432 at present: a button press comes about 35 times in a
    /// hundred, a restart once in 216.
    /// </summary>
    private readonly (int Weight, Func<string> Make)[] moves;
    private readonly Queue<string> trail = [];

    public Monkey(Driver game, int seed)
    {
        (this.game, chance) = (game, new Random(seed));
        moves =
        [
            (150, PressAButton), (150, CallSomewhere), (50, Drag), (25, Wait), (20, FindGoods), (15, TapAnywhere),
            (8, SitThroughAnAd), (6, TurnTheWheel), (4, Resize), (2, Stall), (2, Restart),
        ];
    }

    /// <summary>Each time that control did not come back: why not, and the moves that led there.</summary>
    public List<string> Stuck { get; } = [];

    public int Moves { get; private set; }

    public int Checks { get; private set; }

    /// <summary>How often the buttons of each name were pressed.</summary>
    public Dictionary<string, int> Pressed { get; } = [];

    public string Trail => string.Join(Environment.NewLine, trail);

    public void Play(double seconds)
    {
        // The time is looked at only between rounds, so play can overrun by a burst and a check.
        for (double end = game.Seconds + seconds; game.Seconds < end;)
        {
            // Draws 0 to 23 and counts down through zero, which makes 1 to 24 moves, 12.5 on
            // average.
            for (int left = chance.Next(2 * MovesBetweenChecks); left >= 0; left--)
                Move();
            CheckControl();
        }
    }

    private void Move()
    {
        int draw = chance.Next(moves.Sum(move => move.Weight));
        // The predicate lowers draw as it goes, so it has to run once per entry and in order. A
        // draw of 310 falls to 160, then 10, then -40, which picks Drag.
        Note(moves.First(move => (draw -= move.Weight) < 0).Make());
        Moves++;
    }

    private void CheckControl()
    {
        Checks++;
        if (game.RegainControl() is not { } obstacle)
        {
            Note("has control");
            return;
        }
        // Copied before the restart is noted, so the report ends with the moves that led to the
        // obstacle.
        Stuck.Add($"Stuck: {obstacle}. Before that:{Environment.NewLine}{Trail}");
        Note(Restart());
    }

    private void Note(string what)
    {
        string step = Singleton<UiManager>.Current?.tutorial?.Current?.name ?? "no step";
        trail.Enqueue($"  {game.Seconds,7:F1} s, scene {Scenes.ActiveIndex}, {step}: {what}");
        if (trail.Count > RememberedMoves)
            trail.Dequeue();
    }

    private float Between(float low, float high) => float.Lerp(low, high, chance.NextSingle());

    /// <summary>
    /// Throws on an empty list, so callers check for one first.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    private Vector2 AnyPixel() => game.Host.ScreenSize * new Vector2(chance.NextSingle(), chance.NextSingle());
}
