/*
 * Moves a player on and off the farm plot and checks that the price is taken once, after an
 * unbroken stay with enough coins.
 */
namespace Thawline.Tests;

public sealed class FarmTests
{
    private static FarmManager Farm => Find<FarmManager>();

    [Fact]
    public void ThePlotIsPaidOnceAfterTwoSecondsOfStandingWithEnoughCoins()
    {
        using Driver game = new Driver(SceneIndex.HarbourTown).Resume();
        Vector3 plot = Farm.Entity.Position, away = plot - Vector3.UnitX * 4f;
        Assert.True(Farm.FarmSoil.IsActive);
        game.StandAt(plot, 3f);
        Assert.False(Farm.unLocked);

        // Read before the price is added, so ending on the same total proves one payment and no
        // second one after the reload.
        int coins = UiManager.TotalCoins;
        Extensions.ScoreAdder(Farm.unlockPrice);
        game.Run(1.1f);
        game.StandAt(away, 2f);
        Assert.False(Farm.unLocked);

        game.StandAt(plot, 1.1f);
        game.Resume().StandAt(plot, 3f);
        Assert.Equal((true, coins), (Farm.SeedingObj.IsActive, UiManager.TotalCoins));
    }
}
