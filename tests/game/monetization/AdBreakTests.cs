/*
 * Checks when ad breaks come, what they wait for, and that the banner leaves the controls free.
 * The pacing tests start through PastFirstBreak, which serves short cooldowns before the game
 * starts, and then measure with SecondsToNextAd. That helper also closes the ad, so each
 * measurement begins where the last ad ended. The banner test instead opens panel after panel and
 * compares screen rectangles.
 */
namespace Thawline.Tests;

public sealed class AdBreakTests
{
    /// <summary>
    /// A break comes by itself after 20 seconds, while one asked for by an action needs only 10
    /// since the last ad.
    /// </summary>
    private static readonly (string, object)[] QuickPace =
        [("INT_grace_level", 0), ("INT_time_based_cooldown_period", 20), ("INT_action_trigger_cooldown_period", 10)];

    private static PellumSdkThings Pacing => Hub.pellumSdk;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BreaksKeepTheirCooldownAndOnlyTheFirstIsFollowedByTheOffer(bool onAdapter)
    {
        using Driver game = PastFirstBreak(Town(), onAdapter);
        List<string> events = Events();
        Assert.True(IsBannerShowing);

        Assert.InRange(SecondsToNextAd(game), 16f, 20f);
        game.Run(2.5f);
        Assert.True(Shop.noAdsUi.IsActive);
        game.TapButton("Close");
        Assert.Equal(["Ads_Interstitial:Start", "Ads_Interstitial:Finish"], events.Where(name => name.StartsWith("Ads_Inter")));

        // Asked for too soon, about 2.5 seconds after the last ad, so the request must be ignored
        // and the next break comes by time, after some 17.5 seconds.
        Pacing.ShowInterstitial();
        Assert.InRange(SecondsToNextAd(game), 16f, 20f);
        game.Run(11f);
        Assert.False(Shop.noAdsUi.IsActive);
        // Eleven seconds have passed, more than the 10 an action needs, so this request is granted
        // at once.
        Pacing.ShowInterstitial();
        Assert.InRange(SecondsToNextAd(game), 0f, 0.2f);

        game.Run(10f);
        game.TapButton("Quick ride");
        game.WatchAd();
        // Ten of the 20 seconds were already gone, so a wait of about 20 shows that the watched ad
        // started the count anew.
        Assert.InRange(SecondsToNextAd(game), 19f, 20.5f);

        game.TapButton("Open shop");
        game.Buy("NoAds2");
        // Thirty seconds is longer than the timed cooldown, so a break would have come in that
        // time had the purchase not stopped it.
        Assert.False(IsBannerShowing || game.TryRunUntil(() => game.IsAdShowing, 30f));
    }

    [Fact]
    public void ABreakWaitsForTheWarmAndCanPayItsBonusFirst()
    {
        using Driver game = PastFirstBreak(Shore(), onAdapter: false, ("is_adsbreak", true));
        int coins = UiManager.TotalCoins;
        game.StandAt(ColdHeart);
        Tuning.isWaiting = true;
        // In the cold, even 30 seconds bring no break, though 20 would otherwise do.
        Assert.False(game.TryRunUntil(() => Hub.adsBreakScreen.IsActive, 30f));

        game.StandAt(WreckShore.Sites.Land.Start, 0.5f);
        // The 50 coins arrive as soon as the player is back in the warm, and the ad follows only 3
        // to 4 seconds later.
        Assert.Equal(("+50", coins + 50), (Pacing.adBreakCoins.Text, UiManager.TotalCoins));
        Assert.True(Pacing.adBreakCoins.IsRunning);
        Assert.InRange(SecondsToNextAd(game), 3f, 4.2f);
        Assert.False(Hub.adsBreakScreen.IsActive);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void TheBannerCoversNoControl(int width, int height)
    {
        var options = new DriverOptions { Scene = SceneIndex.HarbourTown, ScreenSize = new Vector2(width, height) };
        using Driver game = new Driver(options).Settled().Resume();
        Rect banner = Scenes.Lasting.FindNamed(SampleAdScreen.BannerName)!.Get<UiRect>().ScreenRect;
        // The first entry opens nothing, so the plain game screen is checked as well.
        Action[] panels =
        [
            () => { }, Offers.OpenAdUiPets, () => Offers.OpenAdUi(PowerTypes.Speed, AnimalType.Moose, null), Offers.OpenIapPets,
            Shop.BtnOpenStartPackUi, Shop.BtnOpenNoAdUi, Shop.ShowSkipFree, Shop.BtnOpenDailyRewardUi, Shop.BtnOpenIapShop,
        ];
        foreach (Action open in panels)
        {
            open();
            game.Run(0.5f);
            // Buttons in a scroll view are left out, as their place depends on the scrolling. The
            // others must begin at or beyond the banner's highest Y.
            Assert.All(game.PressableButtons().Where(button => button.Entity.IsUnder(Scenes.Root))
                    .Where(button => button.Entity.FindInParents<ScrollView>() is null),
                button => Assert.True(button.Rect.ScreenRect.Min.Y >= banner.Max.Y, button.Entity.Path));
        }

        Shop.BtnCloseAll();
        Offers.SpawnTestMeteorRvAds(CollectableTypes.Iron, 10);
        var meteor = Offers.meteorUi.Get<UiRect>();
        // The meteor moves, so it is sampled every half second until its flight ends. It may pass
        // beside the banner at any height, but within its width it must stay beyond its highest Y.
        while (Offers.isMeteor)
        {
            game.Run(0.5f);
            Rect way = meteor.ScreenRect;
            bool isBeside = way.Max.X <= banner.Min.X || way.Min.X >= banner.Max.X;
            Assert.True(isBeside || way.Min.Y >= banner.Max.Y, $"The meteor at {way.Center} passes under the banner.");
        }
    }

    /// <summary>
    /// Preferences and served values are set before the start on either path, so that the game
    /// begins with them.
    /// </summary>
    private static Driver PastFirstBreak(Driver game, bool onAdapter, params (string, object)[] more)
    {
        Prefs.SetInt("AdsFirst", 1);
        game.Serving([.. QuickPace, .. more]);
        return onAdapter ? game.OnAdapter() : game.Resume();
    }

    private static float SecondsToNextAd(Driver game)
    {
        var waited = (float)game.SecondsUntil(() => game.IsAdShowing);
        game.CloseAd();
        return waited;
    }
}
