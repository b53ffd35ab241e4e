/*
 * Checks that RegainControl closes an ordinary panel and reports success as null, but names the
 * cause when a fault keeps the player from control.
 */
namespace Thawline.Tests;

public sealed class TakeoverTests
{
    /// <summary>
    /// Each key is both the test's name for the fault and the word that the answer of RegainControl
    /// must contain.
    /// </summary>
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["joystick"] = () => Hub.dragController.Block(),
        ["cold"] = () => Tuning.isWaiting = true,
        ["HUD"] = () => Hub.hideUi = true,
        ["cameras"] = () => MapCamera.Framing(Scenes.Root, Vector3.Zero).Entity.SetActive(true),
        ["dragging"] = () => Scenes.Root.Screen("Glass", UiOrder.Cover).Layer("Glass").Blocking(),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void ItClosesPanelsButIsNotFooledByAFault(string fault)
    {
        using Driver game = new Driver(SceneIndex.HarbourTown).Undisturbed().Resume();
        game.TapButton("Settings");
        Assert.Null(game.RegainControl());

        Faults[fault]();
        Assert.Contains(fault, game.RegainControl());
    }
}
