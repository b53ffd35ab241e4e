namespace Thawline.Desktop;

/// <summary>One sounding clip. Its loudness glides to what is asked, so nothing that changes it makes a click.</summary>
internal sealed class Voice(AudioSource source, Task<float[]> synthesis)
{
    /// <summary>From full loudness to silence in about a hundredth of a second.</summary>
    private const float GlidePerSample = 100f / AudioClip.SampleRate;

    private readonly bool loops = source.Loops;
    private double position;

    // A loop may begin anywhere in its wave, while a single sound keeps its own attack.
    private float gain = source.Loops ? 0f : source.Volume;

    public AudioSource Source => source;

    public float Volume { get; set; } = source.Volume;

    public float Pitch { get; set; } = source.Pitch;

    public bool IsStopping { get; set; }

    /// <summary>Adds the next samples to the output, and returns false once there will be no more.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!synthesis.IsCompletedSuccessfully)
            return !IsStopping && !synthesis.IsCompleted;
        float[] samples = synthesis.Result;
        float wanted = IsStopping ? 0f : Volume, step = MathF.Max(Pitch, 0f);
        foreach (ref float sample in output)
        {
            if (position >= samples.Length)
                return false;
            int index = (int)position;
            float next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0f;
            gain = Maths.MoveTowards(gain, wanted, GlidePerSample);
            sample += float.Lerp(samples[index], next, (float)(position - index)) * gain;
            position += step;
            if (loops && position >= samples.Length)
                position %= samples.Length;
        }
        return !IsStopping || gain > 0f;
    }
}
