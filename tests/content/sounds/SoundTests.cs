/*
 * Checks the samples of the clips for loudness, clean ends and seamless loops, then plays the
 * scene to check which sources sound and when. The sample tests need no game; the last two each
 * run a Driver.
 */
namespace Thawline.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// The clinks are added by hand because ClipsOf keeps only properties that hold a single clip.
    /// </summary>
    private static readonly AudioClip[] Short = [.. ClipsOf(typeof(Cues)), .. Cues.Clinks], Looping = ClipsOf(typeof(Beds));

    [Fact]
    public void ClipsAreEvenlyLoudAndNoneClips()
    {
        const int Window = AudioClip.SampleRate / 10;
        foreach (AudioClip clip in Short.Concat(Looping))
        {
            // The loudest tenth of a second, by root mean square, found by sliding the window 441
            // samples at a time. Averaging the whole clip would make a short cue with a long tail
            // seem quiet.
            float loudest = Enumerable.Range(0, (clip.Samples.Length - Window) / 441 + 1)
                .Max(step => MathF.Sqrt(clip.Samples[(step * 441)..(step * 441 + Window)].Average(sample => sample * sample)));
            // Three decibels either way allow about 0.71 to 1.41 times the target loudness.
            float decibels = 20f * MathF.Log10(loudest / Synth.Loudness), peak = clip.Samples.Max(MathF.Abs);
            Assert.True(MathF.Abs(decibels) < 3f && peak < 0.95f, $"{clip.Name} is at {decibels} dB and peaks at {peak}.");
        }
    }

    [Fact]
    public void CuesBeginAndEndInSilence() => Assert.All(Short, clip =>
        Assert.True(clip.Samples[..3].Concat(clip.Samples[^3..]).All(sample => MathF.Abs(sample) < 0.003f), clip.Name));

    [Fact]
    public void LoopsHaveNeitherAJumpNorAGapAtTheirSeam() => Assert.All(Looping, clip =>
    {
        const int Side = AudioClip.SampleRate / 50;
        // The end of the loop is laid before its beginning, as it sounds when repeated. The step
        // at index Side - 1 is thus the one across the seam, and it may not exceed the largest
        // step around it.
        float[] seam = [.. clip.Samples[^Side..], .. clip.Samples[..Side]];
        float[] steps = [.. seam.Zip(seam[1..], (a, b) => MathF.Abs(b - a))];
        Assert.True(steps[Side - 1] <= steps.Where((_, i) => i != Side - 1).Max(), $"{clip.Name} jumps.");
        Assert.True(seam[..Side].Max() > 0.003f && seam[Side..].Max() > 0.003f, $"{clip.Name} falls silent.");
    });

    [Fact]
    public void EveryNamedSourceHasItsOwnClipAndTheSwitchSilencesAll()
    {
        using var game = new Driver(SceneIndex.WreckShore);
        AudioSource[] named = [.. typeof(AudioManager).GetFields().Where(field => field.FieldType == typeof(AudioSource))
            .Select(field => (AudioSource)field.GetValue(AudioManager.Instance)!), .. AudioManager.Instance.coinSource];
        // Two sources that share a clip would make the distinct count smaller.
        Assert.Equal(named.Length, named.Select(source => source.Clip).Distinct().Count());

        game.TapButton("Play");
        // Shows that sounds do play before the switch, so the silence asserted below comes from
        // it.
        Assert.True(AudioManager.Instance.btnClick!.IsPlaying && AudioManager.Instance.audioSourceSfx!.IsPlaying);
        game.TapButton("Settings");
        game.TapButton("Sound");
        game.TapButton("Close");
        Assert.DoesNotContain(Scenes.Root.FindAll<AudioSource>(), source => source.IsPlaying);
    }

    [Fact]
    public void TheFireGivesWayToWindAndFlameAndFreezingEndsInALament()
    {
        using var game = new Driver(SceneIndex.WreckShore);
        Soundscape heard = Find<Soundscape>();
        game.TapButton("Play");
        game.Run(4f);
        Assert.True(heard is { Crackle.Volume: > 0f, Wind.Volume: 0f, Flame.Volume: 0f });

        // The drag is held until the fire is out of hearing, so the player keeps walking; letting
        // go leaves him to freeze.
        game.Press(new Vector2(900f, 200f));
        game.MovePointer(new Vector2(925f, 255f));
        game.RunUntil(() => heard is { Crackle.Volume: 0f, Wind.Volume: > 0f, Flame.Volume: > 0f }, within: 6f);
        game.Release();
        game.RunUntil(() => heard.Flame.Volume == 0f && AudioManager.Instance.audioInSnow!.IsPlaying);
        game.RunUntil(() => AudioManager.Instance.lvlFail!.IsPlaying);
    }

    /// <summary>
    /// Null is passed as the target because the properties are static; those of other types are
    /// dropped.
    /// </summary>
    private static AudioClip[] ClipsOf(Type owner) =>
        [.. owner.GetProperties().Select(clip => clip.GetValue(null)).OfType<AudioClip>()];
}
