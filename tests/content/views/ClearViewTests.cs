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

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void AFiresBubbleStaysWhollyInTheWindowWhileItsPointIsInIt(float width, float height)
    {
        using var game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, ScreenSize = new Vector2(width, height) });
        game.Lit(3, 1).PastTutorial().Undisturbed().Resume();
        CenterPoint fire = Find<CenterPoint>(WreckShore.Sites.Quarry.Name);
        var window = new Rect(Vector2.Zero, App.ScreenSize);
        List<string> cut = [];
        foreach (Vector2 aside in Asides)
        {
            game.StandAt(fire.Entity.Position.XZ() + aside, seconds: 1.5f);
            Vector3 foot = Camera.Main!.WorldToScreen(fire.uiCanvas.Position);
            Rect board = fire.uiCanvas.FindNamed("Bubble")!.Ui().ScreenRect;
            if (fire.uiCanvas.IsActive && window.Contains(foot.AsVector2())
                && !(window.Contains(board.Min) && window.Contains(board.Max)))
                cut.Add($"{board} beside {aside}");
        }
        Assert.Empty(cut);
    }

    /// <summary>Where the player stands from the fire to see it by each side and corner of the window.</summary>
    private static IEnumerable<Vector2> Asides =>
        from x in (float[])[-9f, -6f, -4f, -2f, 2f, 4f, 6f, 9f, 13f]
        from z in (float[])[-4f, 0f, 6f, 9f]
        select new Vector2(x, z);

    /// <summary>From the ground to the top of whatever it draws.</summary>
    private static float Height(Entity thing) =>
        thing.FindAll<MeshRenderer>().Where(part => part.IsRunning)
            .Max(part => part.Mesh.Bounds.Transformed(part.Entity.WorldMatrix).Max.Y) - Land.GroundY;
}
