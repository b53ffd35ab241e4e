/*
 * Checks that an open panel keeps fuel from dropping and the joystick away until it is closed
 * itself.
 */
namespace Thawline.Tests;

/// <summary>Panels and prompts that come and go on top of each other.</summary>
public sealed class OverlapTests : IDisposable
{
    private readonly Driver game = new Driver(SceneIndex.WreckShore).Undisturbed().Settled().Resume();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Open shop")]
    [InlineData("Settings")]
    [InlineData("Equipment")]
    [InlineData("Bag")]
    public void APanelKeepsTheColdAndTheJoystickAwayWhateverElseLetsGo(string opener)
    {
        game.StandAt(WreckShore.Sites.SnowTowers[0].Pad);
        game.TapButton(opener);
        float fuel = game.Player.curFuel;

        // Neither call closes the panel opened above. If one of them released the game for
        // everybody, fuel would fall during the two seconds that follow and the exact comparison
        // would fail.
        Offers.CloseAdUi();
        Shop.DailyTutorial();
        game.Run(2f);
        Assert.Equal((fuel, false), (game.Player.curFuel, game.HasJoystick));

        game.TapButton("Close");
        game.Run(0.5f);
        Assert.True(game.HasJoystick && game.Player.curFuel < fuel);
    }
}
