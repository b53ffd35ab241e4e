namespace Thawline.Playtest;

/// <summary>One short job. It is given up if it drags on, and the planner thinks again.</summary>
internal sealed class Errand(string purpose, IEnumerable<Move> moves, params Entity[] panels)
{
    private const float LongestSeconds = 75f;

    private readonly IEnumerator<Move> moves = moves.GetEnumerator();
    private readonly double deadline = Clock.Now + LongestSeconds;

    public string Purpose => purpose;

    /// <summary>Nothing interrupts it.</summary>
    public bool IsUrgent { get; init; }

    /// <summary>None once it is over.</summary>
    public Move? Next() => Clock.Now < deadline && moves.MoveNext() ? moves.Current : null;

    /// <summary>Whether the control is on a panel that the errand has come for.</summary>
    public bool Uses(Control control) => panels.Any(control.Entity.IsUnder);
}
