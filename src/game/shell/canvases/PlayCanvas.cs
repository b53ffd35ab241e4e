/*
 * Plays short texts over the game and, if isVideo is set, shows a hand at the pointer: a press
 * places it and fades it in, a release places it and fades it out.
 */
namespace Thawline.Game;

/// <summary>The canvas of play itself: the drag area, the countdown, and the hand that captured videos show.</summary>
public sealed class PlayCanvas : Component, IUpdate
{
    private const float HandFadeSeconds = 0.1f;

    public required DragController dragControls;
    public List<ClipPlayer> coinAnims = [];

    /// <summary>The first is the countdown's.</summary>
    public List<ClipPlayer> scaleTxtAnims = [];

    public DisableSelf? disableHandTuto;
    public bool isVideo;
    public UiRect? handleParent;
    public Picture? handleToMove;

    public void OnUpdate()
    {
        if (!isVideo || !(Input.WentDown || Input.WentUp))
            return;
        SetHandlePosition();
        FadeInOut(Input.WentDown);
        if (Input.WentUp)
            dragControls.SetMovingStatus(false);
    }

    public void PlayTxtAppearAnim(string text)
    {
        // Needs a first animation that is idle, so a text arriving while another plays is dropped,
        // not queued.
        if (scaleTxtAnims is not [{ IsPlaying: false } anim, ..])
            return;
        anim.Entity.FindInChildren<Label>()?.Text = text;
        anim.Play();
    }

    public void SetHandlePosition()
    {
        if (isVideo)
            handleParent?.MoveToPixel(Input.Pointer);
    }

    public void FadeInOut(bool fadeIn)
    {
        if (isVideo)
            handleToMove?.TweenAlpha(fadeIn ? 1f : 0f, HandFadeSeconds);
    }

    /// <summary>
    /// The hub may be absent when this is enabled, and the balance is then not refreshed.
    /// </summary>
    protected override void OnEnable() => Singleton<UiManager>.Current?.allCanvas.persistent.ShowCoins();
}
