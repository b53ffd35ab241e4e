using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class ShipTests
{
    [Fact]
    public void PartsSurviveARestartAndTheLastLetsThePlayerSailOnWithEverything()
    {
        using Driver game = AtTheSlipway(SceneIndex.WreckShore);
        game.CompleteLevel(Ship);
        game.Resume(bare: true);
        Assert.Equal([Ship.ShipParts[0]], Ship.ShipParts.Where(part => part.IsActive));

        Finish(game);
        Give((Gem, 3));
        game.Restart();
        game.Run(Launching.Seconds + 1f);
        game.TapButton("Sail on");
        game.RunUntil(() => Scenes.ActiveIndex == SceneIndex.CrystalReach);
        game.Run(1f);
        Assert.Equal(3, Held(Gem));
        Assert.False(Find<CenterPoint>(CrystalReach.Sites.Terraces.Name).IsRunning);
    }

    [Theory]
    [InlineData(SceneIndex.WreckShore)]
    [InlineData(SceneIndex.CrystalReach)]
    public void TheFinishedShipIsLaunchedIntoTheSeaWithNoAdBreakInTheWay(int scene)
    {
        using Driver game = AtTheSlipway(scene);
        Land land = scene == SceneIndex.WreckShore ? WreckShore.Sites.Land : CrystalReach.Sites.Land;
        game.Saved((Products.NoAds, 0), ("AdsFirst", 1)).Resume(bare: true);
        game.Run(5f);
        game.StandAt(Ship.Entity.Position);
        Hub.pellumSdk._time = RemoteConfigValues.timebase_cooldown_time - 0.5f;

        Finish(game);
        Assert.False(game.TryRunUntil(() => game.IsAdShowing, RemoteConfigValues.timebase_cooldown_time + 10f));
        Assert.True(land.Inland(Ship.ShipParts[0].Position.XZ()) < -ShipModels.Length / 2f);
    }

    [Fact]
    public void StartingOverKeepsWhatWasBoughtAndNothingOfTheProgress()
    {
        using Driver game = AtTheSlipway(SceneIndex.CrystalReach);
        string[] kept = [Products.NoAds, Products.Zizire, Products.PetKey(1), AudioManager.SoundKey, "anything1.0.1"];
        Array.ForEach(kept, key => Prefs.SetInt(key, 1));
        Prefs.SetInt("Coins", 9000);
        Finish(game);
        game.Run(Launching.Seconds + 1f);
        game.TapButton("Start over");
        game.RunUntil(() => Scenes.ActiveIndex == SceneIndex.WreckShore);

        Assert.All(kept, key => Assert.Equal(1, Prefs.GetInt(key)));
        Assert.Equal(150, UiManager.TotalCoins);
        Assert.DoesNotContain(game.Store.Load().Keys, key =>
            key.StartsWith("Second ship") || key.StartsWith("Spires") || key.StartsWith("4tuto"));
    }

    [Fact]
    public void StartingOverGivesBackTheLevelsThatCameWithAPackAndOnlyOnce()
    {
        using Driver game = AtTheSlipway(SceneIndex.CrystalReach);
        Shop.BuyNonConsumable(Shop.allNonConsumables.First(row => row.name == Products.ExplorerPack), true);
        (float fuel, float health) = (PlayerStat.Fuel.Live, PlayerStat.Health.Live);
        Hub.sellUpgrade.CoatUpgrade(3, true);
        Finish(game);
        game.Run(Launching.Seconds + 1f);
        game.TapButton("Start over");
        game.RunUntil(() => Scenes.ActiveIndex == SceneIndex.WreckShore);
        game.Run(2f);
        game.Resume();

        Assert.Equal((1, 1), (Equipments.FlamThrower.Level(), Equipments.Coat.Level()));
        Assert.Equal((fuel, health), (PlayerStat.Fuel.Live, PlayerStat.Health.Live));
    }

    [Fact]
    public void ALowerRemoteMultiplierCutsWhatIsStillMissing()
    {
        using Driver game = AtTheSlipway(SceneIndex.WreckShore);
        RemoteConfigValues.ship_res_multiplier = 0.5;
        Ship.SetRemoteData();
        Assert.Equal(ShipTable.First[0][0].Amount / 2, Ship.allNeeds[0].curCollection);
    }

    private static Driver AtTheSlipway(int scene) =>
        new Driver(scene).Undisturbed().Thawed().AtStep(ShipManager.Step).Resume(bare: true);

    private static void Finish(Driver game)
    {
        while (!Ship.maxed)
            game.CompleteLevel(Ship);
        game.Run(1f);
        Assert.True(Tutorial.tutoDone && Ship.ShipParts.TrueForAll(part => part.IsActive));
    }
}
