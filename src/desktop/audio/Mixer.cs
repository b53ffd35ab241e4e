namespace Thawline.Desktop;

/// <summary>Sums the voices that the game starts. The game's thread steers it, and the sound device's thread reads it.</summary>
public sealed class Mixer : IAudioOutput
{
    private const int MostVoices = 32;

    /// <summary>Above this the sum is squeezed rather than cut off.</summary>
    private const float Knee = 0.7f;

    /// <summary>A longer clip that the backlog has not reached is synthesised aside, and begins when it is ready.</summary>
    private const float LongestMadeAtOnce = 1.2f;

    private readonly List<Voice> voices = [];
    private readonly Lock gate = new();

    public void Play(AudioSource source, AudioClip clip)
    {
        Task<float[]> samples = clip.Seconds > LongestMadeAtOnce ? Task.Run(() => clip.Samples) : Task.FromResult(clip.Samples);
        var voice = new Voice(source, samples);
        lock (gate)
        {
            if (voices.Count >= MostVoices)
                voices.Find(static old => !old.IsStopping && !old.Source.Loops)?.IsStopping = true;
            voices.Add(voice);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    /// <summary>Takes over the sources' volume and pitch. Call it every frame.</summary>
    public void Follow(bool muted)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
                (voice.Volume, voice.Pitch) = (muted ? 0f : voice.Source.Volume, voice.Source.Pitch);
        }
    }

    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0f)
                sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh(excess / (1f - Knee)), sample);
        }
    }
}
