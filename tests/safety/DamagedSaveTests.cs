/*
 * Plays one game far enough to fill a save, then starts new games from damaged copies of it. The
 * first test damages every key, a fifth at a time, and checks that the player has control, that no
 * dead end has arisen and that random play does not get stuck. The second spoils one progress
 * value and expects the true one back.
 */
namespace Thawline.Tests;

/// <summary>Saved values of the wrong type, or far out of their range.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>The keys are damaged a share at a time, so that no damage hides behind another.</summary>
    private const int Shares = 5;

    /// <summary>
    /// Each entry turns a value into a damaged one by its type. Whatever is neither int nor float
    /// gets a date at the far end of the range, as text.
    /// </summary>
    private static readonly Dictionary<string, Func<object, object>> Damages = new()
    {
        ["of the wrong type"] = value => value is string ? 7 : "seven",
        ["negative"] = value => value switch { int => int.MinValue, float => (object)-1e30f, _ => "0001-01-01" },
        ["huge"] = value => value switch { int => int.MaxValue, float => (object)float.MaxValue, _ => "9999-12-31T23:59:59Z" },
    };

    /// <summary>
    /// Built once, by the first test that needs it, and shared by all. Tests must therefore change
    /// only a copy.
    /// </summary>
    private static readonly Lazy<Dictionary<string, object>> WellUsedSave = new(() =>
    {
        using Driver game = new Driver(SceneIndex.WreckShore).Lit(7, 4, 2).AtStep("Rope walk").Resume();
        // The wood comes first because the sawmill steps below have need of goods to work with.
        Give((CollectableTypes.Wood, 200));
        Find<ConvertorMain>(RecipeTable.Sawmill.Name).BuyUpgrade();
        Find<ConvertorMain>(RecipeTable.Sawmill.Name).Convert();
        Find<WareHouseMain>().UpgradeStorage();
        foreach (PlayerStat stat in PlayerStat.All)
            Hub.sellUpgrade.UpgradeWithRvAds(stat.Name, isZizire: true);
        Shop.BuyZizire(2);
        Extensions.ScoreAdder(500);
        game.Run(5f);
        return new(game.Store.Load());
    });

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void TheGameSaysSoAndCanStillBePlayedToItsEnd(string damage)
    {
        List<string> told = [];
        for (int share = 0; share < Shares; share++)
        {
            var save = new MemoryPrefStore { Values = new(WellUsedSave.Value) };
            // Sorting gives each key a fixed place. Share 1 takes places 1, 6, 11 and so on, so
            // over the five rounds each key is damaged exactly once.
            foreach (string key in WellUsedSave.Value.Keys.Order().Where((_, index) => index % Shares == share))
                save.Values[key] = Damages[damage](save.Values[key]);
            using var game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, Store = save });

            Assert.Null(game.RegainControl());
            AssertNoDeadEnd();
            // Collected over all shares and checked after the loop, since a single share need not
            // lead to a notice about damage.
            told.AddRange(Notices.All);
            var monkey = new Monkey(game, share);
            monkey.Play(30);
            monkey.Stuck.AssertNone();
            // Only the service can tell that its token is damaged, and the game plays on without its campaigns.
            game.Errors.RemoveAll(error => error.Contains("401"));
        }
        Assert.Contains(told, notice => notice.Contains("damaged"));
    }

    [Theory]
    [InlineData("QuarryCover", -4)]
    [InlineData("QuarryCover", "four")]
    [InlineData("QuarryUpLevel", int.MaxValue)]
    [InlineData("QuarryUpLevel", -1)]
    [InlineData("UnlockLevel", "two")]
    public void ProgressThatIsSavedTwiceIsRestored(string key, object value)
    {
        // Copies the good save and replaces just the one key, so the rest can still vouch for the
        // right value.
        var save = new MemoryPrefStore { Values = new(WellUsedSave.Value) { [key] = value } };
        using var game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, Store = save });
        game.Run(0.2f);

        CenterPoint quarry = Find<CenterPoint>("Quarry");
        // These numbers are the state that WellUsedSave was played to; if its fires or steps
        // change, they must change as well.
        Assert.Equal((4, 4, 2), (quarry.curCover, quarry.upgradeLevel, Hub.unlockManager.unlockLevel));
    }

    private static void AssertNoDeadEnd()
    {
        Assert.True(UiManager.TotalCoins >= 0 && UiManager.Zizire >= 0 && Bag.storageCapacity > 0);
        LevelledFeeder[] hungry = HungryFeeders();
        Assert.NotEmpty(hungry);
        // The greatest need is tested, so single needs may be 0, but each feeder must still want
        // something, and no more than 1000 of it.
        Assert.All(hungry, feeder => Assert.InRange(feeder.allNeeds.Max(need => need.curCollection), 1, 1000));
        Assert.All(Scenes.Root.FindAll<ConvertorMain>(), machine =>
            Assert.True(machine is { CycleSeconds: > 0.1f, OutPutStorage: > 0 }));
    }
}
