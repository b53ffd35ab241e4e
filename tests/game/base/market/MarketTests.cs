/*
 * Sells goods at the market and compares what leaves the bag with the coins that arrive, priced
 * through ResourceTable. The selling tests start from a prepared save, visit the pad to open the
 * panel, and then press buttons by entity name, so a visit has to come before its taps. The last
 * test leaves prices alone and opens and closes the panels of three scenes.
 */
using static Thawline.Content.WreckShore;
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class MarketTests
{
    /// <summary>
    /// Of 25 coal the row takes 10 and leaves 15. The bag sale then takes those 15 and the 3 iron,
    /// and it also closes the panel, which CanSteer shows.
    /// </summary>
    [Fact]
    public void ARowSellsTenAtATimeAndTheRestGoesWithTheWholeBag()
    {
        using Driver game = Camp(("Coins", 0), ("Coal", 25), ("Iron", 3));
        int Worth(CollectableTypes kind, int units) => (int)(ResourceTable.SellPrice(kind) * units);

        game.Visit(Sites.Market);
        game.TapButton("Sell Coal");
        Assert.Equal((15, Worth(Coal, 10), 10), (Held(Coal), UiManager.TotalCoins, Prefs.GetInt("CoalSold")));

        game.TapButton("Sell all");
        Assert.True(CanSteer);
        game.Resume();
        Assert.Equal((0, Worth(Coal, 25) + Worth(Iron, 3)), (Bag.curStorage, UiManager.TotalCoins));
    }

    [Fact]
    public void ATokenDoublesTheSaleAndIsNeverSpentOnAnEmptyBag()
    {
        using Driver game = Camp(("Coins", 0), ("Zizire", 2), ("Wood", 7));
        game.Visit(Sites.Market);
        game.TapButton("Sell all for a video");
        // Seven wood pay as 14 and one of the two tokens goes. The other must survive the next
        // visit, where the bag is empty and no such sale can be pressed.
        Assert.Equal(((int)(ResourceTable.SellPrice(Wood) * 14), 1), (UiManager.TotalCoins, UiManager.Zizire));

        game.Visit(Sites.Market);
        Assert.True(Hub.sellUpgrade.noResource.IsActive);
        Assert.DoesNotContain(game.PressableButtons(), button => button.Entity.Name.StartsWith("Sell all"));
    }

    [Fact]
    public void ARowPaysOnlyForWhatTheBagStillHolds()
    {
        using Driver game = Camp(("Coins", 0), ("Wood", 10));
        game.Visit(Sites.Market);
        // The bag shrinks behind the open panel, so the row has to count again at the tap: 10 less
        // 6 leaves 4 to pay for.
        Bag.RemoveInventory(Wood, 6, false);
        game.TapButton("Sell Wood");
        Assert.Equal((int)(ResourceTable.SellPrice(Wood) * 4), UiManager.TotalCoins);
    }

    [Fact]
    public void TheLessonsForceOneRowAndLeadFromSellingToTheBagWithoutAStep()
    {
        using Driver game = new Driver(SceneIndex.WreckShore)
            .Thawed().AtStep("SellCoal").Saved(("Coal", 6), ("Wood", 4)).OnlyTrading().Resume();
        // Keeps names of two or more words that begin with Sell or Buy and drops the tabs, so a
        // pressable "Sell all" would appear here and break the single choice.
        string[] Offered() =>
            [.. game.PressableButtons().Select(button => button.Entity.Name)
                .Where(name => name.Split(' ') is ["Sell" or "Buy", not "tab", ..])];
        game.Visit(Sites.Market);
        Assert.Equal(["Sell Coal"], Offered());

        game.TapButton("Sell Coal");
        game.RunUntil(() => Hub.sellUpgrade.tutoBag.IsActive, within: 6f);
        game.Run(1f);
        Assert.Equal(["Buy Bag"], Offered());
        game.TapButton("Buy Bag");
        game.RunUntil(() => !Tutorial.IsthisTuto("UpgradeBag"), within: 4f);
        game.AwaitControl();
    }

    [Theory]
    [InlineData(SceneIndex.WreckShore)]
    [InlineData(SceneIndex.HarbourTown)]
    [InlineData(SceneIndex.CrystalReach)]
    public void EveryPadOpensAPanelThatClosesAndGivesTheJoystickBack(int scene)
    {
        using Driver game = Camp(scene);
        foreach (Unlockable building in Scenes.Root.FindAll<Unlockable>().ToList())
        {
            var site = new Site(building.Entity.Position.XZ());
            game.Visit(site);
            game.TapButton("Close");
            game.Run(0.5f);
            Assert.DoesNotContain(game.PressableButtons(), button => button.Entity.Name == "Close");
            Assert.False(Hub.hideUi, building.Entity.Name);
            // Walking off needs a working joystick, and it takes the player off this pad before
            // the next building is visited.
            game.WalkTo(site.Pad - Vector2.UnitY * 2f, within: 3f);
        }
    }
}
