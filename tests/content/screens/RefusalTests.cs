/*
 * Has a payment refused at two sites and measures the panel's paper before, during and after the
 * note named Refusal shows. Both sites share one running game, so each round ends by closing its
 * panel. Faults are gathered over both and asserted once.
 */
using static Thawline.Content.WreckShore;

namespace Thawline.Tests;

public sealed class RefusalTests
{
    /// <summary>UI units of timber round the paper of a panel.</summary>
    private const float Frame = 20f;

    [Theory]
    [ThreeWindows]
    public void ARefusalLiesOnThePaperClearOfTheFrameAndOfEverythingElseWhichGrowsForItOnlyWhileItShows(
        float width, float height)
    {
        using Driver game = new(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new Vector2(width, height) });
        game.Thawed().AtStep("UpgradeBag").Saved(("Coins", 45)).Resume();
        List<string> faults = [];
        ReadOnlySpan<(Site, string)> refusing = [(Sites.Warehouse, "Buy Room"), (Sites.BootStation, "Upgrade Boot")];
        foreach ((Site site, string pay) in refusing)
        {
            game.Visit(site);
            Entity body = Scenes.Root.FindAll<PanelHolder>().Single(holder => holder.IsRunning).Entity.Children[0];
            // The height before paying is the baseline for both comparisons: the paper must be
            // higher while the note shows and back within half a pixel afterwards.
            float fitted = body.Ui().ScreenRect.Size.Y;
            game.TapButton(pay);
            game.Run(0.5f);
            Entity note = body.Children.Single(child => child is { Name: "Refusal", IsActive: true });
            if (body.Ui().ScreenRect.Size.Y <= fitted)
                faults.Add($"{pay}: the paper is {fitted:F0} px high with and without the note");
            // Frame is in UI units and ScreenRect in pixels, hence the factor.
            Rect place = note.Ui().ScreenRect, paper = Inset(body.Ui().ScreenRect, Frame * Canvas.PixelsPerUnit);
            if (!(paper.Contains(place.Min) && paper.Contains(place.Max)))
                faults.Add($"{pay}: the note at {place} leaves the paper {paper}");
            // Whatever lies under the note itself is left out, or its own text would count as
            // covered. Rectangles that merely touch pass.
            faults.AddRange(body.FindAll<UiElement>()
                .Where(part => part is Control or Label && part.IsRunning && !part.Entity.IsUnder(note))
                .Where(part => part.Rect.ScreenRect.OverlapDepth(place) > 0f)
                .Select(part => $"{pay}: the note lies on {part.Entity.Path}"));
            note.SetActive(false);
            game.Run(0.1f);
            float after = body.Ui().ScreenRect.Size.Y;
            if (MathF.Abs(after - fitted) > 0.5f)
                faults.Add($"{pay}: the paper is {after:F0} px high once the note has gone, not {fitted:F0}");
            game.TapButton("Close");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The size loses the margin twice, once for each side: 400 by 300 inset by 20 gives 360 by
    /// 260.
    /// </summary>
    private static Rect Inset(Rect rect, float by) => new(rect.Min + new Vector2(by), rect.Size - new Vector2(2f * by));
}
