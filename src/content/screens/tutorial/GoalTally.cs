namespace Thawline.Content;

/// <summary>
/// A fire or a ship is a single deed to the tutorial, but minutes of work. For such a goal this covers the card's bar with
/// what the coming level asks for, and how much of it has been delivered or is in the bag.
/// </summary>
public sealed class GoalTally(TutorialMain tutorial, GoalCard goal) : Component
{
    private const float Beat = 0.15f, RowWidth = 330f, IconSize = 29f;

    // A picture fills its square to the edge, so the number keeps this much of the icon's size clear of it.
    private const float IconGap = 0.3f;
    private const int MostKinds = 5;

    private readonly Bar bar = goal.Progress.Bar(Palette.Go, height: 26f).Covering().Named("Tally").Hidden();
    private readonly List<Chip> chips = [];
    private Stack row = null!;
    private TutorialThings? shownStep;
    private int? shownState;

    protected override void OnStart()
    {
        row = bar.Row(10f).CenteredOn(Anchor.Center);
        while (chips.Count < MostKinds)
        {
            Chip chip = row.Amount(null, size: IconSize);
            chip.Entity.Get<Stack>().Spacing = IconSize * IconGap;
            chips.Add(chip);
        }
        CallEvery(Refresh, 0f, Beat);
    }

    private static int Gathered(Collections need) =>
        need.curMaxCollection - Math.Max(need.curCollection - InventoryManager.instance.GetResourceCollNo(need.collectable), 0);

    private void Refresh()
    {
        LevelledFeeder? feeder = tutorial.Shown is { done: false } step ? step.feeder : null;
        bar.Entity.SetActive(feeder is not null);

        // A growing feeder already holds the next level's needs, while the player is watching this one's reward.
        if (feeder is null || (tutorial.Shown == shownStep && (feeder.incCover || GameManager.instance.centerPointUpgrading)))
            return;
        shownStep = tutorial.Shown;
        int gathered = 0, asked = 0, state = 0;
        foreach (Collections need in feeder.allNeeds)
        {
            (gathered, asked) = (gathered + Gathered(need), asked + need.curMaxCollection);
            state = HashCode.Combine(state, need.collectable, Gathered(need), need.curMaxCollection);
        }

        if (state == shownState)
            return;
        shownState = state;
        bar.Fill.Fill = gathered / MathF.Max(asked, 1f);
        List([.. feeder.allNeeds.Where(static need => need.curMaxCollection > 0)]);
    }

    private void List(Collections[] needs)
    {
        for (int i = 0; i < chips.Count; i++)
        {
            chips[i].Entity.SetActive(i < needs.Length);
            if (i >= needs.Length)
                continue;
            chips[i].Icon.Sprite = needs[i].collectable.Icon();
            chips[i].Label.Text = $"{Gathered(needs[i])}/{needs[i].curMaxCollection}";
        }

        row.Entity.LocalScale = new Vector3(MathF.Min(RowWidth / row.Rect.PreferredWidth(), 1f));
    }
}
