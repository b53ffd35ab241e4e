/*
 * Drives the pets on the first map through PetMain and checks what each one does to speed, fire,
 * fuel, wolves or snow. Every test builds on a Driver that is past the tutorial and in play, swaps
 * pets with ReplacePet, ReplaceRvPet (a loan) or AssignPet, then lets time run. The saved pet
 * outlives a loan, while a loaned one leaves nothing behind, and the speed tests depend on that
 * difference.
 */
using static Thawline.Content.WreckShore.Sites;

namespace Thawline.Tests;

public sealed class PetTests : IDisposable
{
    private static readonly Vector2 OpenSnow = Landing.Near(10f, 1f);

    private readonly Driver game = new Driver(SceneIndex.WreckShore).PastTutorial().Resume();

    /// <summary>
    /// Read through Hub at every use, so it stays right after a Resume in the middle of a test.
    /// </summary>
    private static PetMain Pets => Hub.petMain;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBunnysStepsCountOnceWhileItIsShownAndNeverOtherwise()
    {
        int bunny = Pets.bunnyNo, seal = Pets.sealNo;

        // A stat that was never levelled takes its remote base at every start, which would hide a step kept by mistake.
        Hub.sellUpgrade.SpeedUpgrade(1, true);
        float plain = game.Player.speedPlayer;
        Pets.ReplacePet(bunny);
        float fast = game.Player.speedPlayer;
        Assert.Equal(plain + 4f * (float)RemoteConfigValues.upgrade_incamount_speed, fast, 0.001f);
        // Without this, a remote increment of zero would satisfy the equality above with no gain
        // at all.
        Assert.True(fast > plain);

        (string What, Action Act, float Speed)[] story =
        [
            ("restart", () => game.Resume(), fast),
            ("remote seeding", () => Hub.sellUpgrade.SetRemotePlayerStats(), fast),
            ("a loan of the same pet", () => Pets.ReplaceRvPet(bunny, true), fast),
            ("swap", () => Pets.ReplacePet(seal), plain),
            ("a loan", () => Pets.ReplaceRvPet(bunny, true), fast),
            ("quitting during the loan", () => game.Resume(), plain),
            ("another loan", () => Pets.ReplaceRvPet(bunny, true), fast),
            ("its end", () => Pets.RemovePet(), plain),
        ];
        // The order matters, as each act starts from the state the last one left. The seal becomes
        // the saved pet at the swap, so quitting during the later loan falls back to the plain
        // speed.
        foreach ((string what, Action act, float speed) in story)
        {
            act();
            Assert.True(MathF.Abs(speed - game.Player.speedPlayer) < 0.001f, $"{game.Player.speedPlayer} after {what}");
        }
    }

    [Fact]
    public void TheSavedPetCanBeChosenAgainAfterALoanButIsNotRespawnedWhileItIsHere()
    {
        Pets.ReplacePet(Pets.sealNo);
        Entity first = Pets.BodyParts[0];
        Pets.AssignPet(Pets.sealNo);
        // The same instance proves that nothing was respawned, and Single that no second pet was
        // added.
        Assert.Same(first, Pets.BodyParts.Single());

        Pets.ReplaceRvPet(Pets.pandaNo, notSavePet: true);
        Pets.RemovePet();
        Assert.False(Pets.IsPetShown || PetMain.IsOwned(Pets.pandaNo));
        // Nothing is shown after the loan ends, so this time the same call has to spawn the seal.
        Pets.AssignPet(Pets.sealNo);
        Assert.Equal(PetTable.Seal.Name, Pets.BodyParts.Single().Name);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void ThePenguinFeedsTheFireAUnitATripWithoutTheBag(int cover)
    {
        game.Lit(cover).PastTutorial().Resume();
        CenterPoint fire = Find<CenterPoint>(Landing.Name);
        fire.allNeeds[0].curCollection = 100;
        Pets.ReplacePet(Pets.penguinNo);
        game.Run(60f);
        // The need counts down from 100, so the difference is the units delivered. Between 4 and
        // 25 in 60 seconds means 2.4 to 15 seconds a trip.
        Assert.InRange(100 - fire.allNeeds[0].curCollection, 4, 25);
    }

    [Fact]
    public void TheCubFightsOffAWolfForAFrozenPlayerAndThenFollowsAgain()
    {
        EnemyMain wolf = Find<EnemyMain>("PointWolf");
        game.StandAt(wolf.startPos - Vector3.UnitZ * 4.5f, 0.05f);
        game.Player.curFuel = 0f;
        Pets.ReplacePet(Pets.babyBearNo);
        game.Face(wolf.Entity);
        // Checked before the wait: the player is already freezing and the wolf still has full
        // health, so its death comes after this point.
        Assert.Equal((true, wolf.health), (game.Player.isFreezing, wolf.curHealth));
        game.RunUntil(() => wolf.isDead, within: 7f);

        game.Steer(-Vector2.UnitX, 1.5f);
        Assert.InRange(Pets.BodyParts[0].DistanceTo(game.Player.Entity), 0f, 2.5f);
    }

    [Fact]
    public void TheDragonsFuelTakesOverOnlyWhileItIsShown()
    {
        float alone = SecondsOfFlame();
        Pets.ReplacePet(Pets.dragonNo);
        float helped = SecondsOfFlame();
        Assert.Equal(alone + Tuning.MaxFuelPet / Tuning.fuelDecSpeed(), helped, 0.1f);
        Pets.ReplacePet(Pets.bunnyNo);
        Assert.Equal(alone, SecondsOfFlame(), 0.1f);

        float SecondsOfFlame()
        {
            // Three seconds at the start position refill the fuel, so that the three measurements
            // begin alike. The clock then runs in open snow until freezing sets in.
            game.StandAt(game.Player.startPos);
            game.Run(3f);
            game.StandAt(OpenSnow);
            // The pattern is also false for a null flame, so a player without a dragon needs no
            // separate case.
            Assert.Equal(Pets.isDragonOn, game.Player.flam.dragonFlame is { IsActive: true });
            return (float)game.SecondsUntil(() => game.Player.isFreezing);
        }
    }

    [Theory]
    [InlineData("Seal")]
    [InlineData("Panda")]
    public void ARoamingPetClearsTheSnowWhereItGoes(string name)
    {
        game.StandAt(OpenSnow);
        Pets.ReplacePet(PetTable.All.Single(pet => pet.Name == name).Number);
        List<Vector2> trail = [];
        for (int i = 0; i < 20; i++)
        {
            game.Run(0.2f);
            trail.Add(Pets.BodyParts[0].Position.XZ());
        }
        // Tested after the whole walk, so the first points must still be clear about four seconds
        // later.
        Assert.All(trail, point => Assert.True(SnowCanvas.IsMelted(point)));
        // A pet that stood still would pass the check above; one sample more than 4 units from the
        // first rules that out.
        Assert.Contains(trail, point => Vector2.Distance(point, trail[0]) > 4f);
    }
}
