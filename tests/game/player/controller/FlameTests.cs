/*
 * Runs the snow-melting flame in a live game and checks the trench it opens, the follower and the
 * reach of the burn. A test walks or places the player, lets game time pass, then reads the snow
 * and the actors.
 */
namespace Thawline.Tests;

public sealed class FlameTests : PlayerStage
{
    [Fact]
    public void TheTrenchOpensAheadOfThePlayerAndClosesAgainAfterTheRestoreTime()
    {
        Game.WalkTo(Player.startPos.XZ() + new Vector2(6f, 0f));
        Game.Run(0.3f);
        Vector2 feet = Player.Entity.Position.XZ(), ahead = feet + new Vector2(2.5f, 0f), aside = feet + new Vector2(0f, -3f);
        Assert.Equal([true, true, false], new[] { feet, ahead, aside }.Select(SnowCanvas.IsMelted));
        // Timing starts before the walk back, so the 43 to 45.5 seconds below include it.
        double carved = Game.Seconds;

        Game.WalkTo(Player.startPos.XZ());
        Game.RunUntil(() => !SnowCanvas.IsMelted(ahead), within: 50f);
        Assert.InRange(Game.Seconds - carved, 43.0, 45.5);

        Game.Run(5f);
        Assert.False(SnowCanvas.IsMelted(feet) || Player.trainCT.followPart.IsActive);
    }

    [Fact]
    public void TheFollowerKeepsOffAPlayerWhoStaysWhereTheFlameWas()
    {
        // Endless fuel keeps the flame burning through the whole 50-second wait.
        Offers.CollectPowerMeteor(PowerTypes.Fuel, default);
        StepIntoTheCold();
        Game.Run(2f);

        Assert.False(Game.TryRunUntil(() => Player.trainCT.followPart.IsActive, 50f));
        Assert.True(SnowCanvas.IsMelted(Player.Entity.Position.XZ()));
    }

    [Theory]
    [InlineData(4f, true)]
    [InlineData(7f, false)]
    public void TheFlameBurnsAnEnemyWithinItsReach(float distance, bool burnt)
    {
        // A short push along X turns the player towards the spot where the enemy is put.
        Game.Steer(Vector2.UnitX, 0.1f);
        Game.Release();
        StepIntoTheCold();
        EnemyMain enemy = Scenes.Root.FindAll<EnemyMain>().Last(each => each.IsRunning);
        enemy.Enabled = false;
        enemy.Entity.Position = Player.Entity.Position + Vector3.UnitX * distance;

        Game.Run(1f);

        // One second must cost exactly one Tuning.damage at 4 units and nothing at 7.
        Assert.Equal((burnt, burnt ? Tuning.damage : 0), (Player.flam.isEnemy, enemy.health - enemy.curHealth));
    }
}
