/*
 * Starts the game at a chosen tutorial step with chosen fires lit, spoils the save in one way, and
 * lets the bot play on. Open prepares the game, the test then writes its keys, and PlayPast
 * restarts so that the game takes up the changed save. A test fails with the bot's own account of
 * its situation if the step is not passed.
 */
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

/// <summary>The bot takes up saves that a careless player could have made, and must get on from each.</summary>
public sealed class DeadEndTests
{
    private static readonly int[] AllFiresGrown = Headstart.FullCovers(WreckShore.Sites.Land.Fires);

    [Theory]
    [InlineData(SceneIndex.WreckShore, 1, "Wood1")]
    [InlineData(SceneIndex.WreckShore, 2, "CutTree")]
    [InlineData(SceneIndex.WreckShore, 4, "Iron1")]
    [InlineData(SceneIndex.WreckShore, 5, "NPCFeed")]
    [InlineData(SceneIndex.WreckShore, 6, "WeaponUnlock")]
    [InlineData(SceneIndex.CrystalReach, 1, "Blackwood")]
    public void ABagFullOfTheWrongThingsCanBeEmptied(int scene, int cover, string step)
    {
        using Driver game = Open(scene, step, cover);
        // The bag is loaded with rock, whatever the step asks for, so the bot has to get rid of
        // some before it can go on.
        Prefs.SetInt(Rock.Key(), 120);
        Prefs.SetInt("WreckShoreWorker1unlocked", 1);

        Assert.Equal(0, PlayPast(game, step).Chronicle.Deaths);
    }

    [Theory]
    [InlineData("UpgradeBag", 3, "StorageLevel")]
    [InlineData("UpgradeFuel", 4, "FuelLevel")]
    public void AnUpgradeCanBeEarnedFromNoCoins(string step, int cover, string levelKey)
    {
        using Driver game = Open(SceneIndex.WreckShore, step, cover);
        // With nothing to spend, the bot must earn the price first; the level key then shows that
        // the upgrade was bought exactly once.
        UiManager.TotalCoins = 0;

        // An ad break would pay for it.
        PlayPast(game.Undisturbed(), step);

        Assert.Equal(1, Prefs.GetInt(levelKey));
    }

    [Fact]
    public void MeatCanBeHadWhenEveryZoneIsFullGrown()
    {
        using Driver game = Open(SceneIndex.WreckShore, "WolfKill", AllFiresGrown);

        PlayPast(game, "NPCFeed");

        // Getting past the feeding step is not enough: the counters prove that a wolf was killed
        // and its meat picked up.
        Assert.True(Prefs.GetInt("Wolf") > 0);
        Assert.True(Prefs.GetInt("MeatCollected") > 0);
    }

    [Fact]
    public void DeedsDoneBeforeTheirStepsDoNotHoldUpTheTutorial()
    {
        using Driver game = Open(SceneIndex.WreckShore, "Coal1", AllFiresGrown);
        // Each of these deeds is marked as done once, together with the collecting of every
        // recipe's output, although the tutorial still stands at Coal1.
        string[] counters = ["StorageLevel", "FuelLevel", "Wolf", "WreckShoreWorker1unlocked", "WreckShoreWorker1fuels"];
        foreach (string key in counters.Concat(RecipeTable.All.Select(recipe => recipe.Output.Key() + "Collected")))
            Prefs.SetInt(key, 1);
        Prefs.SetInt("CoalSold", 20);
        game.Restart();
        var bot = new Bot(game);

        Assert.True(bot.PlayUntil(() => Tutorial.IsthisTuto(ShipManager.Step)), bot.Situation);

        // Unchanged counts show that the bot did not have to repeat the deeds: another sale or
        // another rope would have raised them.
        Assert.Equal(20, Prefs.GetInt("CoalSold"));
        Assert.Equal(1, Prefs.GetInt("RopesCollected"));
    }

    /// <summary>
    /// Takes one cover or a whole array such as AllFiresGrown. The game is not restarted here, so
    /// callers can still change the save before PlayPast.
    /// </summary>
    private static Driver Open(int scene, string step, params int[] covers) =>
        new Driver(Bot.Options with { Scene = scene }).Lit(covers).AtStep(step);

    /// <summary>
    /// Restarts before the bot is made, so that the bot plays from the saved state. The bot is
    /// returned for tests that also read its chronicle.
    /// </summary>
    private static Bot PlayPast(Driver game, string step)
    {
        game.Restart();
        var bot = new Bot(game);
        Assert.True(bot.PlayUntil(() => Tutorial.CheckTutoIsComplete(step)), bot.Situation);
        return bot;
    }
}
