namespace Thawline.Tests;

/// <summary>How the lines of perks under a bundle's name leave each name room.</summary>
public sealed class PerkNameTests
{
    [Theory]
    [ThreeWindows]
    public void EveryPerksNameKeepsAirFromTheNextAndFromItsCardsSides(float width, float height)
    {
        using Driver game = new(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new Vector2(width, height) });
        game.Serving(("is_adsbreak", false)).Settled().Resume(bare: true);
        List<string> faults = [];
        foreach (Action open in (Action[])[Shop.BtnOpenIapShop, Offers.OpenIapPets, Shop.BtnOpenStartPackUi])
        {
            open();
            game.Run(1f);
            faults.AddRange(Crowding());
            UiManager.Instance.iapMain.BtnCloseAll();
            Offers.CloseAdUi();
            game.Run(0.5f);
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    private static IEnumerable<string> Crowding()
    {
        // UI units of air that a perk's name keeps from the next name and from its card's sides.
        const float Air = 10f;
        Entity[] lines = [.. Scenes.Root.Tree().Concat(Scenes.Lasting.Tree())
            .Where(entity => entity.IsActive && entity.Children.Any(child => child.Name == "Perk"))];
        Assert.NotEmpty(lines);
        foreach (Entity line in lines)
        {
            Rect card = Holder(line).Ui().ScreenRect;
            Label[] names = [.. line.Children.Where(cell => cell.Name == "Perk").Select(cell => cell.FindInChildren<Label>()!)];
            float unit = Canvas.PixelsPerUnit * Scale(line), air = Air * unit;
            foreach ((Label left, Label right) in names.Zip(names.Skip(1)))
            {
                float gap = right.Rect.ScreenRect.Min.X - left.Rect.ScreenRect.Max.X;
                if (gap < air)
                    yield return $"\"{left.Text}\" and \"{right.Text}\" crowd each other, {gap / unit:F1} apart";
            }
            foreach (Label name in names.Where(name => name.Rect.ScreenRect.Min.X - card.Min.X < air || card.Max.X - name.Rect.ScreenRect.Max.X < air))
                yield return $"\"{name.Text}\" crowds its card's side";
        }
    }

    /// <summary>The well that the line lies in, or the bundle's card, which is named for it.</summary>
    private static Entity Holder(Entity line)
    {
        Entity at = line;
        while (at.Name != "Well" && !ProductTable.All.Any(product => product.Key == at.Name))
            at = at.Parent!;
        return at;
    }

    /// <summary>How much the panel that holds the line is scaled down to fit the window.</summary>
    private static float Scale(Entity line) => line.Ui().ScreenRect.Size.X / line.Ui().ActualSize.X / Canvas.PixelsPerUnit;
}
