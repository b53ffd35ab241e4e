/*
 * Covers what the hub does around a level: restarts, the countdown, random levels, remote version
 * checks, the wipe of saved values and the rating prompt. The driver starts without Resume, so a
 * test sets preferences or remote values first and then starts or restarts what reads them.
 */
namespace Thawline.Tests;

public sealed class HubTests : IDisposable
{
    private readonly Driver game = new(SceneIndex.HarbourTown);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, SceneIndex.WreckShore)]
    [InlineData(1, SceneIndex.CrystalReach)]
    public void ARestartGoesThroughTheLoaderToTheLandReachedAndStraightIntoPlay(int landReset, int land)
    {
        game.Step();
        Prefs.SetInt(ResetAll.LandResetKey, landReset);
        Hub.RestartGame();
        game.RunUntil(() => Scenes.ActiveIndex == land, within: 2f);
        game.Step();

        Assert.True(UiManager.IsPlaying);
        // The flag that carries the wish to play through the loader is back at zero, so a later
        // start is not skipped into play.
        Assert.Equal(0, Prefs.GetInt("RestartGame"));
    }

    [Fact]
    public void TheFirstFrameOfALoadedMapIsSeenFromItsCameraWithItsSaveRead()
    {
        Prefs.SetInt("Wood", 7);
        Scenes.Load(SceneIndex.WreckShore);
        game.Step();

        Assert.Equal(GameManager.instance.mainCam.Entity.Position, Camera.Main?.Entity.Position);
        Assert.Equal(7, InventoryManager.instance.curStorage);
    }

    [Fact]
    public void TheCountdownHoldsPlayForThreeSeconds()
    {
        int started = 0;
        (Hub.WaitToStart, Hub.levelStartExtraCalls) = (true, () => started++);
        Hub.Play();
        // 2.9 seconds are still before play, and the next 0.2 pass the three-second mark.
        game.Run(2.9f);
        Assert.True(UiManager.IsBeforePlay);

        game.Run(0.2f);
        Assert.Equal((true, 1), (UiManager.IsPlaying, started));
    }

    [Fact]
    public void ARandomLevelIsAnyOtherOrElseTheOnlyOne()
    {
        LevelManager.LevelIndex = 1;
        // The current level, 1, is left out of 0 to 2. Fifty draws make it all but certain that
        // both others turn up.
        Assert.Equal([0, 2], Enumerable.Range(0, 50).Select(_ => Extensions.RandomNum(0, 3)).Distinct().Order());
        // The range holds nothing but the current level, so that is returned after all.
        Assert.Equal(1, Extensions.RandomNum(1, 2));
    }

    [Fact]
    public void ALevelThatIsNoNumberChangesNothing()
    {
        Hub.SetTries();
        Hub.SetLevel("three");
        game.Step();

        Assert.Equal((SceneIndex.HarbourTown, 1, 1), (Scenes.ActiveIndex, LevelManager.LevelDisplay, Prefs.GetInt("Tries")));
    }

    [Fact]
    public void NoUpgradeStopsTheWarmZoneRefilling()
    {
        game.Resume();
        (Tuning.coldResist, Tuning.fuelStrength) = (30f, 30f);
        (game.Player.curHealth, game.Player.curFuel) = (10f, 10f);
        game.Run(1f);

        // Both gauges gain 5 in one second, even with the two upgrades raised to 30.
        Assert.Equal(15f, game.Player.curHealth, tolerance: 0.2f);
        Assert.Equal(15f, game.Player.curFuel, tolerance: 0.2f);
    }

    /// <summary>
    /// Version parts compare as whole numbers: 0.66 asks but 0.7 does not, because 7 is less than
    /// 66. Text that is no version never asks.
    /// </summary>
    [Theory]
    [InlineData("version_code_android", 0.66, true)]
    [InlineData("version_code_android", 0.7, false)]
    [InlineData("version_code_android_string", "0.65.1", true)]
    [InlineData("version_code_android_string", "0.64.9", false)]
    [InlineData("version_code_android_string", "soon", false)]
    public void OnlyANewerVersionAsksForAnUpdate(string key, object version, bool asks)
    {
        game.Serving((key, version)).Restart();
        game.RunUntil(() => RemoteConfigValues.dataReady);
        game.Step();

        Assert.Equal(asks, Hub.updateGameScreen.IsActive);
    }

    [Fact]
    public void AWipeKeepsExactlyItsListsAndReachesTheSaveWhole()
    {
        Prefs.SetInt("Kept int", 3);
        Prefs.SetFloat("Kept float", 0.1f);
        Prefs.SetString("Kept text", "yes");
        Prefs.SetInt(ResetAll.LandResetKey, 1);
        game.Run(2f);

        var reset = new ResetAll
        {
            resetPref = true,
            intPrefs = ["Kept int", "LandReset"],
            floatPrefs = ["Kept float"],
            stringPrefs = ["Kept text"],
        };
        Scenes.Root.Child("Reset").Add(reset).SceneChange(SceneIndex.Loader);
        game.Step();

        // Compares the whole store, so an extra key fails as well. LandReset is on the kept list
        // but comes out as 0, not the 1 set above.
        Assert.Equal(
            new Dictionary<string, object> { ["Kept int"] = 3, ["Kept float"] = 0.1f, ["Kept text"] = "yes", ["LandReset"] = 0 },
            game.Store.Load());
    }

    /// <summary>
    /// The day is compared in one time zone: 23:30 at -02:00 is already 01:30 UTC on the next day,
    /// so it counts as the same day as now. Unreadable text does not ask.
    /// </summary>
    [Theory]
    [InlineData("2030-01-06T23:30:00.0000000+00:00", true)]
    [InlineData("2030-01-06T23:30:00.0000000-02:00", false)]
    [InlineData("32.13.2030 25:00", false)]
    [InlineData("first", false)]
    public void TheRatingPromptComesBackOnALaterDay(string lastStart, bool asks)
    {
        Prefs.SetString("OldTime", lastStart);
        game.Serving(("rate_us_timer", 6)).Resume().Run(6f);

        Assert.Equal((asks, asks), (Hub.timeStamp.RateUsScrean.IsActive, Tuning.isWaiting));
    }
}
