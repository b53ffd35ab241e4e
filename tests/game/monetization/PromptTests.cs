/*
 * Checks when the game interrupts a player with offers, and that no such panel leaves the player
 * stuck or freezing. One test lets the bot play a new save and notes the tutorial step at which
 * each offer first shows. The others set a step, open panels or walk to a stand directly, then
 * look at the offers in view and at the player's fuel or freedom to move.
 */
namespace Thawline.Tests;

public sealed class PromptTests
{
    [Fact]
    public void InPlayFromANewSaveEachOfferComesAtItsStep()
    {
        // A prompt takes a moment, in which a player may do one more step and skip a second. Meteors and boxes wait for a want.
        (string Name, int First, int Last, Func<Driver, bool> Shows)[] offers =
        [
            ("starter pack", 7, 8, _ => Shop.startPackage!.IsActive && Shop.storeButton.IsActive),
            ("meteor", 7, int.MaxValue, _ => Offers.isMeteor),
            ("power box", 8, int.MaxValue, _ => Offers.spawnedPower.Count > 0),
            ("rating", 8, 10, _ => Hub.timeStamp.RateUsScrean.IsActive),
            ("daily reward", 11, 12, _ => Shop.dailytuto),
            ("ad break", 11, 11, game => game.IsAdShowing),
        ];
        using var game = new Driver(Bot.Options);
        game.RunUntil(() => Scenes.ActiveIndex == SceneIndex.WreckShore);
        game.Step();
        Dictionary<string, int> cameAt = [];
        // TryAdd keeps the step of an offer's first showing. An ad break first seen at step 12
        // would fail, as its range is 11 to 11.
        game.FrameEnded += () =>
        {
            foreach (var offer in offers.Where(offer => offer.Shows(game)))
                cameAt.TryAdd(offer.Name, Tutorial.tutoReach);
        };

        var bot = new Bot(game);
        bool sawAll = bot.PlayUntil(() => cameAt.Count == offers.Length && IsFree);

        // Checked first, since looking up an offer that never came would throw below and hide
        // where the bot got stuck.
        Assert.True(sawAll, $"{bot.Situation}; {string.Join(", ", cameAt)}");
        Assert.All(offers, offer => Assert.InRange(cameAt[offer.Name], offer.First, offer.Last));
    }

    [Theory]
    [InlineData(6, false, false)]
    [InlineData(7, true, false)]
    [InlineData(8, true, true)]
    public void AWantBringsAMeteorOrABoxFromTheVeryStepThatAllowsIt(int step, bool meteor, bool box)
    {
        using Driver game = Town();
        // Outlasts the 20 seconds before a meteor may come, so that the step alone decides: 6
        // brings neither, 7 the meteor, 8 both.
        game.Run(21f);
        Tutorial.tutoReach = step;

        Offers.SpawnMeteorRvAds(CollectableTypes.Iron, 10);
        Give(new Cost(CollectableTypes.Hay, 500));
        game.Run(1f);

        Assert.Equal((meteor, box), (Offers.isMeteor, Offers.spawnedPower.Count > 0));
    }

    [Fact]
    public void NoPanelOnTopOfAnotherLeavesThePlayerStuck()
    {
        using Driver game = Town();
        (string Name, Action Open)[] panels =
        [
            ("shop", Shop.BtnOpenIapShop), ("starter", Shop.BtnOpenStartPackUi), ("no ads", Shop.BtnOpenNoAdUi),
            ("daily", Shop.BtnOpenDailyRewardUi), ("invitation", Shop.DailyTutorial), ("vip", Shop.OpenSubPopup),
            ("pets", Offers.OpenAdUiPets), ("ride", () => Offers.OpenAdUi(PowerTypes.Speed, AnimalType.Moose, null)),
            ("companions", Offers.OpenIapPets), ("rating", Hub.timeStamp.OnTutorialComplete),
        ];
        // Ten panels give 100 ordered pairs, including each panel on top of itself.
        foreach (var (first, second) in panels.SelectMany(a => panels.Select(b => (a, b))))
        {
            // Makes the daily reward and the rating prompt ready again, as earlier pairs may have
            // used them up.
            Prefs.Delete("DailyReward");
            Shop.CheckDailyRewardReady();
            Hub.timeStamp.ResetCounter();
            first.Open();
            second.Open();
            // WayOn gives the next button to tap, or null when there is none. The limit of six
            // stops panels that keep reopening each other from looping forever.
            for (int left = 0; left < 6 && game.WayOn() is { } button; left++)
            {
                game.Tap(button);
                game.Run(0.05f);
            }

            game.Steer(Vector2.UnitX, 0.05f);
            Assert.True(IsFree && game.Player.isDragging, $"Stuck after {first.Name} and {second.Name}.");
            game.Release();
            game.StandAt(HarbourTown.Sites.Land.Start, 0.05f);
        }
    }

    [Fact]
    public void ThePlayerDoesNotFreezeBehindAnOffer()
    {
        using Driver game = Shore();
        game.StandAt(ColdHeart);
        Offers.OpenIapPets();
        float fuel = game.Player.curFuel;
        game.Run(2f);
        // The second panel opens before the first closes. Closing the first must not set the cold
        // going again while the other is still open.
        Shop.BtnOpenNoAdUi();
        Offers.CloseAdUi();
        game.Run(2f);
        Assert.Equal(fuel, game.Player.curFuel, tolerance: 1f);

        game.TapButton("Close");
        game.RunUntil(() => game.Player.curFuel < fuel - 10f, 2f);
    }

    [Fact]
    public void TheStarterPackOpensOnceForAPlayerWhoStopsAndGoesWhenBought()
    {
        using Driver game = Shore();
        Shop.SpawnStarterPack();
        game.Visit("Starter pack");
        game.TapButton("Close");
        // The player still stands at the pack here, so a panel that reopens on mere presence would
        // show within the second.
        Assert.False(game.TryRunUntil(() => Shop.startpackUi.IsActive, 1f));

        Entity stand = game.Visit("Starter pack");
        game.Buy("StarterPack");
        Assert.Equal((false, false, true), (stand.IsActive, Shop.startpackUi.IsActive, IsFree));
    }
}
