namespace Thawline.Engine;

/// <summary>A mono sound of known length, synthesised only when first heard.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>From −1 to 1.</summary>
    public float[] Samples => samples.Value;
}
