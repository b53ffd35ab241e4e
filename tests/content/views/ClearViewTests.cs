namespace Thawline.Tests;

/// <summary>What the world puts between the camera and the player, or lets fall out of the window.</summary>
public sealed class ClearViewTests
{
    /// <summary>About the height of the player's boots.</summary>
    private const float Ankle = 0.3f;

    [Fact]
    public void APowerBoxLiesFlatUnderThePlayerWhoStandsInItAndRisesAgainAfter()
    {
        using Driver game = Town();
        Offers.powerStartsFrom = 0;
        var spot = new Vector3(30f, Land.GroundY, 26f);
        Offers.SpawnPowerObject(PowerTypes.Flame, spot, null);
        game.Run(1f);
        Entity box = Offers.spawnedPower.Single().Entity;
        Assert.True(Height(box) > 1f, $"The box stands {Height(box):F2} high.");

        game.StandAt(spot, seconds: 0.5f);
        Assert.Contains(game.PressableButtons(), button => button.Entity.Name == "Take power");
        Assert.True(Height(box) < Ankle, $"Underfoot the box stands {Height(box):F2} high.");

        game.StandAt(spot - Vector3.UnitZ * 3f, seconds: 0.5f);
        Assert.True(Height(box) > 1f, $"Left alone the box stays {Height(box):F2} high.");
    }

    /// <summary>From the ground to the top of whatever it draws.</summary>
    private static float Height(Entity thing) =>
        thing.FindAll<MeshRenderer>().Where(part => part.IsRunning)
            .Max(part => part.Mesh.Bounds.Transformed(part.Entity.WorldMatrix).Max.Y) - Land.GroundY;
}
