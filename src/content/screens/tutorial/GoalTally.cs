namespace Thawline.Content;

/// <summary>
/// A fire or a ship is a single deed to the tutorial, but minutes of work. For such a goal this covers the card's bar with
/// a stretch for each thing that the coming level asks for, filled as far as that thing has been delivered or is in the bag.
/// </summary>
public sealed class GoalTally(TutorialMain tutorial, GoalCard goal) : Component
{
    private const float Beat = 0.15f, IconSize = 29f, StretchGap = 3f;

    // A picture fills its square to the edge, so the number keeps this much of the icon's size clear of it.
    private const float IconGap = 0.3f;

    // Room at the round ends of a stretch, so that its number never meets them.
    private const float EndRoom = 14f;
    private const int MostKinds = 5;

    // Backed, so that the card's own bar and count do not show between the stretches.
    private readonly Stack stretches = goal.Progress.Row(StretchGap).Covering().Backed(Skins.Pill, Palette.Ink).Named("Tally")
        .Hidden();
    private readonly List<(Bar Bar, Chip Chip)> items = [];
    private TutorialThings? shownStep;
    private int? shownState;

    protected override void OnStart()
    {
        while (items.Count < MostKinds)
        {
            Bar bar = stretches.Bar(Palette.Go, height: goal.Progress.Rect.Size.Y).Grow().Named("Stretch");
            Chip chip = bar.Amount(null, size: IconSize).CenteredOn(Anchor.Center);
            chip.Entity.Get<Stack>().Spacing = IconSize * IconGap;
            items.Add((bar, chip));
        }
        CallEvery(Refresh, 0f, Beat);
    }

    private static int Gathered(Collections need) =>
        need.curMaxCollection - Math.Max(need.curCollection - InventoryManager.instance.GetResourceCollNo(need.collectable), 0);

    private void Refresh()
    {
        LevelledFeeder? feeder = tutorial.Shown is { done: false } step ? step.feeder : null;
        stretches.Entity.SetActive(feeder is not null);

        // A growing feeder already holds the next level's needs, while the player is watching this one's reward.
        if (feeder is null || (tutorial.Shown == shownStep && (feeder.incCover || GameManager.instance.centerPointUpgrading)))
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

    private void List(Collections[] needs)
    {
        float room = (stretches.Rect.ActualSize.X - StretchGap * (needs.Length - 1)) / Math.Max(needs.Length, 1) - EndRoom;
        for (int i = 0; i < items.Count; i++)
        {
            (Bar bar, Chip chip) = items[i];
            bar.Entity.SetActive(i < needs.Length);
            if (i >= needs.Length)
                continue;
            int gathered = Gathered(needs[i]);
            bar.Fill.Fill = gathered / (float)needs[i].curMaxCollection;
            chip.Icon.Sprite = needs[i].collectable.Icon();
            chip.Label.Text = $"{gathered}/{needs[i].curMaxCollection}";
            chip.Entity.LocalScale = new Vector3(MathF.Min(room / chip.Rect.PreferredWidth(), 1f));
        }
    }
}
