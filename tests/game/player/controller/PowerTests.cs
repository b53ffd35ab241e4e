/*
 * Checks the timed powers on a live player: how they stack, what a ride changes, what the shovel
 * blocks, and how saved levels choose the gear. Powers start through Offers.CollectPowerMeteor, or
 * in the bag test through the offer row itself, and End stops one early by looking its row up by
 * type. Stats gathers values that powers change into one tuple, so a single comparison shows
 * whether any of them was left altered.
 */
using static Thawline.Game.PowerTypes;

namespace Thawline.Tests;

public sealed class PowerTests : PlayerStage
{
    [Theory]
    [InlineData(Fuel, Flame, FlameThrower)]
    [InlineData(Fuel, FlameThrower, Flame)]
    [InlineData(Flame, Fuel, FlameThrower)]
    [InlineData(Flame, FlameThrower, Fuel)]
    [InlineData(FlameThrower, Fuel, Flame)]
    [InlineData(FlameThrower, Flame, Fuel)]
    public void OverlappingPowersLeaveNoTraceInWhateverOrderTheyEnd(PowerTypes first, PowerTypes second, PowerTypes last)
    {
        StepIntoTheCold();
        Game.Run(1f);
        // Taken a second into the cold, so that this snapshot and the last one both describe a
        // player out of the warmth.
        var before = Stats();
        foreach (PowerTypes power in new[] { Fuel, Flame, FlameThrower })
            Offers.CollectPowerMeteor(power, default);
        // Ten seconds outlast an ordinary tank, which the cold empties in 7.5, so a player who is
        // not freezing here is living on the powers.
        Game.Run(10f);
        // The two factors multiply: the patch must grow to 2.4 times its width.
        Assert.Equal(before.Patch.X * 2f * 1.2f, Stats().Patch.X, 0.01f);
        Assert.True(Player.flam.powerFlame.IsActive && !Player.isFreezing && Player.flam.curFlameThrower == 3);

        foreach (PowerTypes power in new[] { first, second, last })
        {
            // Fuel is endless while Fuel or Flame still runs, but not when FlameThrower is the
            // only one left. For the order Fuel, Flame, FlameThrower the three rounds expect true,
            // true, false; with Flame last they expect true each time.
            Assert.Equal(power != last || last != FlameThrower, float.IsInfinity(Player.curFuel));
            End(power);
            Game.Run(0.5f);
        }

        Game.Run(2f);
        // Compared without tolerance, so a scale or rate that comes back only nearly right fails.
        Assert.Equal(before, Stats());
        Assert.InRange(Player.curFuel, 90f, 110f);
    }

    [Fact]
    public void ARideDoublesTheSpeedTakesTheFlameAlongAndHandsAllBack()
    {
        StepIntoTheCold();
        foreach (AnimalType animal in Enum.GetValues<AnimalType>())
        {
            // No ride is ended before the next one starts, so the new animal must replace the
            // last, and the speed must stay at 6 instead of doubling again.
            Offers.CollectPowerMeteor(Speed, animal);
            Game.Step();
            AssertShown(Player.OnRide(animal), speed: 6f);
            Assert.Equal(animal.ToString(), Player.rotatingObject.Name);
        }

        Player.ResetSpeedPower(0);
        Game.Step();
        AssertShown(Player.OnFoot(), speed: 3f);

        void AssertShown(SetPlayerData figure, float speed)
        {
            Assert.Equal(figure, Assert.Single(Player.Entity.FindAll<SetPlayerData>(), each => each.IsRunning));
            Assert.True(Player.flam.allFlames[0].IsActive && Player.flam.allFlames[0].IsUnder(figure.Entity)
                && figure.snowJacket.IsActive);
            Assert.Equal(speed, Player.Speed);
        }
    }

    [Fact]
    public void NoPowerLightsAFlameWhileTheShovelIsHeld()
    {
        Player.SetShovel(true);
        StepIntoTheCold();
        Offers.CollectPowerMeteor(Flame, default);
        Game.Step();
        Assert.False(Player.flam.powerFlame.IsActive || Player.flam._drawer.IsActive);
        // Ending the power must not light the ordinary flame either, since the shovel is still
        // held.
        End(Flame);
        Game.Step();
        Assert.False(Player.flam.allFlames[0].IsActive || Player.flam._drawer.IsActive);
    }

    [Fact]
    public void AnEndlessBagLosesNoneOfAStreamOfPieces()
    {
        const int Pieces = 30;
        // The bag is filled to its capacity first, so each gold piece that follows is one too many
        // for an ordinary bag.
        Give((CollectableTypes.Coal, Bag.storageCapacity));
        int row = Array.FindIndex(Offers.AllPowers, each => each.powerType == Capacity);
        Offers.AllPowers[row].AddTime(60f);
        Player.PowerCapacityCollect(row);

        for (int piece = 0; piece < Pieces; piece++)
        {
            Bag.CollectDoubleJump(CollectableTypes.Gold, Player.Entity, Vector3.UnitX, Player.Entity);
            Game.Step();
        }
        Game.Run(4f);

        Assert.Equal((Pieces, false), (Held(CollectableTypes.Gold), Bag.bagImg.IsActive));
    }

    [Fact]
    public void TheMagnetPullsInWhatLiesWellOutOfReach()
    {
        Scenes.Root.Adopt(ResourceTemplates.Pickup(CollectableTypes.Gold)).Position = Player.Entity.Position + Vector3.UnitX * 4f;
        Offers.CollectPowerMeteor(Magnet, default);
        Game.Run(0.1f);
        Assert.Equal(1, Held(CollectableTypes.Gold));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(4, 4)]
    [InlineData(40, Gear.Levels - 1)]
    public void TheSavedLevelsChooseTheGear(int saved, int worn)
    {
        // The five keys share one level, so a single index serves for each kind of gear. The saved
        // values -1 and 40 lie outside the range and must be clamped to 0 and Gear.Levels - 1.
        foreach (string key in new[] { "HealthLevel", "SpeedLevel", "StorageLevel", "AxeLevel", "FuelLevel" })
            Prefs.SetInt(key, saved);

        Player.SetEquipments();
        Offers.CollectPowerMeteor(Capacity, default);
        StepIntoTheCold();

        Entity[][] kinds =
            [Player.allCoats, Player.allBags, Player.flam.flamThrowers, [.. Player.allBoots.Select(pair => pair.boot!)]];
        Assert.All(kinds, models => Assert.Equal(models[worn], Assert.Single(models, model => model.IsActive)));
        Assert.Equal((Player.allAxes[worn], Player.allBoots[worn].animBoot),
            (Player.cutAxe, Player.stateAnimations.MainAnimator!.Controller));
    }

    private static void End(PowerTypes power) =>
        Offers.ResetPower(Array.FindIndex(Offers.AllPowers, row => row.powerType == power));

    private (float Tank, float Burn, Vector3 Patch, Vector3 Jet, Vector3 Body, int Model, bool Extras) Stats() => (
        Tuning.FuelCapacity,
        Tuning.fuelDecSpeed(),
        Player.flam._drawer.LocalScale,
        Player.flam.allFlames[Player.flam.curFlameThrower].LocalScale,
        Player.Entity.Children[0].LocalScale,
        Player.flam.curFlameThrower,
        Player.fuelCan.IsActive || Player.flam.powerFlame.IsActive);
}
