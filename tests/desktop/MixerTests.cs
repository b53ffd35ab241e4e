/*
 * Mixes a short cosine into sample buffers and checks the output for jumps, clipping and leftover
 * sound. Play registers a source, and successive Read calls continue from where the last one
 * ended.
 */
using Thawline.Desktop;

namespace Thawline.Tests;

public sealed class MixerTests
{
    private const int Period = 441;

    /// <summary>It starts and ends at its peak, where a cut would click most.</summary>
    private static readonly AudioClip Hum = new("Hum", 0.01f,
        () => [.. Enumerable.Range(0, Period).Select(i => 0.5f * MathF.Cos(MathF.Tau * i / Period))]);

    [Theory]
    [InlineData(1f)]
    [InlineData(1.37f)]
    public void ALoopStartsRepeatsAndStopsWithoutAClick(float pitch)
    {
        var mixer = new Mixer();
        var source = new AudioSource(Hum) { Loops = true, Pitch = pitch };
        var sound = new float[Period * 12];

        mixer.Play(source, Hum);
        // Reading begins at index 1, so the silent sample before it exposes a click at the start.
        mixer.Read(sound.AsSpan(1, Period * 8));
        mixer.Stop(source);
        mixer.Read(sound.AsSpan(1 + Period * 8));

        // The hum itself moves at most about 0.007 a sample, or 0.01 at the higher pitch, so a
        // larger jump is a click.
        Assert.InRange(sound.Zip(sound.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0f, 0.015f);
        Assert.InRange(sound[(Period * 7)..(Period * 8)].Max(), 0.49f, 0.5f);
        Assert.All(sound[^Period..], sample => Assert.Equal(0f, sample));
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClipAndEndByThemselves()
    {
        var mixer = new Mixer();
        var sound = new float[Period * 2];
        for (int i = 0; i < 100; i++)
            mixer.Play(new AudioSource(Hum), Hum);

        mixer.Read(sound);

        // A hundred peaks of 0.5 would add up to 50.
        Assert.InRange(sound.Max(MathF.Abs), 0.9f, 1f);
        Assert.All(sound[Period..], sample => Assert.Equal(0f, sample));
    }
}
