namespace Thawline.Engine;

/// <summary>The loudspeaker. Without one, sources keep time in silence.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice that follows the source's volume, pitch and looping.</summary>
    void Play(AudioSource source, AudioClip clip);

    /// <summary>Ends all voices of the source.</summary>
    void Stop(AudioSource source);
}
