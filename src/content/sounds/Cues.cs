/*
 * Composes the one-shot sounds from notes, slides and bursts of noise. The first number is the
 * clip's length: Synth drops what runs past it and fades the last 0.03 seconds, so a longer note
 * or echo needs a longer clip. Synth also levels each finished clip, so gains here only balance
 * the layers within one sound.
 */
using static Thawline.Content.Timbre;

namespace Thawline.Content;

/// <summary>The short sounds. All that have a pitch are in C major, like the tune that they sound over.</summary>
public static class Cues
{
    /// <summary>
    /// The 0.02 seconds of noise give the rising tone a hard front.
    /// </summary>
    public static AudioClip Click { get; } =
        Synth.Cue(0.12f, s => s.Tone(Wood, 0f, 0.11f, 620f, toHz: 900f).Hiss(0f, 0.02f, 2400f, 0.1f));

    /// <summary>
    /// The run's last note starts at 0.65 seconds, then a chord lands at 0.8, its notes together
    /// because the step is zero. Echo comes last because it repeats only what is already written.
    /// </summary>
    public static AudioClip Win { get; } = Synth.Cue(2.4f, s => s
        .Notes(Horn, 0f, 0.13f, 0.2f, "G4 C5 E5 G5 . E5")
        .Notes(Horn, 0.8f, 0f, 1.1f, "C4 E5 G5 C6", 0.5f)
        .Notes(Bell, 0.85f, 0.08f, 0.7f, "C6 E6 G6 C7", 0.3f).Echo(0.17f, 0.25f));

    /// <summary>
    /// The sliding last note starts at 0.78, keeping the 0.26 spacing of the three before it.
    /// </summary>
    public static AudioClip Fail { get; } = Synth.Cue(1.7f, s => s
        .Notes(Reed, 0f, 0.26f, 0.32f, "E4 D4 C4").Tone(Reed, 0.78f, 0.7f, Synth.Hz("A3"), toHz: Synth.Hz("G#3"))
        .Echo(0.15f, 0.2f));

    public static AudioClip Upgrade { get; } = Synth.Cue(1f, s => s
        .Notes(Kalimba, 0f, 0.07f, 0.45f, "C5 E5 G5 C6").Hiss(0f, 0.35f, 900f, 0.08f, toHz: 3500f, swell: 0.7f)
        .Echo(0.12f, 0.25f));

    /// <summary>
    /// Two knocks, then bells over a low horn from 0.2 seconds.
    /// </summary>
    public static AudioClip Unlock { get; } = Synth.Cue(1.5f, s => s
        .Tone(Wood, 0f, 0.12f, 220f).Tone(Wood, 0.09f, 0.14f, 330f)
        .Notes(Bell, 0.2f, 0.11f, 0.8f, "G5 D6 G6", 0.7f).Tone(Horn, 0.2f, 0.7f, Synth.Hz("G3"), 0.3f).Echo(0.14f, 0.28f));

    /// <summary>A small voice that calls "yoo-hoo".</summary>
    public static AudioClip Help { get; } = Synth.Cue(0.9f, s => s
        .Tone(Reed, 0f, 0.2f, 640f, toHz: 800f).Tone(Reed, 0.24f, 0.32f, 680f, toHz: 600f).Echo(0.16f, 0.22f, repeats: 2));

    /// <summary>
    /// The horn climbs two octaves, and the bells enter at 0.36, before it ends at 0.42.
    /// </summary>
    public static AudioClip PowerUp { get; } = Synth.Cue(1.1f, s => s
        .Tone(Horn, 0f, 0.42f, Synth.Hz("C4"), toHz: Synth.Hz("C6")).Hiss(0f, 0.45f, 500f, 0.15f, toHz: 3000f, swell: 0.8f)
        .Notes(Bell, 0.36f, 0.06f, 0.45f, "G6 C7", 0.45f).Echo(0.11f, 0.3f));

    /// <summary>
    /// Every layer falls in pitch, and there is no echo, so the sound stays short.
    /// </summary>
    public static AudioClip Hurt { get; } = Synth.Cue(0.26f, s => s
        .Tone(Pure, 0f, 0.22f, 260f, toHz: 90f).Tone(Reed, 0f, 0.16f, 520f, 0.6f, toHz: 260f)
        .Hiss(0f, 0.12f, 900f, 0.3f, toHz: 350f));

    public static AudioClip Kill { get; } = Synth.Cue(0.7f, s => s
        .Hiss(0f, 0.36f, 1500f, 0.35f, toHz: 250f).Tone(Reed, 0f, 0.26f, 520f, 0.7f, toHz: 170f)
        .Notes(Kalimba, 0.22f, 0.08f, 0.35f, "E5 A5", 0.7f));

    /// <summary>
    /// The second knock starts 4 milliseconds late and higher, which roughens the hit.
    /// </summary>
    public static AudioClip Chop { get; } = Synth.Cue(0.2f, s => s
        .Hiss(0f, 0.06f, 1700f, 0.35f, toHz: 800f).Tone(Wood, 0f, 0.17f, 270f, toHz: 200f).Tone(Wood, 0.004f, 0.09f, 470f, 0.5f));

    public static AudioClip Refuse { get; } =
        Synth.Cue(0.4f, s => s.Tone(Horn, 0f, 0.13f, Synth.Hz("E4")).Tone(Horn, 0.15f, 0.22f, Synth.Hz("C4")));

    /// <summary>
    /// The second note enters at 0.07, while the first still rings until 0.12.
    /// </summary>
    public static AudioClip Coin { get; } =
        Synth.Cue(0.5f, s => s.Tone(Bell, 0f, 0.12f, Synth.Hz("B5"), 0.8f).Tone(Bell, 0.07f, 0.4f, Synth.Hz("E6")));

    /// <summary>Coins landing one after another, each a little higher.</summary>
    public static IReadOnlyList<AudioClip> Clinks { get; } =
        [.. ((string[])["E6", "G6", "A6"])
            .Select(note => Synth.Cue(0.25f, s => s.Tone(Bell, 0f, 0.24f, Synth.Hz(note)), $"Clink {note}"))];

    /// <summary>Something small going into the bag.</summary>
    public static AudioClip Pop { get; } = Synth.Cue(0.12f, s => s.Tone(Pure, 0f, 0.1f, 380f, toHz: 950f));
}
