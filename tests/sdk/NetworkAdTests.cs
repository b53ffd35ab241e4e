/*
 * Checks ads served by the ad network: when they pay, how they hold the clock, where banners lie
 * and what happens after failures. Each test starts its own SdkGame, asks for ads through
 * IAdManager and lets Driver pass time, close or watch them. Faults are set on SdkGame.Network, at
 * first through the callback given to SdkGame so that they are in force when loading begins.
 */
using Tolvane;
using static Tolvane.AdTest;

namespace Thawline.Tests;

public sealed class NetworkAdTests
{
    [Fact]
    public void ARewardedAdHoldsTheGameAndPaysOnceButOnlyWhenWatchedToItsEnd()
    {
        using var game = new SdkGame();
        IAdManager ads = game.Start().AdManager;
        int rewards = 0;

        ads.ShowRewardVideo(TestRewardVideoID, () => rewards++);
        double heldAt = Clock.Now;
        // Changing the scale during the ad must neither set the held clock going nor be undone
        // when the ad closes, so the value is still 2 below.
        Clock.Scale = 2f;
        // 4.5 seconds fall short of the ad's end and pay nothing, while the 5.1 seconds used
        // further down reach it.
        game.Driver.Run(4.5f);
        Assert.Equal(heldAt, Clock.Now);
        game.Driver.CloseAd();
        Assert.Equal((0, 2f), (rewards, Clock.Scale));
        Assert.True(Clock.Now > heldAt);

        ads.ShowRewardVideo(TestRewardVideoID, () => rewards += 10);
        game.Driver.WatchAd();
        ads.ShowRewardVideo(TestRewardVideoID, () => rewards += 100);
        game.Driver.Run(5.1f);
        game.Driver.CloseAd();
        // The rewards of 1, 10 and 100 make the sum tell them apart: 110 means that the second and
        // third ads paid once each and the first did not.
        Assert.Equal(110, rewards);
        Assert.Equal(3, game.Events.Count(name => name == "RewardedAdImpressionRecorded"));
        Assert.Contains("""
            "event":"RewardedAdPaid","parameters":{"adapter":"SampleAdapter","value":"0","currencyCode":"USD"}
            """, File.ReadAllText(game.PathOf("analytics.jsonl")));
    }

    [Fact]
    public void ABannerKeepsToItsStripAcrossScenesAndIsNeverDoubled()
    {
        using var game = new SdkGame();
        IAdManager ads = game.Start().AdManager;
        for (int shows = 0; shows < 2; shows++)
        {
            ads.ShowBanner(TestBannerID);
            // ShowBanner only begins the work. The scene changes before the banner is up, and it
            // must appear all the same.
            Assert.False(ads.IsBannerDisplayed());
            Scenes.Load(0);
            game.Driver.RunUntil(ads.IsBannerDisplayed);
        }

        // After two rounds there must be one button, so the second banner replaced the first.
        Button banner = Assert.Single(game.Driver.PressableButtons());
        Assert.InRange(banner.Rect.ScreenRect.Max.Y, 1f, Boxes.BannerHeight);
        game.Driver.Tap(banner);
        Assert.Contains("BannerAdClicked", game.Events);

        ads.CloseBanner();
        game.Driver.Step();
        Assert.Empty(game.Driver.PressableButtons());
    }

    [Fact]
    public void AdsThatFailToLoadOrToOpenGiveNothingAndComeBack()
    {
        using var game =
            new SdkGame(config => config["interstitial_reload_on_fail_interval"] = 2, _ => SdkGame.Network.FailsToLoad = true);
        IAdManager ads = game.Start().AdManager;
        game.Driver.Run(5f);
        // With a reload interval of two seconds, the interstitial tries at about 0, 2 and 4
        // seconds within the five. The rewarded ad does not follow that interval and has failed
        // only once.
        Assert.Equal((3, 1), (game.Logged("interstitial ad failed to load"), game.Logged("Rewarded ad failed to load")));
        game.Driver.ExpectError("failed to load an ad with error : No fill.");

        (SdkGame.Network.FailsToLoad, SdkGame.Network.FailsToOpen) = (false, true);
        game.Driver.RunUntil(() => ads.IsRewardVideoReady(TestRewardVideoID));
        ads.ShowRewardVideo(TestRewardVideoID, () => Assert.Fail("Rewarded for nothing."));
        game.Driver.Run(0.1f);
        game.Driver.ExpectError("Rewarded ad failed to open full screen content");
        // The rewarded ad is ready again after its failed opening, and the interstitial has
        // recovered from its failed loads.
        Assert.True(ads.IsRewardVideoReady(TestRewardVideoID) && ads.IsInterstitialReady(TestInterstitialID));
    }

    [Fact]
    public void DisabledUnitsArePlaceholdersThatNeedNoNetworkAndOtherIdsShowNothing()
    {
        using var game = new SdkGame(
            config => SdkGame.Units(config)[2]!["enabled"] = false, _ => SdkGame.Network.FailsToStart = true);
        IAdManager ads = game.Start().AdManager;
        int rewards = 0;
        foreach (string id in (string[])[TestRewardVideoID, TestInterstitialID, "TEST_REWARDVIDEO"])
            ads.ShowRewardVideo(id, () => rewards++);

        // The network never started, yet one id pays: the disabled unit grants its reward without
        // showing an ad. The interstitial's id and the unknown one give nothing.
        Assert.Equal(1, rewards);
        Assert.False(ads.IsInitialized || ads.IsInterstitialReady(TestInterstitialID) || game.Driver.IsAdShowing);
    }

    [Theory]
    [InlineData("banner_top_x", true)]
    [InlineData("top_", false)]
    public void APlacementIsReadBehindItsPrefixAndABadOneSpoilsOnlyItsUnit(string placement, bool isSound)
    {
        using var game = new SdkGame(config => SdkGame.Units(config)[0]!["ad_placement"] = placement);
        IAdManager ads = game.Start().AdManager;
        if (!isSound)
            game.Driver.ExpectError("Error in creating ad : AdType: banner");
        ads.ShowBanner(TestBannerID);
        game.Driver.Step();

        Assert.True(ads.IsInterstitialReady(TestInterstitialID));
        // A sound placement puts the banner's upper edge at 720, the top of the window. The bad
        // one leaves no button, while the interstitial checked above is still ready.
        Assert.Equal(isSound ? [720f] : [], game.Driver.PressableButtons().Select(banner => banner.Rect.ScreenRect.Max.Y));
        if (!isSound)
            game.Driver.ExpectError("Error in creating ad : AdType: banner");
    }
}
