namespace Thawline.Game;

/// <summary>
/// Asks before an upgrade is paid with a token or a video. Yes repeats the request, which then finds it confirmed.
/// </summary>
public sealed class ConfirmationScreen : Component
{
    public required Entity screenUi;
    public required Button yesBtn, noBtn;

    /// <summary>The dialog's two looks.</summary>
    public required Entity Zizire, video;

    private bool isopen;
    private Action? onYes;

    public void SetButton(Action action)
    {
        onYes = action;
        Zizire.SetActive(UiManager.Zizire > 0);
        video.SetActive(UiManager.Zizire <= 0);
        screenUi.SetActive(true);
        isopen = true;
    }

    public void CloseConfirmScreen(bool yes)
    {
        screenUi.SetActive(false);
        isopen = yes;
    }

    public void Confirmed() => isopen = false;

    public bool AlreadyConfirm() => isopen;

    protected override void OnCreate()
    {
        yesBtn.Clicked.Add(() => CloseConfirmScreen(true)).Add(() => onYes?.Invoke());
        noBtn.Clicked.Add(() => CloseConfirmScreen(false));
    }
}
