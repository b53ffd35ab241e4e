/*
 * Checks the ads that show campaigns in place of those from the ad network. Promoting prepares the
 * game: it sets crosspromo_override on one unit, registers the player and waits for a campaign.
 * The tests then show an ad through Sdk.AdManager and look at its button or at the picture that
 * Frame finds. CountingDecoder supplies video whose pixels tell which frame is on show.
 */
using System.Text.Json.Nodes;
using Thawline.Desktop;
using Tolvane;
using static Tolvane.AdTest;
using Sdk = Tolvane.Services;

namespace Thawline.Tests;

public sealed class CrossPromotionTests
{
    /// <summary>
    /// The banner is 11.25 times as wide as it is high. At 1280 by 720 its height is 0.088 * 720 =
    /// 63.36. At 720 by 1280 that rule would give 112.64 and a width of 1267.2, so the window's
    /// width decides instead: 720 / 11.25 = 64.
    /// </summary>
    [Theory]
    [InlineData(1280f, 720f, 0.088f * 720f)]
    [InlineData(720f, 1280f, 64f)]
    public void TheBannerKeepsToTheAdStripAndLeadsToTheCampaignOnShow(float width, float height, float bannerHeight)
    {
        using SdkGame game = Promoting("banner");
        game.Driver.Host.ScreenSize = new Vector2(width, height);
        Sdk.AdManager.ShowBanner(TestBannerID);
        Rect area = Assert.Single(game.Driver.PressableButtons()).Rect.ScreenRect;
        Assert.Equal(0f, Vector2.Distance(area.Size, new Vector2(11.25f, 1f) * bannerHeight), 0.01f);
        // Screen y grows upwards, so a Min.Y of zero puts the banner on the bottom edge, centred
        // across the width.
        Assert.Equal(0f, Vector2.Distance(new Vector2(area.Center.X, area.Min.Y), new Vector2(width / 2f, 0f)), 0.01f);

        game.Driver.TapButton(SampleAdScreen.BannerName);
        // Within thirty seconds the banner moves on to another campaign. The single request
        // checked below shows that both came from one reply.
        game.Driver.Run(30f);
        game.Driver.TapButton(SampleAdScreen.BannerName);
        Assert.Equal(["/games/cocoa", "/games/mitten"], game.Opened.Select(page => page.AbsolutePath));
        Assert.Single(game.Requests, "v1/campaigns");
    }

    [Fact]
    public void NeitherACampaignNorTheLoyaltyAddressCanOpenAnythingButAWebPage()
    {
        using var server = new LoopbackServer
        {
            Answer = _ => (200, """
                {"jwt":"t","user":{},"data":[{"imageUrl":"http://local.invalid/promo/sled.png","redirectUrl":"file:///bin/sh"}]}
                """),
        };
        using SdkGame game =
            Promoting("banner", config => (config["cdp_base_url"], config["loyalty_url"]) = (server.Address, "ssh://{0}"));
        Sdk.AdManager.ShowBanner(TestBannerID);
        game.Driver.TapButton(SampleAdScreen.BannerName);
        Sdk.LoyaltyManager.OpenLoyaltyScreen();
        game.Register();

        Assert.Empty(game.Opened);
        // One refusal is for the campaign's file address, the other for the loyalty page's ssh
        // address.
        Assert.Equal(2, game.Logged("Refused to open"));
        game.Driver.ExpectError("Failed to open LoyaltyScreen");
    }

    [Theory]
    [InlineData(1280f, 720f)]
    [InlineData(720f, 1280f)]
    public void TheInterstitialFitsTheWindowAndCanBeClosed(float width, float height)
    {
        using SdkGame game = Promoting("interstitial");
        game.Driver.Host.ScreenSize = new Vector2(width, height);
        int closes = 0;
        ((AdManager)Sdk.AdManager).GetAd<IInterstitial>(TestInterstitialID)!.Show(() => closes++);
        // The frame is a square as wide as the shorter side of the window, which is 720 in both
        // rows.
        Assert.Equal(new Vector2(720f), Frame()!.Rect.ScreenRect.Size);

        game.Driver.CloseAd();
        Assert.Equal(1, closes);
        Assert.Null(Frame());
        Assert.True(Clock.Delta > 0f);
    }

    [Fact]
    public void TheVideoRewardsOnceAfterAFullPlayAndNotWhenClosedEarly()
    {
        using SdkGame game = Promoting("reward_video");
        // Two seconds of video, so closing after one second is early and the five seconds given to
        // the second showing are more than enough.
        game.Driver.Host.Provide<IVideoDecoder>(new CountingDecoder(frames: 2 * VideoPlayer.FrameRate));
        int rewards = 0;

        Sdk.AdManager.ShowRewardVideo(TestRewardVideoID, () => rewards++);
        game.Driver.Run(1f);
        Assert.InRange(Frame()!.Texture!.ReadPixels()[0], 24, 27);
        game.Driver.CloseAd();
        // The wait outlasts the rest of the video, which would bring out a reward that was merely
        // delayed.
        game.Driver.Run(3f);
        Assert.Equal(0, rewards);

        Sdk.AdManager.ShowRewardVideo(TestRewardVideoID, () => rewards++);
        game.Driver.Run(5f);
        Assert.Equal(1, rewards);
        Assert.Null(Frame());
    }

    [Theory]
    [InlineData("ffmpeg")]
    [InlineData("no-such-decoder")]
    public void TheServedVideoPlaysThroughTheDecoderOrSaysThatItIsMissing(string program)
    {
        using SdkGame game = Promoting("reward_video");
        game.Driver.Host.Provide<IVideoDecoder>(new FfmpegDecoder(program));
        bool rewarded = false;
        Sdk.AdManager.ShowRewardVideo(TestRewardVideoID, () => rewarded = true);
        game.Driver.Run(6f);

        // The result depends on the machine: ffmpeg may or may not be there, while the second name
        // forces the path where the decoder is missing.
        Assert.Equal(IsInstalled(program), rewarded);
        if (rewarded)
            return;
        game.Driver.ExpectError($"Video player error : Video needs {program}");
        game.Driver.CloseAd();
        Assert.Null(Frame());
    }

    private static bool IsInstalled(string program) => Environment.GetEnvironmentVariable("PATH")!.Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)) || File.Exists(Path.Combine(folder, program + ".exe")));

    private static Picture? Frame() => Scenes.Lasting.FindNamed(AdRenderer.FrameName)?.Get<Picture>();

    /// <summary>
    /// The override is set before configure runs, so a test can still change it. Single throws
    /// unless exactly one unit has the type. Registration comes before the wait for the campaign.
    /// </summary>
    private static SdkGame Promoting(string type, Action<JsonObject>? configure = null)
    {
        var game = new SdkGame(config =>
        {
            SdkGame.Units(config).Single(unit => (string?)unit!["type"] == type)!["crosspromo_override"] = true;
            configure?.Invoke(config);
        });
        game.Register();
        game.Driver.RunUntil(Sdk.CampaignManager.IsCampaignAvailable, 31f);
        game.Driver.Run(0.2f);
        return game;
    }

    /// <summary>Fills each frame with its number.</summary>
    private sealed class CountingDecoder(int frames) : IVideoDecoder, IVideoStream
    {
        private int size;
        private byte read;

        public IVideoStream Open(Uri address, int width, int height) => new CountingDecoder(frames) { size = width * height * 4 };

        /// <summary>
        /// The old count is compared but the raised one fills the frame, so the first frame holds
        /// ones and the last holds the value of frames. That number must not exceed 255: the byte
        /// would wrap and the stream would never end.
        /// </summary>
        public Task<byte[]?> ReadFrame() => Task.FromResult(read++ < frames ? Enumerable.Repeat(read, size).ToArray() : null);

        public void Dispose() { }
    }
}
