/*
 * Turns a win or a loss into a state change, and ignores the call once an outcome is set, so the
 * first one stands.
 */
namespace Thawline.Game;

/// <summary>Ends a level that is under way.</summary>
public sealed class LevelPassFail : Component
{
    private const float CanvasDelay = 1f;

    public void ExplicitWin() => End(GameState.Win);

    public void ExplicitFail() => End(GameState.Loss);

    private static void End(GameState outcome)
    {
        if (UiManager.NotPlayAndClosed)
            return;
        // Comes first, because assigning the state reads Timer.
        UiManager.Instance.Timer = CanvasDelay;
        UiManager.Instance.StateOfGame = outcome;
    }
}
