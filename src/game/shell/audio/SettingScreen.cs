/*
 * Each press has AudioManager flip and save a switch, then raises the signal for the state read
 * back from it. The panel keeps no state of its own, so OnEnable raises one signal per switch to
 * bring the look up to date.
 */
namespace Thawline.Game;

/// <summary>The settings panel. Its signals set the look of the two switches.</summary>
public sealed class SettingScreen : Component
{
    public readonly Signal soundOn = new(), soundOff = new(), hapticOn = new(), hapticOff = new();

    public void OnMusicButtonPressed()
    {
        AudioManager.Instance.SetMusicOnOff();
        ShowSound();
    }

    public void OnVibrateButtonPressed()
    {
        AudioManager.Instance.SetVibrateOnOff();
        ShowHaptics();
    }

    public void PlayBtnClick() => AudioManager.Instance.OnButtonClick();

    protected override void OnEnable()
    {
        ShowHaptics();
        ShowSound();
    }

    private void ShowSound() => (AudioManager.IsSoundOn() ? soundOn : soundOff).Raise();

    private void ShowHaptics() => (AudioManager.IsVibrateOn() ? hapticOn : hapticOff).Raise();
}
