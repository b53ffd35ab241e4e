using System.Text.Json.Nodes;
using Thawline.Desktop;
using Thawline.Services;
using Tolvane;

namespace Thawline.Playtest;

/// <summary>The SDK samples, and everything that the stand-ins put on the screen.</summary>
internal static class SdkShots
{
    public static void Take(Shoot shoot)
    {
        shoot.Open(SceneIndex.SdkSamples).WaitForSdk();
        Ads(shoot);
        Account(shoot);
        Games(shoot);
        new PurchaseDialog().Ask(new StoreProduct("pack", ProductType.NonConsumable, "Starter pack", "$4.99"), _ => { });
        shoot.TakeAfter(0.5f, "store");
        CrossPromotion(shoot);
        NoInternet(shoot);
    }

    private static void NoInternet(Shoot shoot)
    {
        shoot.Open(SceneIndex.WreckShore);
        Host.Service<LocalPublisher>().IsOffline = true;
        shoot.TakeAfter(2f, "no-internet");
        Tap(shoot, "Try again", "checking");
        shoot.Game.ExpectError("CDP Authentication error");
    }

    private static void Ads(Shoot shoot)
    {
        Tap(shoot, "Show banner", "menu");
        Tap(shoot, "Interstitial", "interstitial");
        shoot.Game.CloseAd();
        Tap(shoot, "Rewarded video", "rewarded", 2f);
        shoot.TakeAfter(3.5f, "rewarded-end");
        Tap(shoot, SampleAdScreen.CollectName, "reward");
        shoot.Game.Run(2f);
    }

    private static void Account(Shoot shoot)
    {
        Tap(shoot, "By phone", "phone");
        Tap(shoot, "Get code", "code");
        Tap(shoot, "Submit", "signed-in");
    }

    private static void Games(Shoot shoot)
    {
        Driver game = shoot.Game;
        game.TapButton("Quiz");
        // The pause comes before each tap, so the second option is pressed 1.2 seconds after the
        // first. A missing option fails here at once.
        foreach (string option in (string[])["Option 2", "Option 3"])
        {
            game.Run(1.2f);
            game.Tap(Scenes.Root.FindNamed(option)!.FindInChildren<Toggle>()!);
        }
        shoot.TakeAfter(0.4f, "quiz");
        game.TapButton("Close");

        Tap(shoot, "Slots", "slots");
        game.TapButton("Spin");
        // The end of the spin is read from the button becoming pressable again, so the picture
        // does not depend on how long the reels turn.
        game.RunUntil(() => game.PressableButtons().Any(button => button.Entity.Name == "Spin"));
        shoot.TakeAfter(0.5f, "jackpot");
        game.TapButton("Close");

        Tap(shoot, "Wheel", "wheel");
        Tap(shoot, "Spin", "wheel-end", 5.5f);
        game.TapButton("Close");
    }

    private static void CrossPromotion(Shoot shoot)
    {
        // Promote goes in through the options because it needs the Host, which exists only once
        // Open builds the game.
        Driver game = shoot.Open(new DriverOptions { Scene = SceneIndex.SdkSamples, Provide = Promote });
        game.Run(31f);
        Tap(shoot, "Show banner", "promo-banner");
        Tolvane.Services.AdManager.ShowInterstitial(AdTest.TestInterstitialID);
        shoot.TakeAfter(0.5f, "promo-poster");
        game.CloseAd();
        Tap(shoot, "Rewarded video", "promo-video", 2.5f);
    }

    private static void Promote(Host host)
    {
        host.Provide<IVideoDecoder>(new FfmpegDecoder());
        JsonObject config = RemoteTemplate.SdkConfig();
        // AsArray hands back the nodes of the config tree itself, so the flags set here are in the
        // text written out below.
        foreach (JsonNode? unit in config["ad_unit_data"]!["data"]!.AsArray())
            unit!["crosspromo_override"] = true;
        Host.Service<LocalCloudConfig>().Template[ConfigKeys.TolSDKConfig] = config.ToJsonString();
    }

    /// <summary>
    /// The wait falls between the press and the picture, so seconds sets how far the screen has got
    /// when it is saved.
    /// </summary>
    private static void Tap(Shoot shoot, string button, string name, float seconds = 0.5f)
    {
        shoot.Game.TapButton(button);
        shoot.TakeAfter(seconds, name);
    }
}
