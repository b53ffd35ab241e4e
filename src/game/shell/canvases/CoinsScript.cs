namespace Thawline.Game;

/// <summary>The clinks of a coin animation, heard only outside play.</summary>
public sealed class CoinsScript : Component
{
    public required AudioSource[] audios;

    public void PlayThisCoinSound(int i)
    {
        if (!AudioManager.IsSoundOn() || !audios[i].Enabled)
            return;
        AudioManager.Instance.MakeVibrate(VibrationType.Low);
        if (UiManager.NotPlayAndClosed)
            audios[i].Play();
    }
}
