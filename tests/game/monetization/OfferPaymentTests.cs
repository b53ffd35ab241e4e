/*
 * Plays through the ways an offer can be paid for: a rewarded video watched to its end, a token,
 * or nothing when ads are off. The main theory runs one script over many kinds of offer. Take
 * brings an offer up, accepts it and hands back a test of the grant, which the caller evaluates
 * only after it has dealt with the ad. The other tests cover videos in a row, a video requested
 * too early, and the token offer that follows repeated videos.
 */
using Thawline.Services;
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class OfferPaymentTests
{
    private const float PiecesLand = 5f;

    /// <summary>
    /// The names select a case in Take. "mountain" has none of its own and lands in the default, so
    /// a misspelt name would run the mountain steps.
    /// </summary>
    public static TheoryData<string> Kinds =>
        ["crate", "box", "stand", "ride", "quick ride", "pet", "meteor", "station", "sale", "upgrade", "mountain"];

    /// <summary>
    /// Four rounds share one save, with a restart between them: closed video, watched video, token,
    /// ads off. The order matters, because the token left over from the third round shows in the
    /// fourth that nothing was charged.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnOfferIsPaidByATokenOrAWholeVideoOrIsFreeWithAdsOff(string kind)
    {
        using Driver game = kind is "stand" or "sale" or "upgrade" or "mountain" or "station" ? Shore() : Town();
        Func<bool> granted = Take(game, kind);
        game.CloseAd();
        Assert.False(game.TryRunUntil(granted, PiecesLand));

        granted = Take(game.Resume(), kind);
        game.WatchAd();
        game.RunUntil(granted, PiecesLand);
        Assert.Equal(1, Offers.rvAdsSeen);

        UiManager.Zizire = 2;
        granted = Take(game.Resume(), kind);
        game.RunUntil(granted, PiecesLand);
        // Two tokens less one leave 1, and the video count is 0 because no video has been seen
        // since the restart.
        Assert.Equal((1, 0, false), (UiManager.Zizire, Offers.rvAdsSeen, game.IsAdShowing));

        game.Resume();
        Tuning.IsAds = false;
        game.RunUntil(Take(game, kind), PiecesLand);
        Assert.Equal((1, false), (UiManager.Zizire, game.IsAdShowing));
    }

    [Fact]
    public void TheAdapterServesOneVideoAfterAnother()
    {
        using Driver game = Town().OnAdapter();
        foreach (string kind in (string[])["pet", "crate"])
        {
            Func<bool> granted = Take(game, kind);
            game.WatchAd();
            game.RunUntil(granted, PiecesLand);
        }
    }

    [Fact]
    public void AVideoAskedForWhileThePublisherStartsIsShownOnceItIsUp()
    {
        // Dependencies are missing from the start, so the request below arrives while no ad can be
        // shown. It has to be kept rather than dropped, and rewarded exactly once when the service
        // comes up.
        var options = new DriverOptions
        {
            Scene = SceneIndex.HarbourTown,
            Provide = _ => Host.Service<LocalCloud>().Dependencies = DependencyStatus.Missing,
        };
        using var game = new Driver(options);
        game.Run(2f);
        int rewards = 0;
        Hub.AdvertisementManager.ShowRewardedAd(() => rewards++);
        game.Run(3f);
        Assert.False(game.IsAdShowing);

        Host.Service<LocalCloud>().Dependencies = DependencyStatus.Available;
        game.RunUntil(() => game.IsAdShowing, 15f);
        game.WatchAd();
        game.Run(2f);
        Assert.Equal((1, false), (rewards, game.IsAdShowing));
        foreach (string error in (string[])["Failed to initialize Native SDK", "Failed to initialize Firebase", "cannot run"])
            game.ExpectError(error);
    }

    [Fact]
    public void EveryThirdVideoLeadsToTheTokenOffer()
    {
        using Driver game = Town();
        for (int take = 0; take < 3; take++)
        {
            Take(game, "quick ride");
            game.WatchAd();
        }
        // The third video alone does not bring the screen, even after 45 seconds; opening the shop
        // does, within 6.
        Assert.False(game.TryRunUntil(() => Offers.ziziReScreen.IsActive, 45f));
        game.TapButton("Open shop");
        game.RunUntil(() => Offers.ziziReScreen.IsActive, 6f);
        game.Buy("Zizire1");
        game.TapButton("Close");
        Assert.Equal((5, true), (UiManager.Zizire, IsFree));
    }

    /// <summary>Takes an offer of the kind, and returns the test of whether it was granted.</summary>
    private static Func<bool> Take(Driver game, string kind)
    {
        // Balances are read before the prize can arrive, so that the returned tests compare
        // against the amount held beforehand.
        switch (kind)
        {
            case "crate":
                int meat = Held(Meat);
                Visit(game, "Meat crate", "Take crate");
                return () => Held(Meat) == meat + 8;
            case "box":
                Offers.powerStartsFrom = 0;
                Offers.SpawnPowerObject(PowerTypes.Magnet, new Vector3(30f, Land.GroundY, 17f), null);
                Visit(game, "Magnet box", "Take power");
                return () => Tuning.isMagnet;
            case "stand":
                Visit(game, "FlameThrower offer", "Take power");
                return () => game.Player.flam.isFlamePower;
            case "ride":
                Visit(game, "SkateBoard offer", "Take power");
                return () => game.Player.OnRide(AnimalType.SkateBoard).Entity.IsActive;
            case "quick ride":
                game.TapButton("Quick ride");
                return () => game.Player.OnRide(AnimalType.Cougar).Entity.IsActive;
            case "pet":
                Visit(game, "PetBooth", "Rent Seal");
                return () => Hub.petMain.rvPetNo == PetTable.Seal.Number;
            // A request for 120 iron brings a meteor worth 150.
            case "meteor":
                int iron = Held(Iron);
                AwaitMeteorGap(game);
                Offers.SpawnMeteorRvAds(Iron, 120);
                game.Run(8f);
                game.TapButton("Flying meteor");
                return () => Held(Iron) == iron + 150;
            // Emptying the bag makes the boot upgrade unaffordable, and trying to buy it is what
            // launches the meteor. The game picks the resource, so it is read from meteorRes.
            case "station":
                AwaitMeteorGap(game);
                Bag.SellAllInventory();
                game.Visit(WreckShore.Sites.BootStation);
                game.TapButton("Upgrade Boot");
                (CollectableTypes lacking, int held) = (Offers.meteorRes, Held(Offers.meteorRes));
                Assert.True(Offers.isMeteor && Offers.meteorBaseResNo > held);
                game.Run(8f);
                game.TapButton("Flying meteor");
                return () => Held(lacking) >= held + 50;
            case "sale":
                Give(new Cost(Coal, 10));
                game.Visit(WreckShore.Sites.Market);
                game.TapButton("Sell all for a video");
                return () => Held(Coal) == 0;
            // With every coin taken away, the fuel has to be paid for like an offer. The wait lets
            // the cooldown of such upgrades run out first.
            case "upgrade":
                float fuel = Tuning.maxFuel;
                Extensions.ScoreReducer(UiManager.TotalCoins);
                game.Run(RemoteConfigValues.upgrade_RV_ads_cooldown);
                game.Visit(WreckShore.Sites.Armory);
                game.TapButton("Buy Fuel");
                return () => Tuning.maxFuel > fuel;
            default:
                TakeDamage mountain = Scenes.Root.FindAll<TakeDamage>().First(node => node.isMountain);
                int prize = Held(mountain.collectable2);
                game.StandAt(mountain.Entity.Position - Vector3.UnitZ * 2.6f);
                game.Steer(Vector2.UnitY, 0.5f);
                game.Release();
                game.RunUntil(() => mountain.rvAdCanvas!.IsActive);
                game.StandAt(mountain.Entity.Position - Vector3.UnitZ * 6f);
                game.TapButton("Break");
                return () => Held(mountain.collectable2) >= prize + mountain.colNo;
        }
    }

    /// <summary>
    /// Clears any meteor in flight, then waits 21 seconds, just over the 20 that must pass before
    /// another may come.
    /// </summary>
    private static void AwaitMeteorGap(Driver game)
    {
        Offers.CloseMeteorRvAds(tapped: true);
        Offers.powerStartsFrom = 0;
        game.Run(21f);
    }

    private static void Visit(Driver game, string offer, string button)
    {
        game.Visit(offer);
        game.TapButton(button);
    }
}
