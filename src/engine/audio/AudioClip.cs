namespace Thawline.Engine;

/// <summary>A mono sound of known length, whose synthesis is left to the <see cref="Backlog"/>.</summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = Backlog.PutOff(synthesise);

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>From −1 to 1.</summary>
    public float[] Samples => samples.Value;
}
