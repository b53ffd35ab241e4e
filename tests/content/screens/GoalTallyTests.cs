/*
 * Puts the game at a tutorial step with fires lit to chosen covers, lets it run for a second so
 * that the goal card is laid out, and then measures the card's rectangles on the screen. The
 * covers decide how many kinds the next level asks for, and so how many chips and stretches the
 * tally shows. Each test runs in three window sizes, and two of them gather their faults before
 * failing, so that one run names them all.
 */
namespace Thawline.Tests;

/// <summary>How the goal card's bar lists what a fire asks for.</summary>
public sealed class GoalTallyTests
{
    /// <summary>Of an icon's width, what must lie clear between it and its number.</summary>
    private const float Clearance = 0.2f;

    /// <summary>UI units of card that show between two stretches, so that they read as apart.</summary>
    private const float LeastGap = 3f;

    /// <summary>In pixels, for rounding.</summary>
    private const float Slack = 0.5f;

    /// <summary>Goods made before, so that the tutorial passes over the steps that make them and goes to the fires.</summary>
    private static readonly (string, object)[] Made =
        [(CollectableTypes.Ropes.CollectedKey(), 1), (CollectableTypes.IronPipe.CollectedKey(), 1)];

    [Theory]
    [ThreeWindows]
    public void EachNumberStandsClearBesideItsIconWithinTheBar(float width, float height)
    {
        List<string> faults = [];
        foreach ((string step, int[] covers) in (ValueTuple<string, int[]>[])[("Landing", [1]), ("ArmoryUnlock", [3])])
        {
            using var game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new(width, height) });
            game.Undisturbed().Lit(covers).AtStep(step).Resume();
            game.Run(1f);
            Entity tally = UiManager.Instance.tutorial.tutoPanel.FindNamed("Tally")!;
            Rect bar = tally.Ui().ScreenRect;
            // Chips that are not running are left out, as their rectangles say nothing about what
            // the player sees.
            Chip[] shown = [.. tally.FindAll<Chip>().Where(chip => chip.IsRunning)];
            // Without this, a tally that shows nothing would pass, as the loop would have nothing
            // to measure.
            Assert.NotEmpty(shown);
            foreach (Chip chip in shown)
            {
                (Rect icon, Rect number) = (chip.Icon.Rect.ScreenRect, chip.Label.Rect.ScreenRect);
                // Beside an icon 20 pixels wide, the number must start at least 4 pixels after its
                // right edge. An overlap gives a negative distance and fails too.
                if (number.Min.X - icon.Max.X < icon.Size.X * Clearance)
                    faults.Add($"{step}: '{chip.Label.Text}' starts {number.Min.X - icon.Max.X:F1} px after its icon");
                if (icon.Min.X < bar.Min.X || number.Max.X > bar.Max.X)
                    faults.Add($"{step}: '{chip.Label.Text}' runs out of the bar");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Theory]
    [ThreeWindows]
    public void ManyCountsTakeASecondLineAtFullSizeAndTheDocksBelowMakeWay(float width, float height)
    {
        using var game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new(width, height) });
        // These covers make the next level ask for four kinds, enough to need a second line.
        game.Undisturbed().Lit(7, 6, 5).Saved(Made).AtStep("Meadow").Resume();
        game.Run(1f);
        Entity tally = UiManager.Instance.tutorial.tutoPanel.FindNamed("Tally")!;
        Chip[] shown = [.. tally.FindAll<Chip>().Where(chip => chip.IsRunning)];
        Assert.Equal(4, shown.Length);
        // The heights are compared exactly, so chips on one line must share the very same centre
        // or they count as further lines.
        float[] lines = [.. shown.Select(chip => chip.Rect.ScreenRect.Center.Y).Distinct()];
        Assert.Equal(2, lines.Length);
        // A scale of 1 shows that the chips were wrapped and not shrunk to fit.
        Assert.All(shown, chip => Assert.Equal(1f, chip.Entity.LocalScale.X));

        Rect card = UiManager.Instance.tutorial.tutoPanel.Ui().ScreenRect;
        // Two opposite corners are enough to show that an upright rectangle lies inside the card.
        Assert.All(shown, chip => Assert.True(card.Contains(chip.Rect.ScreenRect.Min) && card.Contains(chip.Rect.ScreenRect.Max)));
        foreach (string dock in (string[])["Buttons", "Slots"])
        {
            Rect below = Scenes.Root.FindNamed("Docks")!.FindNamed(dock)!.Ui().ScreenRect;
            // Y grows upwards here. A dock passes if it lies wholly under the card or wholly to
            // one side of it, and touching edges are allowed.
            Assert.True(below.Max.Y <= card.Min.Y || below.Max.X <= card.Min.X || below.Min.X >= card.Max.X,
                $"the {dock} dock at {below} runs into the card at {card}");
        }
    }

    /// <summary>For fires whose coming level asks for one, two, three and four kinds.</summary>
    [Theory]
    [ThreeWindows]
    public void StretchesStandApartAndHoldTheirIcons(float width, float height)
    {
        List<string> faults = [];
        (int Kinds, int[] Covers)[] levels = [(1, [1]), (2, [7, 6, 1]), (3, [7, 6, 3]), (4, [7, 6, 5])];
        // Each entry pairs the number of stretches expected with the covers that bring it about; a
        // single kind is shown at the Landing step, the others at Meadow.
        foreach ((int kinds, int[] covers) in levels)
        {
            using var game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new(width, height) });
            game.Undisturbed().Lit(covers).Saved(Made).AtStep(kinds == 1 ? "Landing" : "Meadow").Resume();
            game.Run(1f);
            Entity tally = UiManager.Instance.tutorial.tutoPanel.FindNamed("Tally")!;
            Bar[] stretches = [.. tally.FindAll<Bar>().Where(bar => bar.IsRunning)];
            // Checked first, since the comparison of colours below needs at least one stretch.
            Assert.Equal(kinds, stretches.Length);

            // Outlines over a backing of their own colour run together, however far apart the stretches are.
            if (tally.Find<Picture>() is { } backing && backing.Color == stretches[0].Entity.Get<Picture>().Color)
                faults.Add($"{kinds}: the stretches lie on a backing of their outline's colour");
            // Grown by half a pixel, so that rounding at the border does not count as running out.
            Rect card = UiManager.Instance.tutorial.tutoPanel.Ui().ScreenRect.Grown(Slack);
            foreach ((int index, Bar stretch) in stretches.Index())
            {
                Rect pill = stretch.Rect.ScreenRect;
                if (!card.Contains(pill.Min) || !card.Contains(pill.Max))
                    faults.Add($"{kinds}: stretch {index} at {pill} runs out of the card at {card}");
                Rect icon = stretch.Entity.FindInChildren<Chip>()!.Icon.Rect.ScreenRect;
                if (!pill.Grown(Slack).Contains(icon.Min) || !pill.Grown(Slack).Contains(icon.Max))
                    faults.Add($"{kinds}: the icon at {icon} spills out of its stretch at {pill}");
                // The depth is negative for rectangles that stand apart. At 2 pixels per unit the
                // limit is -5.5, so stretches 6 pixels apart pass and stretches 5 pixels apart are
                // reported.
                float gap = -LeastGap * Canvas.PixelsPerUnit + Slack;
                // Only later stretches are compared, so each pair is measured and reported once.
                faults.AddRange(stretches.Skip(index + 1).Where(other => pill.OverlapDepth(other.Rect.ScreenRect) > gap)
                    .Select(other => $"{kinds}: stretches at {pill} and {other.Rect.ScreenRect} meet"));
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
