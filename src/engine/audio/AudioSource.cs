namespace Thawline.Engine;

/// <summary>Plays a clip. It falls silent when it stops running.</summary>
public sealed class AudioSource(AudioClip clip) : Component
{
    private double endsAt;

    public AudioClip Clip { get; set; } = clip;

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool Loops { get; init; }

    public bool PlaysWhenEnabled { get; init; }

    public bool IsPlaying => Clock.RealNow < endsAt;

    /// <summary>Plays from the start. A loop that is already playing goes on.</summary>
    public void Play()
    {
        if (Loops && IsPlaying)
            return;
        Stop();
        PlayOnce(Clip);
    }

    /// <summary>Plays a clip over whatever is sounding.</summary>
    public void PlayOnce(AudioClip sound)
    {
        if (!IsRunning)
            return;
        endsAt = Loops ? double.PositiveInfinity : Math.Max(endsAt, Clock.RealNow + sound.Seconds / Pitch);
        Host.FindService<IAudioOutput>()?.Play(this, sound);
    }

    public void Stop()
    {
        if (IsPlaying)
            Host.FindService<IAudioOutput>()?.Stop(this);
        endsAt = 0;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();
}
