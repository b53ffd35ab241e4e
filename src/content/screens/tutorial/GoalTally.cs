namespace Thawline.Content;

/// <summary>
/// A fire or a ship is a single deed to the tutorial, but minutes of work. For such a goal this covers the card's bar with
/// a stretch for each thing that the coming level asks for, filled as far as that thing has been delivered or is in the bag.
/// </summary>
public sealed class GoalTally(TutorialMain tutorial, GoalCard goal) : Component
{
    private const float Beat = 0.15f, StretchGap = 4f;

    // Kept clear above and below an icon inside its stretch, so that it never hangs over the stretch below.
    private const float IconInset = 1f;

    // A picture fills its square to the edge, so the number keeps this much of the icon's size clear of it.
    private const float IconGap = 0.3f;

    // Room at the round ends of a stretch, so that its number never meets them.
    private const float EndRoom = 14f;
    private const int MostKinds = 5, MostLines = 2;

    // Backed with the card's paper, so that its own bar and count do not show between the stretches, and the gaps
    // between stretches read as gaps rather than as one dark band with their outlines.
    private readonly Stack stretches = goal.Progress.Column(StretchGap).Covering().Backed(null, Palette.Paper)
        .Named("Tally").Hidden();
    private readonly List<(Bar Bar, Chip Chip)> items = [];
    private readonly List<Stack> lines = [];
    private float barHeight, cardHeight;
    private TutorialThings? shownStep;
    private int? shownState;

    protected override void OnStart()
    {
        (barHeight, cardHeight) = (goal.Progress.Rect.Size.Y, goal.Card.Rect.Size.Y);
        while (lines.Count < MostLines)
            lines.Add(stretches.Row(StretchGap).Named("Line"));
        float iconSize = barHeight - 2f * IconInset;
        foreach (Stack line in lines)
        {
            for (int i = 0; i < MostKinds; i++)
            {
                Bar bar = line.Bar(Palette.Go, height: barHeight).Grow().Named("Stretch");
                Chip chip = bar.Amount(null, size: iconSize).CenteredOn(Anchor.Center);
                chip.Entity.Get<Stack>().Spacing = iconSize * IconGap;
                items.Add((bar, chip));
            }
        }
        CallEvery(Refresh, 0f, Beat);
    }

    private static int Gathered(Collections need) =>
        need.curMaxCollection - Math.Max(need.curCollection - InventoryManager.instance.GetResourceCollNo(need.collectable), 0);

    private void Refresh()
    {
        LevelledFeeder? feeder = tutorial.Shown is { done: false } step ? step.feeder : null;
        stretches.Entity.SetActive(feeder is not null);
        if (feeder is null)
        {
            Heighten(1);
            shownState = null;
            return;
        }

        // A growing feeder already holds the next level's needs, while the player is watching this one's reward.
        if (tutorial.Shown == shownStep && (feeder.incCover || GameManager.instance.centerPointUpgrading))
            return;
        shownStep = tutorial.Shown;
        int state = 0;
        foreach (Collections need in feeder.allNeeds)
            state = HashCode.Combine(state, need.collectable, Gathered(need), need.curMaxCollection);

        if (state == shownState)
            return;
        shownState = state;
        List([.. feeder.allNeeds.Where(static need => need.curMaxCollection > 0)]);
    }

    // Counts keep the size of the rest of the HUD: when they do not fit side by side, half go to a second line.
    private void List(Collections[] needs)
    {
        float widest = 0f;
        for (int i = 0; i < needs.Length; i++)
            widest = MathF.Max(widest, Show(items[i], needs[i]));
        int perLine = RoomEach(needs.Length) >= widest ? needs.Length : (needs.Length + 1) / MostLines;
        Heighten(perLine < needs.Length ? MostLines : 1);
        for (int i = 0; i < MostLines * MostKinds; i++)
        {
            (int line, int place) = Math.DivRem(i, MostKinds);
            int need = line * perLine + place, onLine = Math.Min(needs.Length - line * perLine, perLine);
            (Bar bar, Chip chip) = items[i];
            bar.Entity.SetActive(place < onLine);
            if (place >= onLine)
                continue;
            Show(items[i], needs[need]);
            chip.Entity.LocalScale = new Vector3(MathF.Min(RoomEach(onLine) / chip.Rect.PreferredWidth(), 1f));
        }
    }

    /// <summary>Fills a stretch for a need, and returns how wide its count is at full size.</summary>
    private static float Show((Bar Bar, Chip Chip) item, Collections need)
    {
        int gathered = Gathered(need);
        item.Bar.Fill.Fill = gathered / (float)need.curMaxCollection;
        item.Chip.Icon.Sprite = need.collectable.Icon();
        item.Chip.Label.Text = $"{gathered}/{need.curMaxCollection}";
        return item.Chip.Rect.PreferredWidth();
    }

    /// <summary>The room for each count, on a line of this many stretches.</summary>
    private float RoomEach(int count) =>
        (stretches.Rect.ActualSize.X - StretchGap * (count - 1)) / Math.Max(count, 1) - EndRoom;

    // The card grows by a line of stretches for each line past the first, and the docks below make way.
    private void Heighten(int lineCount)
    {
        float grown = (lineCount - 1) * (barHeight + StretchGap);
        goal.Progress.Rect.Size = goal.Progress.Rect.Size with { Y = barHeight + grown };
        goal.Card.Rect.Size = goal.Card.Rect.Size with { Y = cardHeight + grown };
        lines[1].Entity.SetActive(lineCount > 1);
    }
}
