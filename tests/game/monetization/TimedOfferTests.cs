/*
 * Follows offers through game time: how long a taken power, ride or pet lasts, and when crates,
 * boxes and meteors come, go and return. Timed tests often shorten a duration through a remote
 * value, run to just before its end and then just past it, so a timer that is too short or too
 * long fails. Take pays with a token to skip the video. The last two theories look at places
 * instead: offers must be reachable and must not stand in a den.
 */
using Thawline.Services;
using static Thawline.Game.CollectableTypes;

namespace Thawline.Tests;

public sealed class TimedOfferTests
{
    [Fact]
    public void TwoTakesOfAPowerAddUpAndTheBagGoesBackToItsSize()
    {
        using Driver game = Town();
        InventoryManager bag = Bag;
        int capacity = bag.storageCapacity;
        Take(PowerTypes.Capacity);
        Take(PowerTypes.Capacity);

        // Both takes run as one timer, which must still be going after 88 seconds and be over by
        // about 90.6.
        game.Run(88f);
        // The time left reads in seconds, as every other time on the HUD.
        Assert.Matches(@"^[1-9]\d*s$", Offers.AllPowers.Single(row => row.powerType == PowerTypes.Capacity).timerTxt.Text);
        bag.AddInventory(Wood, capacity * 2, false, 0f);
        game.Run(0.1f);
        // The bag already holds twice its size here, so one more wood gets in only while the power
        // lifts the limit.
        bag.AddInventory(Wood, 1, false, 0f);
        Assert.Equal((capacity * 2 + 1, true), (Held(Wood), bag.storageInfi.IsActive));

        game.Run(2.5f);
        Assert.Equal((capacity, false), (bag.storageCapacity, bag.storageInfi.IsActive));
        Assert.All(Offers.AllPowers, row => Assert.False(row.BarFrame.IsActive));
    }

    [Fact]
    public void RidesShareOneTimerButAnOwnedRideOutlastsIt()
    {
        using Driver game = Town(("speed_boost_RV_amount_of_time", 10));
        // Two takes of 10 seconds add up to 20 although the animals differ: the moose is still
        // there at 19, and the player is on foot by 20.5.
        Take(PowerTypes.Speed, AnimalType.Cougar);
        Take(PowerTypes.Speed, AnimalType.Moose);
        game.Run(19f);
        Assert.True(game.Player.OnRide(AnimalType.Moose).Entity.IsActive);
        game.RunUntil(() => game.Player.OnFoot().Entity.IsActive, 1.5f);

        Take(PowerTypes.Speed, AnimalType.Husky);
        game.TapButton("Open shop");
        game.Buy("RiderPack");
        // Longer than the 10 seconds of the husky's timer, which must not take away a ride that is
        // now owned.
        game.Run(12f);
        Assert.True(game.Player.OnRide(AnimalType.Cougar).Entity.IsActive);

        Assert.True(game.Resume().Player.OnRide(AnimalType.Cougar).Entity.IsActive);
        Offers.OpenAdUi(PowerTypes.Speed, AnimalType.Moose, null);
        game.TapButton("Take power");
        Assert.Equal((true, false), (game.Player.OnRide(AnimalType.Moose).Entity.IsActive, game.IsAdShowing));
    }

    [Fact]
    public void AGiftOrAnOwnedPetIsNotEndedByTheTimerOfAnEarlierTake()
    {
        using Driver game = Town(("pet_RV_amount_of_time", 10), ("speed_boost_RV_amount_of_time", 10));
        // Starts timers for a ride, the flamethrower and a pet. The gifts and the owned pet below
        // take their places, and must still be there when those timers have run out.
        Take(PowerTypes.Speed);
        Take(PowerTypes.FlameThrower);
        Offers.GetPet(PetTable.Seal.Number, addTime: true);

        Offers.CollectPowerMeteor(PowerTypes.Speed, AnimalType.HoverBoard);
        Offers.CollectPowerMeteor(PowerTypes.FlameThrower, AnimalType.Cougar);
        PetMain.Own(PetTable.Bunny.Number);
        game.Visit("PetBooth");
        game.TapButton("Rent Bunny");
        game.Run(OfferTable.FlameThrowerSeconds + 1f);

        Assert.Equal((true, true), (game.Player.OnRide(AnimalType.HoverBoard).Entity.IsActive, game.Player.flam.isFlamePower));
        Assert.NotEmpty(Hub.petMain.BodyParts);
    }

    [Fact]
    public void PaidRentalsRunTheirTimeAndLeadToThePurchasePopupWhenARideEnds()
    {
        using Driver game = Town(("pet_RV_amount_of_time", 10), ("speed_boost_RV_amount_of_time", 30));
        UiManager.Zizire = 2;
        // At 9.5 seconds the pet is still there and at 10.5 it is gone. The second round shows
        // that a new rental gets its full time again.
        for (int rental = 0; rental < 2; rental++)
        {
            game.Visit("PetBooth");
            game.TapButton("Rent Bunny");
            game.Run(9.5f);
            Assert.NotEmpty(Hub.petMain.BodyParts);
            game.Run(1f);
            Assert.Empty(Hub.petMain.BodyParts);
        }

        Take(PowerTypes.Speed);
        game.RunUntil(() => Offers.petsAdsPopup.IsActive, 31f);
        game.Buy("RiderPack");
        Assert.Equal((false, true), (Offers.petsAdsPopup.IsActive, IsFree));
    }

    [Fact]
    public void ACrateSleepsUntilTheZoneComesAndReturnsOnlyWithAVideoReady()
    {
        // The land is not settled here, so walking into the crate opens nothing.
        using var game = new Driver(SceneIndex.WreckShore);
        game.Resume().Visit("Iron crate");
        Assert.False(Offers.resourceUi.IsActive);

        Entity model = game.Settled().Resume().Visit("Iron crate").Get<RvAdsTriggerThings>().activeObjs[0];
        Assert.Equal((true, true), (Offers.resourceUi.IsActive, Tuning.isWaiting));
        // Walking off the crate is enough to close the panel and free the player.
        game.Steer(-Vector2.UnitY, 0.8f);
        Assert.Equal((false, true), (Offers.resourceUi.IsActive, IsFree));

        game.Visit("Iron crate");
        // The video already loaded can still be watched, but no next one loads, so the crate stays
        // away until loading works again.
        Host.Service<LocalAdNetwork>().FailsToLoad = true;
        game.TapButton("Take crate");
        game.WatchAd();
        Assert.False(game.TryRunUntil(() => model.IsActive, 25f));
        Host.Service<LocalAdNetwork>().FailsToLoad = false;
        game.RunUntil(() => model.IsActive, 26f);
        game.Errors.RemoveAll(error => error.Contains("load", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ABoxOfAKindIsReplacedOnlyAfterItsPauseAndNeverWhileItsPowerRuns()
    {
        using Driver game = Town(("same_power_spawn_time", 10));
        Offers.powerStartsFrom = 0;
        // With a pause of 10 seconds, a request after 9 leaves the old box and one after 11
        // replaces it. Assert.Single also rules out two boxes side by side.
        RvAdsTriggerThings first = Assert.Single(Drop());
        game.Run(9f);
        Assert.Same(first, Assert.Single(Drop()));
        game.Run(2f);
        Assert.NotSame(first, Assert.Single(Drop()));

        Take(PowerTypes.Flame);
        // Taking the power must clear the box left from before as well as bar a new one.
        Assert.Empty(Drop());

        List<RvAdsTriggerThings> Drop()
        {
            Offers.SpawnPowerObject(PowerTypes.Flame, new Vector3(30f, Land.GroundY, 26f), null);
            game.Step();
            return [.. Offers.powerParent.FindAll<RvAdsTriggerThings>()];
        }
    }

    [Fact]
    public void RunningLowOnFuelDropsAFlameBoxThatRelightsTheFlame()
    {
        using Driver game = Shore();
        (Offers.powerStartsFrom, UiManager.Zizire) = (0, 1);
        game.StandAt(ColdHeart);
        game.RunUntil(() => Offers.spawnedPower.Count > 0, 10f);

        game.WalkTo(Offers.spawnedPower[0].Entity.Position.XZ(), near: 0.6f);
        game.TapButton("Take power");
        // Long enough for the power itself to be over, yet the player must not be freezing, so the
        // effect has to outlast the power.
        game.Run(10f);
        Assert.Equal((false, false), (game.Player.isFreezing, game.Player.CheckHasPowerActive(PowerTypes.Flame)));
        Assert.Empty(Offers.spawnedPower);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(120, false)]
    public void AMeteorLetGoComesBackUnlessThePlayerGatheredWhatWasLacking(int gathered, bool comesBack)
    {
        using Driver game = Town();
        Offers.powerStartsFrom = 0;
        // Comes too early and is refused; the same call succeeds 20 seconds later.
        Offers.SpawnMeteorRvAds(Iron, 120);
        Assert.False(Offers.isMeteor);

        game.Run(20f);
        Offers.SpawnMeteorRvAds(Iron, 120);
        Assert.Equal("+150", Offers.meteorResNoTxt.Text);
        // The meteor stays between 43.5 and 44.5 seconds, and returns 29 to 31 seconds after it
        // has gone. Gathering the 120 iron in between cancels the return.
        Assert.False(game.TryRunUntil(() => !Offers.isMeteor, 43.5f));
        game.RunUntil(() => !Offers.isMeteor, 1f);
        Give(new Cost(Iron, gathered));
        Assert.False(game.TryRunUntil(() => Offers.isMeteor, 29f));
        Assert.Equal(comesBack, game.TryRunUntil(() => Offers.isMeteor, 2f));
    }

    [Fact]
    public void EveryStartButTheFirstBringsAPowerMeteor()
    {
        using Driver game = Town();
        Assert.False(game.TryRunUntil(() => Offers.isMeteor, 5f));

        UiManager.Zizire = 1;
        // A restart is enough to bring a meteor; tapping its button would throw if none were
        // there.
        game.Resume().Run(8f);
        game.TapButton("Flying meteor");
        Assert.False(game.Player.CheckHasPowerActive(Offers.meteorPower));
    }

    [Theory]
    [InlineData(SceneIndex.WreckShore)]
    [InlineData(SceneIndex.CrystalReach)]
    [InlineData(SceneIndex.HarbourTown)]
    public void EveryOfferOfALandCanBeWalkedIntoOnceTheLandIsWarm(int scene)
    {
        using Driver game = new Driver(scene).Settled().Resume();
        RvAdsTriggerThings[] offers = [.. Scenes.Root.FindAll<RvAdsTriggerThings>()];
        // An empty list would let the loop pass without testing anything.
        Assert.NotEmpty(offers);
        foreach (RvAdsTriggerThings offer in offers)
        {
            game.Visit(offer.Entity.Name);
            Assert.True((offer.isResource ? Offers.resourceUi : Offers.powerUi).IsActive, offer.Entity.Name);
            game.TapButton("Close");
        }
    }

    /// <summary>Both the offers that stand on the land and the boxes dropped at a den's middle.</summary>
    [Theory]
    [InlineData(SceneIndex.WreckShore)]
    [InlineData(SceneIndex.CrystalReach)]
    public void NoOfferStandsInADen(int scene)
    {
        using Driver game = new Driver(scene).Settled().Resume();
        Entity[] dens = [.. Scenes.Root.FindAll<EnemyMain>().Select(animal => animal.den!)];
        Assert.NotEmpty(dens);
        IEnumerable<(string, Vector3, float)> standing = Scenes.Root.FindAll<RvAdsTriggerThings>()
            .Select(offer => (offer.Entity.Name, offer.Entity.Position, Footprint(offer.Entity)));
        float box = Footprint(OfferProps.PowerBox(PowerTypes.Flame));
        // DropSpot turns a den's middle into the place where a box would land, so boxes are judged
        // without dropping one.
        IEnumerable<(string, Vector3, float)> dropped =
            dens.Select(den => ($"a box for {den.Name}", Offers.DropSpot(den.Position), box));
        List<string> faults = [];
        foreach ((string name, Vector3 at, float room) in standing.Concat(dropped))
        {
            foreach (Entity den in dens)
            {
                // Distance across the ground from the offer's middle to the closest vertex of the
                // den. With a reach of 1.5, a vertex at 1.2 is a fault and one at 1.5 is not. Min
                // throws if a den has no mesh.
                float nearest = den.FindAll<MeshRenderer>().SelectMany(rocks => rocks.Mesh.Vertices
                    .Select(vertex => Vector2.Distance(rocks.Entity.ToWorld(vertex.Position).XZ(), at.XZ()))).Min();
                if (nearest < room)
                    faults.Add($"{name} at {at.XZ()} has {den.Name} {nearest:F2} from its middle");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // How far its model reaches across the ground from its middle.
        static float Footprint(Entity offer) => offer.FindAll<MeshRenderer>().SelectMany(part => part.Mesh.Vertices
            .Select(vertex => Vector2.Distance(part.Entity.ToWorld(vertex.Position).XZ(), offer.Position.XZ()))).Max();
    }

    /// <summary>
    /// Adds the token that ShowRvAds then spends, so the balance ends as it was and no video has to
    /// be watched.
    /// </summary>
    private static void Take(PowerTypes power, AnimalType animal = AnimalType.Cougar)
    {
        UiManager.Zizire++;
        Offers.OpenAdUi(power, animal, null);
        Offers.ShowRvAds();
    }
}
