namespace Thawline.Playtest;

/// <summary>Walks round what is in the way, and knows how long the player can bear the cold.</summary>
internal sealed class Legs(Surroundings world)
{
    private const float LookAhead = 0.7f;
    private const float StrayDistance = 2f;
    private const float StallSeconds = 1f, StallDistance = 0.3f, SidestepSeconds = 0.4f;

    /// <summary>The share of health that is never spent on the cold, since an animal may want some.</summary>
    private const float HealthReserve = 0.4f;

    private const float SpareSeconds = 1.5f;

    private readonly PathFinder paths = new(new WalkingMap(world));
    private int stalls;

    /// <summary>How deep into the cold the player can go and come back on one tank.</summary>
    public float Range => Tuning.maxFuel / Tuning.fuelDecSpeed() * Player.Speed / 2f;

    public bool IsRested => Player.curFuel >= Tuning.maxFuel && Player.curHealth >= Tuning.maxHealth;

    public bool MustTurnBack => !Player.isCoverd && SecondsLeft < world.Depth(world.Here) / Player.Speed + SpareSeconds;

    private IdlePlayerController Player => world.Player;

    private float SecondsLeft => Player.curFuel / Tuning.fuelDecSpeed()
        + (Player.curHealth - Tuning.maxHealth * HealthReserve) / Tuning.healthDecSpeed();

    public static IEnumerable<Move> Hold(Move move, float seconds)
    {
        for (double end = Clock.Now + seconds; Clock.Now < end;)
            yield return move;
    }

    public IEnumerable<Move> WalkTo(Vector2 goal, float reach)
    {
        Stack<Vector2> way = paths.Find(world.Here, goal, reach);
        (Vector2 Spot, double Time) progress = (world.Here, Clock.Now);
        while (world.DistanceTo(goal) > reach)
        {
            while (way.TryPeek(out Vector2 passed) && world.DistanceTo(passed) < LookAhead)
                way.Pop();
            Vector2 next = way.TryPeek(out Vector2 ahead) ? ahead : goal;
            bool waits = !world.Hub.dragController.Enabled || (Player.isCoverd && !IsRested && world.Depth(next) > 0f);
            if (waits || world.DistanceTo(progress.Spot) > StallDistance)
                progress = (world.Here, Clock.Now);

            bool stalled = Clock.Now - progress.Time > StallSeconds;
            if (stalled)
            {
                foreach (Move move in Sidestep(next - world.Here))
                    yield return move;
                progress = (world.Here, Clock.Now);
            }
            if (stalled || (way.Count > 0 && world.DistanceTo(next) > StrayDistance))
                way = paths.Find(world.Here, goal, reach);
            yield return waits ? Move.Rest : new Move.Steer(next - world.Here);
        }
    }

    /// <summary>Leaves a pad or a fire's ring, which answers again only to someone who comes anew.</summary>
    public IEnumerable<Move> StepAway(Vector2 from, float distance) =>
        WalkTo(from - Vector2.UnitY * (distance + StrayDistance), LookAhead).TakeWhile(_ => world.DistanceTo(from) < distance);

    private IEnumerable<Move> Sidestep(Vector2 heading) =>
        Hold(new Move.Steer(new Vector2(heading.Y, -heading.X) * (stalls++ % 2 == 0 ? 1f : -1f)), SidestepSeconds);
}
