using static Thawline.Playtest.Shopping;
using static Thawline.Tests.Stages;

namespace Thawline.Tests;

public sealed class PromptTests
{
    /// <summary>The buttons by which panels are left, in the order they are tried.</summary>
    private static readonly string[] WaysOut = [SampleAdScreen.CloseName, "Claim", "Collect", "Close", "Open daily reward"];

    private static UiManager Hub => UiManager.Instance;

    [Theory]
    [InlineData(6, "")]
    [InlineData(7, "starter meteor")]
    [InlineData(8, "starter meteor box rating")]
    [InlineData(10, "starter meteor box rating")]
    [InlineData(11, "starter meteor box rating daily break")]
    public void EachOfferWaitsForItsStep(int step, string expected)
    {
        using var game = new Driver(SceneIndex.WreckShore);
        game.Step();
        game.Lit(WreckShore.Sites.Land, step < 8 ? 3 : 4);
        for (int done = 0; done < step; done++)
            Prefs.SetInt($"{SceneIndex.WreckShore}tutoDone{done}", 1);
        Prefs.Delete("FirstSession");
        game.Restart();
        Headstart.Give(new Cost(CollectableTypes.Hay, 500));
        SortedSet<string> seen = [];
        game.FrameEnded += () => seen.UnionWith(Showing());
        game.Step();
        Hub.Play();

        for (int second = 0; second < 25; second++)
        {
            game.Run(1f);
            LeaveOnePanel(game);
        }
        // The fire has gone hungry for as long as it takes to bring a meteor.
        Offers.canRandMeteor = true;
        game.Run(1f);

        Assert.Equal(step, Hub.tutorial.tutoReach);
        Assert.Equal(expected.Split(' ', StringSplitOptions.RemoveEmptyEntries).Order(), seen);
        Assert.True(IsFree);

        IEnumerable<string> Showing() => new (string Name, bool Shows)[]
        {
            ("starter", Shop.startPackage!.IsActive && Shop.storeButton.IsActive),
            ("meteor", Offers.isMeteor),
            ("box", Offers.spawnedPower.Count > 0),
            ("rating", Hub.timeStamp.RateUsScrean.IsActive),
            ("daily", Shop.dailytuto),
            ("break", game.IsAdShowing),
        }.Where(offer => offer.Shows).Select(offer => offer.Name);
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
        foreach (var (first, second) in panels.SelectMany(a => panels.Select(b => (a, b))))
        {
            Prefs.Delete("DailyReward");
            Shop.CheckDailyRewardReady();
            Hub.timeStamp.ResetCounter();
            first.Open();
            second.Open();
            for (int left = 0; left < 6 && LeaveOnePanel(game); left++)
                game.Run(0.05f);

            game.Steer(Vector2.UnitX, 0.05f);
            Assert.True(IsFree && game.Player.isDragging, $"Stuck after {first.Name} and {second.Name}.");
            game.Release();
            game.StandAt(HarbourTown.Sites.Land.Start.AtHeight(0f), 0.05f);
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
        game.WalkInto("Starter pack");
        game.TapButton("Close");
        Assert.False(game.TryRunUntil(() => Shop.startpackUi.IsActive, 1f));

        Entity stand = game.WalkInto("Starter pack");
        game.Buy("StarterPack");
        Assert.Equal((false, false, true), (stand.IsActive, Shop.startpackUi.IsActive, IsFree));
    }

    private static bool LeaveOnePanel(Driver game)
    {
        Button? way = game.PressableButtons().Where(button => WaysOut.Contains(button.Entity.Name))
            .MinBy(button => Array.IndexOf(WaysOut, button.Entity.Name));
        if (way is not null)
            game.Tap(way);
        return way is not null;
    }
}
