/*
 * Checks how the player walks, freezes, dies, rises and wins his bag back from the chest that his
 * death leaves. The cold takes fuel first, then health, and health at zero starts a short grace
 * before death; the chest tests skip all that and kill him with TakeDamage. Tests wait for isDie
 * to turn true or false, because death, rising and the return of health take game time.
 */
namespace Thawline.Tests;

public sealed class SurvivalTests : PlayerStage
{
    [Fact]
    public void ADragWalksAndTurnsThePlayerAndTheFlameLightsAtTheEdgeOfTheWarmth()
    {
        Game.StandAt(WreckShore.Sites.Landing.Near(0f, -Campfires.StandOff));
        // This first stretch ends while he is still in the warmth, so the flame must be out, and
        // the second measured below starts with him already walking.
        Game.Steer(Vector2.UnitX, 0.2f);
        Assert.False(Player.flam.fire);
        float from = Player.Entity.Position.X;

        Game.Steer(Vector2.UnitX, 1f);

        // Walking at 3 units a second for one second gives 3 units; a yaw of 90 faces along +X.
        Assert.Equal(3f, Player.Entity.Position.X - from, 0.1f);
        Assert.Equal(90f, Player.rotatingObject.Euler.Y, 1f);
        Assert.True(Player.flam.allFlames[0].IsActive && Player.snowJacket.IsActive && !Player.simpleJacket.IsActive);
        Assert.Equal("walkFlame", Player.stateAnimations.MainAnimator!.State!.Name);

        Game.Release();
        Vector3 stopped = Player.Entity.Position;
        Game.Run(0.5f);
        Assert.Equal(stopped, Player.Entity.Position);
    }

    [Fact]
    public void TheColdTakesTheFuelThenTheHealthAndKillsAfterAGrace()
    {
        StepIntoTheCold();

        // Each wait starts where the one before ended: 7.5 seconds of fuel, 15 of health, 2 of
        // grace and 2 lying dead, 26.5 in all.
        Assert.Equal(7.5, Game.SecondsUntil(() => Player.isFreezing), 0.1);
        Assert.True(!Player.flam.fire && Player.flam._drawFreeze.IsActive && Player.curHealth > 199f);
        Assert.Equal(15.0, Game.SecondsUntil(() => Player.curHealth <= 0f), 0.1);
        Assert.Equal((1f, 1f), (Hub.camFrostImg.Color.A, Player.playerMats[0].Rime));
        Assert.Equal(2.0, Game.SecondsUntil(() => Player.isDie), 0.1);
        Assert.Equal(2.0, Game.SecondsUntil(() => !Player.isDie), 0.1);

        // Health is not yet full just after rising, so the 200 is read only after this pause.
        Game.Run(3.5f);
        Assert.Equal((Player.startPos, 200f, 150f, 0f),
            (Player.Entity.Position, Player.curHealth, Player.curFuel, Hub.camFrostImg.Color.A));
        Assert.False(Player.isFreezing || Player.flam._drawFreeze.IsActive || Hub.healthBarBg.IsActive || Hub.fuelBarBg.IsActive);
        Assert.Equal((Color.White, 0f), (Player.playerMats[0].Color, Player.playerMats[0].Rime));
    }

    [Fact]
    public void AFallenPlayersBarsAreGoneUntilHeRises()
    {
        StepIntoTheCold();
        Game.Run(1f);
        Player.TakeDamage(1000);
        // The bars still show straight after the blow, before the game has run on; half a second
        // later they must be gone.
        Assert.True(Hub.healthBarBg.IsActive && Hub.fuelBarBg.IsActive);

        Game.Run(0.5f);
        Assert.True(Player.isDie);
        Assert.False(Hub.healthBarBg.IsActive || Hub.fuelBarBg.IsActive);

        Game.RunUntil(() => !Player.isDie);
        Game.Run(0.5f);
        Assert.True(Hub.healthBarBg.IsActive && Player.curHealth < Tuning.maxHealth);
    }

    [Fact]
    public void ReachingTheWarmthWithinTheGraceSavesThePlayer()
    {
        StepIntoTheCold();
        Game.RunUntil(() => Player.curHealth <= 0f);
        // Uses up 1.5 of the 2 seconds of grace; the 3 seconds watched afterwards outlast the
        // rest, so a death that was only delayed would show.
        Game.Run(1.5f);

        StepIntoTheWarmth();

        Assert.False(Game.TryRunUntil(() => Player.isDie, 3f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheColdWaitsForAPanelAndForTheShovel(bool shovel)
    {
        StepIntoTheCold();
        Game.Run(1f);
        float fuel = Player.curFuel;
        if (shovel)
            Player.SetShovel(true);
        else
            Tuning.isWaiting = true;

        // Ten seconds would empty a tank that lasts 7.5, so an unchanged fuel level shows that the
        // drain has stopped.
        Game.Run(10f);

        Assert.Equal((fuel, 200f), (Player.curFuel, Player.curHealth));
    }

    [Fact]
    public void DeathLeavesTheBagInOneChestThatGivesItAllBack()
    {
        Bag.AddInventory(CollectableTypes.Gold, 12);
        Bag.AddInventory(CollectableTypes.Apple, 3);
        Player.Entity.Position = new Vector3(32f, Land.GroundY, 20f);

        Player.TakeDamage(200);
        // The first blow already takes all 200 health. This one falls on a beaten player and must
        // not leave a second chest, which Assert.Single checks below.
        Player.TakeDamage(200);
        Game.RunUntil(() => !Player.isDie);
        Assert.Equal((0, 0), Carried());

        Player.Entity.Position = Assert.Single(Scenes.Root.FindAll<DieChest>()).Entity.Position.WithY(Land.GroundY);
        Game.RunUntil(() => !Scenes.Root.FindAll<DieChest>().Any(), within: 3f);
        Game.Run(2f);
        Assert.Equal((12, 3), Carried());

        static (int, int) Carried() =>
            (Bag.Entry(CollectableTypes.Gold).curCollected, Bag.Entry(CollectableTypes.Apple).curCollected);
    }

    // Behind the chest its open lid hides the player; the spot of coming back to life may lie on it.
    [Theory]
    [InlineData(1.6f, false)]
    [InlineData(0f, true)]
    public void ADeathChestGivesBackToWhoeverLooksToStandOnIt(float behind, bool comesBackOnIt)
    {
        Bag.AddInventory(CollectableTypes.Gold, 12);
        Player.Entity.Position = new Vector3(32f, Land.GroundY, 20f);
        Player.TakeDamage(1000);
        Game.RunUntil(() => Scenes.Root.FindAll<DieChest>().Any());
        Vector3 spot = Assert.Single(Scenes.Root.FindAll<DieChest>()).Entity.Position.WithY(Land.GroundY) + Vector3.UnitZ * behind;
        // Moving startPos as well makes him rise on top of the chest, instead of walking onto it
        // after he has risen.
        if (comesBackOnIt)
            (Player.Entity.Position, Player.startPos) = (spot, spot);
        Game.RunUntil(() => !Player.isDie);

        Player.Entity.Position = spot;
        Game.Run(2f);
        Assert.Equal((12, false), (Bag.Entry(CollectableTypes.Gold).curCollected, Scenes.Root.FindAll<DieChest>().Any()));
    }

    [Fact]
    public void ADeathChestIgnoresTheDeadAndIsLostIfLeftAlone()
    {
        Bag.AddInventory(CollectableTypes.Gold, 12);
        Player.Entity.Position = new Vector3(32f, Land.GroundY, 20f);
        Player.TakeDamage(1000);
        Game.RunUntil(() => Scenes.Root.FindAll<DieChest>().Any());
        DieChest chest = Assert.Single(Scenes.Root.FindAll<DieChest>());
        // The body is laid right on the chest, and half a second there must not start the
        // collecting.
        Player.Entity.Position = chest.Entity.Position.WithY(Land.GroundY);
        Game.Run(0.5f);
        Assert.True(Player.isDie && chest.Exists() && !chest.isCollecting);

        Game.RunUntil(() => !Player.isDie);
        // Rising takes him back to startPos, so nobody stands at the chest and it must vanish
        // within timeToCollect, its gold with it.
        Assert.True(Game.TryRunUntil(() => !chest.Exists(), Tuning.timeToCollect));
        Assert.Equal(0, Bag.curStorage);
    }

    [Fact]
    public void ADeathChestLandsBesideTheBodyAndNeverBetweenItAndTheCamera()
    {
        for (int death = 0; death < 12; death++)
        {
            Bag.AddInventory(CollectableTypes.Gold, 3);
            Vector3 body = Player.Entity.Position;
            Player.TakeDamage(1000);
            Game.RunUntil(() => Scenes.Root.FindAll<DieChest>().Any());
            Vector3 chest = Scenes.Root.FindAll<DieChest>().Last().Entity.Position;
            Assert.True(Vector2.Distance(chest.XZ(), body.XZ()) > 2f, $"The chest lies {chest - body} from the body.");
            // A chest with a smaller Z than the body would lie on the camera's side of it.
            Assert.True(chest.Z >= body.Z, $"The chest lies {chest - body} from the body, in front of it.");
            Game.RunUntil(() => !Player.isDie);
        }
    }

    [Fact]
    public void ADeathChestNeverLandsBeyondAWall()
    {
        Vector3 spot = Player.startPos;
        // The wall is 1 thick and centred 1.5 to the right, so its near face stands at spot.X + 1,
        // the limit checked below. It is added after the stage has switched nearby colliders off,
        // so it stays solid.
        Scenes.Root.Child("Wall", spot + Vector3.UnitX * 1.5f).Add(new BoxCollider { Size = new Vector3(1f, 6f, 20f) });
        for (int death = 0; death < 12; death++)
        {
            Player.TakeDamage(1000);
            Game.RunUntil(() => !Player.isDie);
            Assert.All(Scenes.Root.FindAll<DieChest>(), chest => Assert.True(chest.Entity.Position.X < spot.X + 1f));
        }
    }
}
