/*
 * Turns progress in the game into a timeline by comparing current levels with those of the reading
 * before. The bot calls Read after its moves; Read takes name and level pairs from Standings, and
 * a level that has risen goes to Note, which stores it and raises Noted. Pace looks up some of
 * these milestones by their exact text, so a name changed here must be changed there too.
 */
namespace Thawline.Playtest;

/// <summary>Keeps the time of every milestone: a fire level, an unlock, an upgrade or a ship part.</summary>
public sealed class Chronicle(Driver game)
{
    private const float ReadingSeconds = 1f;

    private readonly Dictionary<string, int> levels = [];
    private readonly List<(double Seconds, string What)> milestones = [];
    private double nextReading;
    private bool wasDead;

    /// <summary>Raised for milestones, and for deaths.</summary>
    public event Action<double, string>? Noted;

    public IReadOnlyList<(double Seconds, string What)> Milestones => milestones;

    public double LastMilestoneAt { get; private set; } = game.Seconds;

    /// <summary>In seconds, the wait that is still going on included.</summary>
    public double LongestGap { get => Math.Max(field, game.Seconds - LastMilestoneAt); private set; }

    public int Deaths { get; private set; }

    /// <summary>
    /// With atOnce the one-second limit is skipped; PlayUntil asks for this at its end, so that the
    /// milestone which met the goal is not missed.
    /// </summary>
    internal void Read(Surroundings? world, bool atOnce = false)
    {
        if (world is not { HasLoaded: true })
            return;
        // Deaths are checked before the time limit, so one that falls between two readings still
        // counts. The flag makes a death count once, however many moves it lasts.
        if (world.Player.isDie && !wasDead)
        {
            Deaths++;
            Noted?.Invoke(game.Seconds, $"Died; {world}");
        }
        wasDead = world.Player.isDie;

        if (game.Seconds < nextReading && !atOnce)
            return;
        nextReading = game.Seconds + ReadingSeconds;
        foreach ((string name, int level) in Standings(world))
        {
            // What a save already held is no news.
            if (level > levels.GetValueOrDefault(name, level))
                Note($"{name} {level}");
            // A fall is stored as well, so a later rise from there is noted again.
            levels[name] = level;
        }
    }

    private static IEnumerable<(string Name, int Level)> Standings(Surroundings world)
    {
        // Capped at 1: a count going from 0 to 7 gives "First pickup 1", and further wood gives
        // nothing.
        yield return ("First pickup", Math.Min(Prefs.GetInt("WoodCollected"), 1));
        foreach (PlayerStat stat in PlayerStat.All)
            yield return ($"{stat.Name} level", stat.Level);
        if (world.IsTown)
            yield break;

        foreach (CenterPoint fire in world.Fires.Where(fire => fire.IsRunning))
            yield return ($"{fire.Entity.Name} fire, cover", fire.curCover);
        foreach (Unlockable building in world.Buildings)
            yield return ($"{building.Entity.Name} unlocked", building.unLocked ? 1 : 0);
        foreach (ConvertorMain machine in world.Machines)
        {
            yield return ($"{machine.Entity.Name} unlocked", machine.unLocked ? 1 : 0);
            yield return ($"{machine.Entity.Name} upgraded, shelf", machine.OutPutStorage);
        }
        yield return ($"{world.Land.Name} workers", world.Workers.Count(worker => worker.unlocked));
        if (world.Hub.shipManager is { IsRunning: true } ship)
            yield return ($"{ship.Entity.Name}, part", ship.upgradeLevel);
    }

    /// <summary>
    /// The right side of the tuple is read first, so LongestGap takes in the wait that ends now
    /// before LastMilestoneAt moves on. Setting the time first would lose that wait.
    /// </summary>
    private void Note(string what)
    {
        (LongestGap, LastMilestoneAt) = (LongestGap, game.Seconds);
        milestones.Add((game.Seconds, what));
        Noted?.Invoke(game.Seconds, what);
    }
}
