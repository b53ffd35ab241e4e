/*
 * Checks what the warehouse gives out, what an extension of its room costs, and what its panel
 * shows. The tests start from a camp with 25 wood and 20 iron stored, 45 in all, with the player
 * already at the warehouse so that its buttons can be tapped. Most then compare the goods in the
 * bag with those left in the store, whose sum has to stay the same.
 */
using static Thawline.Content.WreckShore;
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class WarehouseTests
{
    private const string Name = "WreckShoreWarehouse";

    private static WareHouseMain Store => Find<WareHouseMain>(Name);

    /// <summary>The wood row counts what its tap would take, not what is stored.</summary>
    [Theory]
    [InlineData("Take Wood", 0, 10, "10")]
    [InlineData("Take Wood", 93, 7, "7")]
    [InlineData("Take all", 0, 45, "10")]
    [InlineData("Take all", 70, 30, "10")]
    public void AWithdrawalGivesWhatFitsAndLeavesTheRestStored(string button, int carried, int given, string woodRow)
    {
        using Driver game = Stocked(("Rock", carried));
        // One tap on the wood row takes at most 10, less if the bag has less room. The bag holds
        // 100, so with 93 carried the row reads 7, and with 70 carried "Take all" gives 30 of the
        // 45.
        Assert.Equal(woodRow, Hub.sellUpgrade.wareHouseRes[(int)Wood].collectTxt.Text);
        game.TapButton(button);
        game.Run(3f);
        Assert.Equal((given, 45 - given), (Held(Wood) + Held(Iron), Store.curStorage));
    }

    [Fact]
    public void NothingIsLostWhenTheBagFillsOrTheGameQuitsMidway()
    {
        using Driver game = Stocked();
        game.TapButton("Take all");
        // Short enough that the transfer is still under way at the restart: some wood has arrived,
        // but not all 25.
        game.Run(0.2f);
        game.Resume();
        Assert.InRange(Held(Wood), 1, 24);
        Assert.Equal(45, Held(Wood) + Held(Iron) + Store.curStorage);

        game.Visit(Sites.Warehouse);
        game.TapButton("Take Wood");
        // The rock fills the bag after the wood was asked for but before it has arrived. What no
        // longer fits must be back in the store, so the sum is still 45.
        Bag.AddInventory(Rock, 100);
        game.Run(2f);
        Assert.Equal(45, Held(Wood) + Held(Iron) + Store.curStorage);
        Assert.Equal("Bag Full", Hub.sellUpgrade.wareHouseRes[(int)Wood].collectTxt.Text);
    }

    [Fact]
    public void IconsFlyingOutOfTheStoreToTheBagPassUnderItsPanel()
    {
        using Driver game = Stocked();
        game.TapButton("Take Wood");
        game.Run(0.3f);
        Canvas panel = Scenes.Root.FindAll<PanelHolder>().Single(holder => holder.IsRunning).Entity.FindInParents<Canvas>()!;
        UiParticles[] flying = [.. Scenes.Root.FindAll<UiParticles>().Where(burst => burst.IsPlaying)];
        // Assert.All passes on an empty list, so there must be icons in flight for the comparison
        // of sort orders to mean anything.
        Assert.NotEmpty(flying);
        Assert.All(flying, burst => Assert.True(burst.Entity.FindInParents<Canvas>()!.SortOrder < panel.SortOrder,
            $"{burst.Entity.Name} is drawn over the panel."));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 9999, false)]
    public void RoomIsPaidInWoodAndTheButtonSaysSo(int spareWood, int coins, bool enough)
    {
        // One row has exactly the price in wood and no coins, the other is one wood short with
        // 9999 coins. Only the first may buy, and coins stay untouched in both.
        UpgradeData row = CampTable.WarehouseUpgrade();
        using Driver game = Stocked(("Wood", row.startPrice + spareWood), ("Coins", coins));
        Assert.Equal(enough, Store.UpgradeImage!.Sprite == Store.Upgrade_Pink);
        Assert.Equal(enough, Hub.sellUpgrade.warehouseUpgrade.priceTxt!.Color == Hub.sellUpgrade.moneyClr);

        game.TapButton("Buy Room");
        Assert.Equal(!enough, Store.missingTextObj!.IsActive);
        game.Resume();
        // A purchase uses up all the wood and raises the room from 50 by incAmount. A refusal
        // leaves price - 1 wood and 50. The price goes up only with a purchase.
        Assert.Equal(enough ? (0, 50 + (int)row.incAmount) : (row.startPrice - 1, 50), (Held(Wood), Store.maxStorage));
        Assert.Equal((row.startPrice + (enough ? row.IncrPrice : 0), coins), (Store.upgrade.price, UiManager.TotalCoins));
    }

    [Fact]
    public void ThePlainLayoutShowsTotalsAndItsStoreButtonTakesNothing()
    {
        using Driver game = Stocked(("Wood", 70));
        Hub.sellUpgrade.OpenWarehouseUpUi();
        // Storing is limited by the room left, 50 - 45 = 5, and collecting by the bag, 100 - 70 =
        // 30.
        Assert.Equal(("5", "30"), (Hub.sellUpgrade.storeTxt.Text, Hub.sellUpgrade.collectTxt.Text));
        game.TapButton("Store");
        game.Run(1f);
        Assert.Equal((70, 45, true), (Held(Wood), Store.curStorage, CanSteer));
    }

    /// <summary>
    /// The caller's pairs follow the stock in the saved list. The visit comes last, so the panel is
    /// open when the driver is returned.
    /// </summary>
    private static Driver Stocked(params (string, object)[] saved)
    {
        Driver game = YoungCamp([(Name + "WoodCurStorage", 25), (Name + "IronCurStorage", 20), .. saved]);
        game.Visit(Sites.Warehouse);
        return game;
    }
}
