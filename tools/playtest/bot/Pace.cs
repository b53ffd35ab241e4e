namespace Thawline.Playtest;

/// <summary>The pace that a game from a new save must keep.</summary>
public static class Pace
{
    private const double Minute = 60, LongestGap = 5 * Minute;

    /// <summary>Each milestone's earliest and latest second.</summary>
    private static readonly (string Milestone, double From, double To)[] Windows =
    [
        ("First pickup 1", 0, 15),
        ("Landing fire, cover 2", 0, 90),
        ($"First ship, part {ShipTable.First.Length}", 60 * Minute, 120 * Minute),
        ($"Second ship, part {ShipTable.Second.Length}", 120 * Minute, 240 * Minute),
    ];

    /// <summary>What was too early or too late, as far as the game was played.</summary>
    public static IEnumerable<string> Faults(Chronicle chronicle)
    {
        if (chronicle.LongestGap > LongestGap)
            yield return $"{chronicle.LongestGap:F0} s passed without a milestone.";
        foreach ((string milestone, double from, double to) in Windows)
        {
            foreach ((double seconds, _) in chronicle.Milestones.Where(each => each.What == milestone))
            {
                if (seconds < from || seconds > to)
                    yield return $"{milestone} came after {seconds:F0} s, not within {from} to {to}.";
            }
        }
    }
}
