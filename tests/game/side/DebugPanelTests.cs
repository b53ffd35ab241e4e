/*
 * Checks that a plain run has no debug panel, and that with Debug set every button in its scroll
 * list can be tapped, with goods allowed to pass the bag's capacity.
 */
namespace Thawline.Tests;

public sealed class DebugPanelTests
{
    [Fact]
    public void APlainRunHasNoPanel()
    {
        using var game = new Driver(SceneIndex.WreckShore);
        Assert.Null(Scenes.Root.FindNamed("Debug panel"));
    }

    [Fact]
    public void EveryButtonCanBePressedAndGoodsGoPastTheCapacity()
    {
        using var game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, Debug = true });
        game.TapButton("Play");
        game.TapButton("Debug");
        game.TapButton("Add Wood");
        Assert.Equal(100, Prefs.GetInt("Wood"));
        Assert.False(Bag.HasRoom);

        // The buttons are listed before the first tap, so taps that change the scene tree cannot
        // disturb the loop.
        foreach (Button button in Scenes.Root.FindNamed("Debug panel")!.FindInChildren<ScrollView>()!.Entity.FindAll<Button>()
            .ToList())
            game.Tap(button);
        Assert.Equal((2400, 10000), (Bag.curStorage, Bag.storageCapacity));
        Assert.Equal(200, Prefs.GetInt("IronPipe"));
    }
}
