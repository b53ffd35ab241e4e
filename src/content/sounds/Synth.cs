using System.Runtime.CompilerServices;

namespace Thawline.Content;

/// <summary>
/// Writes a sound from notes and noises. Each begins and ends in silence, so nothing clicks; in a loop, what runs past
/// the end comes round to the start, so there is no seam. Every finished clip is equally loud: sources set the mix.
/// </summary>
public sealed class Synth
{
    /// <summary>The RMS level of a clip's loudest tenth of a second.</summary>
    public const float Loudness = 0.16f;

    private const int Rate = AudioClip.SampleRate;
    private const float HighestPeak = 0.9f;
    private const float FadeOutSeconds = 0.03f;

    private readonly float[] samples;
    private readonly bool loops;
    private int noises;

    private Synth(float seconds, bool loops) => (samples, this.loops) = (new float[(int)(seconds * Rate)], loops);

    public static AudioClip Cue(float seconds, Action<Synth> write, [CallerMemberName] string name = "") =>
        new(name, seconds, () => new Synth(seconds, loops: false).Render(write));

    public static AudioClip Loop(float seconds, Action<Synth> write, [CallerMemberName] string name = "") =>
        new(name, seconds, () => new Synth(seconds, loops: true).Render(write));

    /// <summary>The frequency of a note such as "C4" or "F#5".</summary>
    public static float Hz(string note)
    {
        int semitones = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440f * MathF.Pow(2f, (semitones - 9) / 12f);
    }

    /// <summary>A note, which may slide to another pitch.</summary>
    public Synth Tone(Timbre timbre, float at, float seconds, float hz, float gain = 1f, float? toHz = null)
    {
        int count = (int)(seconds * Rate), start = (int)(at * Rate);
        float attack = MathF.Min(timbre.Attack / seconds, 0.5f), slide = MathF.Pow((toHz ?? hz) / hz, 1f / count);
        foreach ((float ratio, float strength) in timbre.Partials)
        {
            float step = hz * ratio / Rate, turn = 0f;
            float level = gain * strength, fall = MathF.Exp(-timbre.Damping * MathF.Sqrt(ratio) / count);
            for (int i = 0; i < count; i++, step *= slide, level *= fall, turn += step - MathF.Floor(turn))
                Add(start + i, MathF.Sin(turn * MathF.Tau) * level * Envelope(i / (float)count, attack, release: 0.35f));
        }
        return this;
    }

    /// <summary>Notes at even steps, written as "C5 E5 . G5", where a dot is a rest.</summary>
    public Synth Notes(Timbre timbre, float at, float step, float seconds, string notes, float gain = 1f)
    {
        foreach ((int index, string note) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (note != ".")
                Tone(timbre, at + index * step, seconds, Hz(note), gain);
        }
        return this;
    }

    /// <summary>Noise about a pitch, which may slide.</summary>
    /// <param name="swell">The share of its length over which it rises; it falls for the rest.</param>
    /// <param name="width">From about 0.1, a whistle, to 1.5, a rush.</param>
    public Synth Hiss(
        float at, float seconds, float hz, float gain = 1f, float? toHz = null, float swell = 0.05f, float width = 1f)
    {
        int count = (int)(seconds * Rate), start = (int)(at * Rate), seed = noises++;
        float tuning = MathF.Tau * hz / Rate, slide = MathF.Pow((toHz ?? hz) / hz, 1f / count);
        float low = 0f, band = 0f, soft = 0f, level = gain * MathF.Sqrt(width / tuning) * 2f;
        for (int i = 0; i < count; i++, tuning *= slide)
        {
            low += tuning * band;
            band += tuning * (Noise.Hash(i, seed) * 2f - 1f - low - width * band);
            soft += MathF.Min(tuning * 2f, 1f) * (band - soft);
            Add(start + i, soft * level * Envelope(i / (float)count, swell, 1f - swell));
        }
        return this;
    }

    /// <summary>Lays fading repeats over all written so far, which gives it room.</summary>
    public Synth Echo(float delay, float strength, int repeats = 3)
    {
        float[] dry = [.. samples];
        for (int repeat = 1; repeat <= repeats; repeat++)
        {
            (int lag, float level) = ((int)(delay * repeat * Rate), MathF.Pow(strength, repeat));
            for (int i = 0; i < dry.Length; i++)
                Add(i + lag, dry[i] * level);
        }
        return this;
    }

    public Synth Repeat(int count, Action<int> write)
    {
        for (int i = 0; i < count; i++)
            write(i);
        return this;
    }

    private static float Envelope(float progress, float attack, float release) =>
        Maths.SmoothStep(0f, attack, progress) * Maths.SmoothStep(0f, release, 1f - progress);

    private void Add(int index, float value)
    {
        if (index < samples.Length)
            samples[index] += value;
        else if (loops)
            samples[index % samples.Length] += value;
    }

    private float[] Render(Action<Synth> write)
    {
        write(this);
        for (int i = 0; !loops && i < FadeOutSeconds * Rate; i++)
            samples[^(i + 1)] *= i / (FadeOutSeconds * Rate);
        float gain = MathF.Min(Loudness / LoudestStretch(), HighestPeak / samples.Max(MathF.Abs));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    private float LoudestStretch()
    {
        const int Window = Rate / 10;
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < Window ? 0f : samples[i - Window] * samples[i - Window]);
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / Window);
    }
}
