/*
 * Checks buying gear at the stations and choosing it in the menu. A test starts a driver with
 * goods or levels already saved, visits a station or opens the menu, taps buttons, and then reads
 * the stock, the level and what is on screen. Outfit and SiteOf look into the running scene, so a
 * driver must be started before either is used; it is disposed when the test ends. The price test
 * needs no game, since it reads only the tables.
 */
using static Thawline.Content.WreckShore;
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class EquipmentTests
{
    private static readonly (string, object)[] Goods = [("Wood", 30), ("Iron", 20), ("Coal", 20), ("Lather", 10)];

    private static EquipmentSystem Outfit => Hub.equipmentSystem;

    [Theory]
    [InlineData(Equipments.FlamThrower)]
    [InlineData(Equipments.Axe)]
    [InlineData(Equipments.Bag)]
    [InlineData(Equipments.Coat)]
    [InlineData(Equipments.Boot)]
    public void AStationTakesItsWholePriceAndGivesALevelThatIsKept(Equipments slot)
    {
        using Driver game = Camp(Goods);
        PlayerStat stat = slot.Powers()[0][0];
        float before = stat.Live;
        game.Visit(SiteOf(slot));
        // Worked out before the tap as what is held less the price, for each kind of resource, so
        // a kind that costs nothing must stay as it was.
        int[] left = [.. ResourceKinds.All.Select(kind => Held(kind) - Outfit.allEquipments[(int)slot].CostOf(kind))];

        game.TapButton("Upgrade " + slot);
        // The card must still be hidden after 2.5 seconds, up at 3.5 and gone by 6.5, with the
        // rest of the interface back.
        game.Run(2.5f);
        Assert.False(Outfit.UpgradeCanvas.IsActive);
        game.Run(1f);
        Assert.Equal((true, "LEVEL 1"), (Outfit.UpgradeCanvas.IsActive, Outfit.UpgradeLevel.Text));
        game.Run(3f);
        Assert.False(Outfit.UpgradeCanvas.IsActive || Hub.hideUi);

        // Stock, level and coins are read only after resuming, so the purchase has to survive it.
        game.Resume();
        Assert.Equal(left, ResourceKinds.All.Select(kind => Held(kind)));
        Assert.Equal((1, true, 150), (slot.Level(), stat.Live > before, UiManager.TotalCoins));
    }

    [Theory]
    [ThreeWindows]
    public void TheUpgradeCardHangsUnderTheGoalClearOfThePlayerAndOfTheStationsPanel(float width, float height)
    {
        using Driver game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new Vector2(width, height) })
            .Thawed().AtStep("Meadow").Undisturbed().Saved(Goods).Resume();
        Site station = SiteOf(Equipments.Coat);
        game.Visit(station);
        game.TapButton("Upgrade Coat");
        game.RunUntil(() => Outfit.UpgradeCanvas.IsActive, within: 5f);
        game.Run(0.5f);
        AssertClear(game, []);

        // Back on the pad the panel docks again while the card is still up.
        game.Visit(station);
        PanelHolder sheet = Assert.Single(PanelHolder.Sheets);
        Assert.True(Outfit.UpgradeCanvas.IsActive);
        AssertClear(game, [sheet.PaperReach]);
    }

    private static void AssertClear(Driver game, Rect[] panels)
    {
        Entity goal = Scenes.Root.FindNamed("Goal")!;
        // Without an active child the goal would show nothing, and being clear of it would prove
        // little.
        Assert.Contains(goal.Children, child => child.IsActive);
        Rect card = Scenes.Root.FindNamed("Upgrade card")!.Ui().ScreenReach, above = goal.Ui().ScreenRect;
        // Screen Y grows upwards here: the top of the card may touch the lower edge of the goal
        // but not pass it.
        Assert.True(card.Max.Y <= above.Min.Y, $"The card {card} reaches up into the goal {above}.");
        Rect window = new(Vector2.Zero, game.Host.ScreenSize);
        Assert.True(window.Contains(card.Min) && window.Contains(card.Max), $"The card {card} is not wholly in the window.");
        Rect player = Hub.playerOutline!.Ui().ScreenRect;
        Assert.All(panels.Append(player), other => Assert.True(card.OverlapDepth(other) <= 0f, $"The card {card} lies over {other}."));
    }

    [Fact]
    public void WithOneCostShortNothingIsTakenAndTheLargestLackIsNamed()
    {
        using Driver game = Camp(("Wood", 1), ("Iron", 20), ("Coal", 1));
        game.Visit(Sites.FlameStation);
        game.TapButton("Upgrade FlamThrower");
        var station = Find<EquipmentUpgrade>("WreckShoreFlamThrowerStation");
        // All 1 + 20 + 1 = 22 pieces are still in the bag. Wood and Coal both stand at 1, and
        // Wood, the larger lack, is the one named.
        Assert.Equal((22, 0), (Bag.curStorage, Equipments.FlamThrower.Level()));
        Assert.Equal((true, Wood), (station.MissingText.IsActive, station.meteor_res));
    }

    [Fact]
    public void EveryPriceFitsTheFirstBag()
    {
        Equipments[] slots = Enum.GetValues<Equipments>();
        // Each cost counts at its dearest level, so the sum is never below the price of any single
        // level: costs that peak at 40 and 30 count as 70 even if the peaks fall on different
        // levels.
        Assert.All(
            slots.Select(EquipmentTable.WreckShore).Concat(slots.Select(EquipmentTable.CrystalReach)),
            price => Assert.InRange(price.Sum(need => need.values.Max()), 0, 100));
    }

    [Fact]
    public void TheMenuDressesItsFigureChoosesAPetAndGivesTheJoystickBack()
    {
        using Driver game = Camp(("AxeLevel", 2), ("Axe", 1.3f), ("HealthLevel", 40), ("UnlockedPet4", 1));
        game.TapButton("Equipment");
        game.TapButton("Slot Axe");
        Assert.False(CanSteer);
        // Level 2 picks the axe at index 2, while 40 runs past the end and picks the last coat.
        // Axes are joined before coats, which fixes the order of the expected pair.
        Assert.Equal([Outfit.allAxes[2], Outfit.allCoats[^1]],
            Outfit.allAxes.Concat(Outfit.allCoats).Where(model => model.IsActive));
        Assert.Equal("1.3", Outfit.allDetails[4].Text);

        Picture petSlot = Outfit.allEquipments[(int)Equipments.Pet].uiIcon;
        Assert.Equal(Glyphs.Paw, petSlot.Sprite);
        game.TapButton("Pet 4");
        Assert.Equal((4, PetTable.All[4].Icon), (Hub.petMain.petnumber, petSlot.Sprite));
        game.TapButton("Close");
        Assert.True(CanSteer && !Hub.equipmentScreen.IsActive);
    }

    /// <summary>
    /// Single throws unless exactly one station in the scene serves the slot.
    /// </summary>
    private static Site SiteOf(Equipments slot) =>
        new(Scenes.Root.FindAll<EquipmentUpgrade>().Single(station => station.equipmentName == slot).Entity.Position.XZ());
}
