/*
 * Buys upgrades and feeds in bad values, then checks the player's stats, the prices and the save.
 * A bought step is compared before and after the purchase and again after Resume, which shows
 * whether it was stored. The tests with nonsense from the save or the remote service share
 * AssertPlayable, which asks for usable stats rather than exact ones.
 */
using static Thawline.Content.WreckShore;

namespace Thawline.Tests;

public sealed class StatTests
{
    [Theory]
    [InlineData("Bag")]
    [InlineData("Speed")]
    [InlineData("Axe")]
    [InlineData("ColdResist")]
    [InlineData("Fuel")]
    [InlineData("Spread")]
    public void ABoughtStepTakesEffectCostsItsPriceAndIsKept(string name)
    {
        using Driver game = Camp(("Coins", 1000), ("Wood", 1));
        PlayerStat stat = PlayerStat.Named(name);
        // Looked up anew at each call, so the price read after the purchase is the row's current
        // one.
        UpgradeData Row() => Hub.sellUpgrade.allUpgrades.Single(row => row.name == name);
        game.Visit(stat.IsFlame ? Sites.Armory : Sites.Market);
        if (!stat.IsFlame)
            game.TapButton("Upgrade tab");
        (float before, float step, int price) = (stat.Live, Row().incAmount, Row().price);

        game.TapButton("Buy " + stat.Look().Title);
        Assert.Equal(before + step, stat.Live, 3);
        int nextPrice = Row().price;
        Assert.True(nextPrice > price);

        game.Resume();
        Assert.Equal(before + step, stat.Live, 3);
        // The gain is still one step after the reload, so loading must not add the bought step a
        // second time.
        Assert.Equal(step, stat.Gain, 3);
        Assert.Equal((1, nextPrice, 1000 - price), (stat.Level, Row().price, UiManager.TotalCoins));
    }

    [Fact]
    public void TooFewCoinsBuyNothingButATokenDoes()
    {
        using Driver game = Camp(("Coins", 5));
        game.Visit(Sites.Armory);
        game.TapButton("Buy Fuel");
        Assert.Equal((0, 5, true), (PlayerStat.Fuel.Level, UiManager.TotalCoins, CanSteer));

        Hub.AddZizire(1);
        game.Visit(Sites.Armory);
        game.TapButton("Buy Fuel");
        Assert.Equal((1, 5, 0), (PlayerStat.Fuel.Level, UiManager.TotalCoins, UiManager.Zizire));
    }

    /// <summary>
    /// From 50 with 10, Simple gives 60 and 70, Double 100 and 200, Percent 55 and then 60.5 cut to
    /// 60. Stepping back has to undo that cut: 60 / 1.1 is about 54.5, yet the answer must be 55.
    /// Near the top of int the price stops at int.MaxValue instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData(IncrementType.Simple, 60, 70)]
    [InlineData(IncrementType.Double, 100, 200)]
    [InlineData(IncrementType.Percent, 55, 60)]
    public void PricesGrowByTheirRuleAndStepBack(IncrementType rule, int second, int third)
    {
        var row = new UpgradeData { IncrPrice = 10, incType = rule };
        Assert.Equal((second, third), (row.PriceAfter(50), row.PriceAfter(second)));
        Assert.Equal((50, second), (row.PriceBefore(second), row.PriceBefore(third)));
        Assert.Equal(int.MaxValue, row.PriceAfter(int.MaxValue - 1));
    }

    /// <summary>
    /// Four pet steps make 3.4, and setting them again or refreshing the stats adds nothing. The
    /// bought step brings 3.5; after the reload the pet's 0.4 is gone and the bought 0.1 remains,
    /// giving 3.1.
    /// </summary>
    [Fact]
    public void APetsSpeedCountsOnceAndIsNeverSaved()
    {
        using Driver game = Camp(("Coins", 1000));
        Hub.sellUpgrade.SetPetSpeedSteps(4);
        Hub.sellUpgrade.SetPetSpeedSteps(4);
        Hub.sellUpgrade.SetRemotePlayerStats();
        Assert.Equal(3.4f, game.Player.speedPlayer, 3);

        Hub.sellUpgrade.ButtonUpgrade("Speed");
        Assert.Equal(3.5f, game.Player.speedPlayer, 3);
        game.Resume();
        Assert.Equal(3.1f, game.Player.speedPlayer, 3);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-7f)]
    [InlineData(1e30f)]
    public void NonsenseInTheSaveLeavesThePlayerAbleToPlay(float nonsense)
    {
        using Driver game = Camp([
            .. PlayerStat.All.Select(stat => (stat.Key, stat == PlayerStat.Bag ? (int)nonsense : (object)nonsense)),
            .. PlayerStat.All.Select(stat => (stat.Key + "Level", (object)int.MaxValue))]);
        AssertPlayable(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(900_000_000_000)]
    public void NonsenseFromTheRemoteServiceLeavesThePlayerAbleToPlay(long nonsense)
    {
        using Driver game = Camp(("Coins", 1000));
        string[] keys =
        [
            "stats_walk_speed", "stats_fuel", "stats_health", "stats_mining_speed", "stats_fire_range", "stats_fire_spread",
            "upgrade_incamount_speed", "upgrade_incamount_bag",
        ];
        game.Serving([.. keys.Select(key => (key, (object)nonsense))]).Resume();
        Hub.sellUpgrade.ButtonUpgrade("Speed");
        Hub.sellUpgrade.ButtonUpgrade("Bag");
        AssertPlayable(game);
    }

    private static void AssertPlayable(Driver game)
    {
        Assert.InRange(game.Player.speedPlayer, 1f, 12f);
        Assert.InRange(Tuning.minigSpeed, 0.25f, 10f);
        Assert.All(PlayerStat.All, stat => Assert.True(stat.Live > 0f, stat.Name));
        Assert.True(Bag.HasRoom && game.Player.curHealth > 0f);
        // The walk proves that the speed works in play, since a number within range alone would
        // not show that the player can move.
        game.WalkTo(Sites.Landing.Near(3f, -3f), near: 0.5f, within: 8f);
    }
}
