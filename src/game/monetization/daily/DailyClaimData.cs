namespace Thawline.Game;

/// <summary>One day of the reward week: its small step in the shop, and its large tile on the daily screen.</summary>
public sealed class DailyClaimData
{
    public required Entity tickMark;

    /// <summary>Has an animation; its first child is a glow.</summary>
    public required Button button;

    /// <summary>Has a button.</summary>
    public required Picture btnImg;
    public required ClipPlayer imgAnim;
    public required Entity tickMarkBig;

    public void Show(Sprite background, bool claimed, bool ready)
    {
        tickMark.SetActive(claimed);
        tickMarkBig.SetActive(claimed);
        button.Interactable = claimed || ready;
        button.Entity.Children[0].SetActive(ready);
        btnImg.Sprite = background;
        btnImg.Entity.Get<Button>().Interactable = ready;
        Pulse(button.Entity.Get<ClipPlayer>(), ready);
        Pulse(imgAnim, ready);
    }

    private static void Pulse(ClipPlayer animation, bool on)
    {
        animation.Enabled = on;
        if (on)
        {
            animation.Play();
            return;
        }
        animation.Stop();
        animation.Entity.LocalScale = Vector3.One;
    }
}
