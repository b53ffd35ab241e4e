/*
 * Puts confetti and a hidden word on a panel's canvas, and returns an action that plays both and
 * hides the word again. Call For once while building the panel and keep the action, since each
 * call adds another set to the canvas.
 */
namespace Thawline.Content;

/// <summary>Confetti and a word over a panel.</summary>
internal static class Cheers
{
    /// <summary>
    /// Shared by the confetti and the word's delay, so that they end together.
    /// </summary>
    private const float Seconds = 1.8f;

    /// <summary>Returns what sets them off.</summary>
    public static Action For(Panel panel, string word)
    {
        UiParticles confetti = panel.Canvas.Put(new UiParticles
        {
            Sprite = Skins.Sparkle,
            Count = 60,
            Seconds = Seconds,
            IconSize = 44f,
            Spread = 380f,
            Tints = [Palette.Coin, Palette.Warning, Palette.Go, Palette.Sky, Palette.Token],
        });
        Label shout = panel.Canvas.Caption(word, 76f).Tinted(Palette.Coin).CenteredOn(Anchor.Center, 0f, -90f).Tilted(5f).Hidden()
            .PoppingIn();
        return () =>
        {
            confetti.Play();
            shout.Entity.Restart();
            Tween.Sequence(shout.Entity).AppendInterval(Seconds).AppendCallback(() => shout.Entity.SetActive(false));
        };
    }
}
