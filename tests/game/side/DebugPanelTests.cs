namespace Thawline.Tests;

public class DebugPanelTests
{
    [Fact]
    public void A_plain_run_has_no_panel()
    {
        using var game = new Driver(SceneIndex.WreckShore);
        Assert.Null(Scenes.Root.FindNamed("Debug panel"));
    }

    [Fact]
    public void Every_button_can_be_pressed_and_goods_go_past_the_capacity()
    {
        using var game = new Driver(new DriverOptions { Scene = SceneIndex.WreckShore, Debug = true });
        game.TapButton("Play");
        game.TapButton("Debug");
        game.TapButton("Add Wood");
        Assert.Equal(100, Prefs.GetInt("Wood"));
        Assert.False(InventoryManager.instance.HasRoom);

        foreach (Button button in Scenes.Root.FindNamed("Debug panel")!.FindInChildren<ScrollView>()!.Entity.FindAll<Button>()
            .ToList())
            game.Tap(button);
        Assert.Equal((2300, 10000), (InventoryManager.instance.curStorage, InventoryManager.instance.storageCapacity));
    }
}
