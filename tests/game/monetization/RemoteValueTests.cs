/*
 * Feeds values and failures to the local cloud config and checks what the game takes from them:
 * delivered values, defaults kept for unusable text, and defaults kept when the fetch fails. The
 * last test instead restarts the game to see that minutes, deaths and launches are counted across
 * runs.
 */
using Thawline.Services;

namespace Thawline.Tests;

public sealed class RemoteValueTests
{
    [Fact]
    public void DeliveredValuesReachTheGameAndLaterEditsComeWithTheNextCopy()
    {
        using Driver game = Shore(
            ("stats_health", 350), ("ship_res_multiplier", 1.5), ("bag_click", false), ("int_grace_level", 4));
        Assert.Equal((350f, 1.5f), (Tuning.maxHealth, Tuning.shipResMul));
        Assert.Equal((false, 4), (RemoteConfigValues.bag_click, RemoteConfigValues.int_grace_level));

        game.Serving(("rate_us_timer", 42));
        // The edit must not show for 290 seconds and must be there by 300.
        Assert.False(game.TryRunUntil(() => RemoteConfigValues.rate_us_timer == 42, 290f));
        game.RunUntil(() => RemoteConfigValues.rate_us_timer == 42, 10f);
    }

    /// <summary>
    /// Besides text, zero and negative values, numbers too large to hold are refused:
    /// 9000000000000000000 exceeds an int, and 1e300 a float.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("fast")]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("NaN")]
    [InlineData("9000000000000000000")]
    [InlineData("1e300")]
    public void AValueThatIsMissingOrUnusableKeepsItsDefault(string text)
    {
        // No grace at all is a fair choice, and would only put an ad in this test's way.
        IEnumerable<RemoteKey> keys = RemoteKeys.Copied.Except([RemoteKeys.INT_grace_level]);
        using Driver game = Town([.. keys.Select(key => (key.Name, (object)text))]);
        game.Run(5f);

        // Shows that the delivery was processed; otherwise the defaults could merely mean that
        // nothing had arrived yet.
        Assert.True(RemoteConfigValues.dataReady);
        Assert.Equal((3f, 200f, 150f), (game.Player.speedPlayer, Tuning.maxHealth, Tuning.maxFuel));
        Assert.Equal((120, 90, 1f), (RemoteConfigValues.timebase_cooldown_time, RemoteConfigValues.speed_boost_RV_amount_of_time,
            Tuning.shipResMul));
    }

    [Fact]
    public void AFailedFetchLeavesTheDefaults()
    {
        using var game = new Driver(SceneIndex.HarbourTown).Serving(("stats_fuel", 999));
        // Set before the first frame runs, so the served 999 never arrives and 150 stays.
        Host.Service<LocalCloudConfig>().Failure = FetchFailure.Throttled;
        game.Run(2f);

        Assert.Equal((false, 150), (RemoteConfigValues.dataReady, RemoteConfigValues.stats_fuel));
        game.Errors.RemoveAll(error => error.Contains("fetch", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void MinutesDeathsAndLaunchesAreCountedAcrossRuns()
    {
        using Driver game = Town();
        List<string> events = Events();
        game.Run(60f);
        GameAnalyticsManager.Instance.SendDieEvent();
        Scenes.Load(SceneIndex.HarbourTown);
        game.Run(1f);
        Assert.Equal(2, GameSessionCounter.gameCount);

        game.Resume();
        // The first run's list is read only after the restart, so that it includes the failed
        // minute reported when that run ends. Events listens to the current run, hence the new
        // list below.
        Assert.Equal(["Start:Minute_1", "Die:1", "Fail:Minute_1"], events.Where(IsCount));
        events = Events();
        game.Run(60f);
        GameAnalyticsManager.Instance.SendDieEvent();
        Assert.Equal(["Start:Minute_2", "Complete:Minute_1", "Die:2"], events.Where(IsCount));
        Assert.Equal(3, GameSessionCounter.gameCount);

        static bool IsCount(string name) => name.Contains("Minute_") || name.StartsWith("Die:");
    }
}
