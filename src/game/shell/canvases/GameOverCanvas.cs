/*
 * Plays the fail sound and writes finalCoins each time it is enabled, so finalCoins must be set
 * before that.
 */
namespace Thawline.Game;

/// <summary>Shown when a level is lost.</summary>
public sealed class GameOverCanvas : Component
{
    public Label? countAdding;
    public AnimationStatesHolder? animPlayerWin;
    public int finalCoins;

    protected override void OnEnable()
    {
        animPlayerWin?.SetLoseAnimation();
        AudioManager.Play(sounds => sounds.lvlFail);
        countAdding?.Text = finalCoins.ToString();
    }
}
