/*
 * Gives other code one place to set a button's labels, picture and particles, and keeps no state
 * of its own.
 */
namespace Thawline.Game;

/// <summary>The looks of one clicker button.</summary>
public sealed class UpgradeBtnProperties : Component
{
    public required Picture imgBtn;
    public required Button btn;
    public required Label levelTxt, coinTxt;
    public required Sprite[] stateSprites;
    public required UiParticles myBtnParticle;

    public void SetLevelTxtValue(string text) => levelTxt.Text = text;

    public void SetCoinTxtValue(string text) => coinTxt.Text = text;

    public void PlayMyParticles() => myBtnParticle.Play();

    /// <summary>
    /// Changes the picture and no text; state must be a valid index into stateSprites.
    /// </summary>
    public void SetStateCoinValue(int state) => imgBtn.Sprite = stateSprites[state];
}
