/*
 * Plays whole errands in the first land and the town: selling, forging, feeding workers, making
 * goods and delivering them. The tests start from a prepared save, walk the player to a pad, tap
 * buttons and wait for a condition. Resume restarts the game from its save, so what is asserted
 * after it has also survived saving. Scene objects are therefore looked up again after a restart
 * instead of being kept in variables.
 */
using static Thawline.Game.CollectableTypes;
using Shore = Thawline.Content.WreckShore.Sites;
using Town = Thawline.Content.HarbourTown.Sites;

namespace Thawline.Tests;

/// <summary>The base's business from a given save, with every step walked and every button tapped through the pointer.</summary>
public sealed class OnFootTests
{
    private static TownGuide Guide => Find<TownGuide>();

    [Fact]
    public void ThePlayerSellsBuysAStatAndForgesAnEquipmentLevel()
    {
        // Only the needs of the first level count, and the save holds exactly their amounts on top
        // of coins and gems.
        Collections[] price = [.. EquipmentTable.WreckShore(Equipments.FlamThrower).Where(need => need.startLevel == 0)];
        using Driver game = Camp(
            [("Coins", 500), ("Gem", 12), .. price.Select(need => (need.collectable.Key(), (object)need.values[0]))]);
        game.Travel(Shore.FlameStation.Pad);
        int[] before = [.. price.Select(need => Held(need.collectable))];
        game.TapButton("Upgrade FlamThrower");
        // Forging takes time, so the game runs on before the restart checks the new level.
        game.Run(7f);
        game.Resume();
        Assert.Equal(1, Equipments.FlamThrower.Level());
        Assert.Equal(before, price.Select(need => Held(need.collectable) + need.values[0]));

        game.Travel(Shore.Market.Pad);
        // The worth is read before the sale empties the bag, and is cut to whole coins for each
        // kind, not once for the sum.
        int worth = ResourceKinds.All.Sum(kind => (int)(ResourceTable.SellPrice(kind) * Held(kind)));
        int coins = UiManager.TotalCoins;
        int bagPrice = Hub.sellUpgrade.PriceOf(PlayerStat.Bag);
        // The order matters for the sum: the bag upgrade is paid between two sales, so the coins
        // end at the old total plus worth minus its price.
        foreach (string button in (string[])["Sell Gem", "Upgrade tab", "Buy Bag", "Sell tab", "Sell all"])
            game.TapButton(button);
        game.Resume();
        Assert.Equal(
            (0, 1, coins + worth - bagPrice), (Bag.curStorage, PlayerStat.Bag.Level, UiManager.TotalCoins));
    }

    [Fact]
    public void ThePlayerFreesAndFeedsAWorkerAndCollectsItsLoad()
    {
        using Driver game = YoungCamp(("Meat", 1), ("NpcTimePerFuel", 15));
        // A local function, not a variable, so that each use after a restart finds the worker of
        // the new run.
        NPCmain Worker() => Find<NPCmain>("WreckShoreWorker1");
        Assert.False(Worker().unlocked);
        game.Travel(Worker().Entity.Position.XZ(), near: 1.6f);
        game.RunUntil(() => Worker().unlocked, within: 8f);
        game.Travel(Shore.Landing.Near(1f, -3.5f), near: 1f);
        game.RunUntil(() => Worker().isHungry, within: 60f);
        // The save holds a single piece of meat, so one feeding shows as one fuel and an empty
        // stock.
        game.Travel(Worker().Entity.Position.XZ(), near: Game.Worker.BodyBerth + 0.2f);
        game.Resume();
        Assert.Equal((true, 1, 0), (Worker().unlocked, Worker().fuels, Held(Meat)));

        // The worker is left to go hungry first, because the exact sum below needs a storage that
        // no longer fills while it is emptied.
        game.RunUntil(() => Worker().isHungry, within: 60f);
        game.Travel(Shore.Warehouse.Pad);
        (int stored, int held) = (Worker().storageScript.curStorage, Held(Wood));
        game.TapButton("Take all");
        game.Run(1.5f);
        game.Resume();
        Assert.True(stored > 0);
        Assert.Equal((held + stored, 0), (Held(Wood), Worker().storageScript.curStorage));
    }

    [Fact]
    public void ThePlayerSawsPlanksAndCarriesThemToTheShip()
    {
        Cost[] part = ShipTable.First[0];
        // The save lists planks twice, and the later entry, one short of the need, has to win. The
        // single batch from the sawmill then completes the part.
        int planks = part.Single(cost => cost.Kind == WoodPlank).Amount;
        using Driver game = Camp([("Storage", 300), .. Carrying(part), ("WoodPlank", planks - 1), ("Wood", 100)]);
        game.Travel(Shore.Sawmill.Pad);
        game.TapButton("Convert");
        // The restart comes between ordering and fetching, so the plank must still arrive on the
        // shelf afterwards.
        game.Resume().Travel((Shore.Sawmill.Position + Converters.ShelfPadOffset).XZ());
        game.RunUntil(() => Held(WoodPlank) == planks);

        game.Travel(Ship.Entity.Position.XZ());
        game.RunUntil(() => Ship.upgradeLevel == 1);
        game.Resume();
        Assert.Equal((0, 0), (Ship.numberOfParts, Held(WoodPlank)));
    }

    [Fact]
    public void TheTownsArrowLeadsThroughAllFiveMachinesAndBackOverTheBridge()
    {
        Recipe[] recipes =
            [RecipeTable.Roastery, RecipeTable.Tannery, RecipeTable.Bakery, RecipeTable.StewKitchen, RecipeTable.Jeweller];
        // Recipes with one input have a null Second, which OfType drops.
        Cost[] inputs = [.. recipes.SelectMany(recipe => new[] { recipe.Input, recipe.Second }).OfType<Cost>()];
        using Driver game = Camp([.. Carrying(inputs)]);
        // The ship is made to lack one of each machine's product and nothing else, so the guide
        // has just these five goods to lead to.
        foreach (Collections need in Ship.allNeeds)
            need.curCollection = recipes.Any(recipe => recipe.Output == need.collectable) ? 1 : 0;
        game.CrossBridge();
        // What must remain if each recipe is made exactly once; a second batch anywhere would
        // break the comparison after the loop.
        int[] left = [.. inputs.Select(cost => Held(cost.Kind) - cost.Amount)];

        for (int goals = 0; !Guide.Goal.Text.Text.StartsWith("Cross back"); goals++)
        {
            string goal = Guide.Goal.Text.Text;
            // Two goals for each recipe, making and collecting, allow ten rounds at most. The
            // bound turns a guide that never moves on into a failure that names the goal.
            Assert.True(goals < 2 * recipes.Length && Guide.Goal.Card.IsRunning && Guide.Arrow.IsActive, goal);
            game.Travel(Guide.Arrow.Position.XZ());
            if (goal.StartsWith("Make"))
                game.TapButton("Convert");
            // Waiting for the arrow to move away as well covers a next goal that has the same
            // text.
            game.RunUntil(() => Guide.Goal.Text.Text != goal || Guide.Arrow.DistanceTo(game.Player.Entity) > 2f);
        }
        Assert.Equal(Town.Bridge.At, Guide.Arrow.Position.XZ());
        Assert.Equal(left, inputs.Select(cost => Held(cost.Kind)));

        game.Travel(Town.TownHall.Pad);
        game.TapButton("Work Meat");
        game.TapButton("Close");
        game.CrossBridge();
        Assert.Equal(SceneIndex.WreckShore, Scenes.ActiveIndex);
        game.Restart(SceneIndex.HarbourTown);
        game.Run(1f);
        Assert.All(recipes, recipe => Assert.Equal(1, Held(recipe.Output)));
        Assert.Single(Hub.NpcAssignmentScreen.allNPCs, npc => npc is { isAssigned: true, thingToCollect: Meat });
    }

    [Fact]
    public void ATownGoalToCollectCountsWhatWaitsOnTheShelfThoughNothingIsOrdered()
    {
        Recipe pies = RecipeTable.Bakery;
        using Driver game = new Driver(SceneIndex.HarbourTown).Undisturbed().Resume();
        // Apple only fills the gap if the recipe has no second input.
        Give((pies.Input.Kind, 40), (pies.Second?.Kind ?? Apple, 40));
        ConvertorMain bakery = Find<ConvertorMain>(pies.Name);
        game.Travel(Town.Bakery.Pad);
        // A tap on the middle of the slider orders more than one batch, so the shelf can later be
        // caught half emptied.
        game.Tap(bakery.slider.slider);
        game.TapButton("Convert");
        game.Resume().RunUntil(() => Guide.Goal.Text.Text.StartsWith("Collect"), within: 20f);
        game.Run(0.5f);
        Assert.Equal(0, TownOrders.Of(ApplePie));
        Assert.True(Guide.Goal.Progress.Entity.IsActive);
        // The total counts pies still in the machine as well as those on the shelf.
        Assert.Equal($"0/{bakery.outCount + bakery.CollectingOutCount}", Guide.Goal.Count.Text);

        game.Travel(Guide.Arrow.Position.XZ());
        game.RunUntil(() => Held(ApplePie) > 1, within: 30f);
        game.Run(0.5f);
        int[] count = [.. Guide.Goal.Count.Text.Split('/').Select(int.Parse)];
        Assert.True(Guide.Goal.Text.Text.StartsWith("Collect"), "The shelf was emptied before the goal could be read.");
        // The goal must be read partway, with some pies taken and some left, or the fill below
        // would prove nothing.
        Assert.True(count[0] > 0 && count[1] > count[0], Guide.Goal.Count.Text);
        Assert.Equal(count[0] / (float)count[1], Guide.Goal.Progress.Fill.Fill, 3);
    }

    private static IEnumerable<(string, object)> Carrying(Cost[] goods) =>
        goods.Select(cost => (cost.Kind.Key(), (object)cost.Amount));
}
