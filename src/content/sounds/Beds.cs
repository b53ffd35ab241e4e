/*
 * Composes the looping background sounds with Synth: a tune from a score, and wind, gale, crackle
 * and flame from overlapping noises. Synth wraps whatever runs past a loop's end round to its
 * start, so late notes, gusts and echoes can overrun freely. Vary gives the repeated noises their
 * differences.
 */
namespace Thawline.Content;

/// <summary>The sounds that loop under everything else.</summary>
public static class Beds
{
    /// <summary>
    /// Seconds: 80 beats a minute, so a bar lasts 3.
    /// </summary>
    private const float Beat = 0.75f, Bar = 4f * Beat;

    /// <summary>Each bar's bass note, its chord, and its melody in half beats.</summary>
    private static readonly (string Bass, string Chord, string Melody)[] Score =
    [
        ("C3", "G3 C4 E4", "E5 .  G5 .  C6 .  G5 . "),
        ("A2", "A3 C4 E4", "A5 .  .  G5 E5 .  .  . "),
        ("F2", "A3 C4 F4", "F5 .  A5 .  G5 F5 E5 . "),
        ("G2", "G3 B3 D4", "D5 .  .  .  .  .  G4 . "),
        ("C3", "G3 C4 E4", "E5 .  G5 .  C6 .  D6 . "),
        ("A2", "A3 C4 E4", "E6 .  .  C6 A5 .  .  . "),
        ("F2", "A3 C4 F4", "A5 .  G5 .  F5 .  D5 . "),
        ("C3", "G3 C4 E4", "C5 .  .  .  .  .  .  . "),
        ("F2", "A3 C4 F4", ".  .  A4 C5 F5 .  E5 . "),
        ("E3", "G3 B3 E4", "G5 .  .  E5 B4 .  .  . "),
        ("D3", "A3 D4 F4", ".  .  D5 F5 A5 .  G5 F5"),
        ("A2", "A3 C4 E4", "E5 .  .  .  .  .  .  . "),
        ("F2", "A3 C4 F4", ".  .  C5 F5 A5 .  C6 . "),
        ("C3", "G3 C4 E4", "G5 .  .  E5 C5 .  .  . "),
        ("D3", "A3 D4 F4", "D5 .  F5 .  E5 .  C5 . "),
        ("G2", "G3 B3 D4", "D5 .  .  .  .  .  .  . "),
    ];

    /// <summary>
    /// Sixteen bars make 48 seconds. Eight melody slots of 0.375 seconds fill a bar, the bass holds
    /// it, the chord's three notes fall on beats two to four, and a faint pad sounds the chord at
    /// once, overlapping the next bar. Score must stay declared above this, since static
    /// initializers run in order and this one reads its length.
    /// </summary>
    public static AudioClip Tune { get; } = Synth.Loop(Score.Length * Bar, s => s.Repeat(Score.Length, bar => s
        .Notes(Timbre.Kalimba, bar * Bar, Beat / 2f, 1.6f, Score[bar].Melody)
        .Notes(Timbre.Kalimba, bar * Bar, 0f, Bar, Score[bar].Bass, 0.6f)
        .Notes(Timbre.Wood, bar * Bar + Beat, Beat, 0.9f, Score[bar].Chord, 0.3f)
        .Notes(Timbre.Pad, bar * Bar, 0f, Bar * 1.3f, Score[bar].Chord, 0.06f)).Echo(Beat * 0.75f, 0.26f));

    /// <summary>Slow gusts, for anywhere in the snow.</summary>
    public static AudioClip Wind { get; } = Synth.Loop(12f, s => s.Repeat(8, gust => s
        .Hiss(gust * 1.5f, 4.5f, Vary(gust, 0, 240f, 420f), Vary(gust, 1, 0.6f, 1f), Vary(gust, 2, 260f, 560f), swell: 0.5f,
            width: 0.6f)));

    /// <summary>A howl with ice in it, for when the fuel is gone.</summary>
    public static AudioClip Gale { get; } = Synth.Loop(6f, s => s
        .Repeat(6, gust => s.Hiss(gust, 3f, Vary(gust, 3, 520f, 760f), 1f, Vary(gust, 4, 600f, 1100f), swell: 0.5f, width: 0.1f))
        .Repeat(9, ice => s.Tone(Timbre.Bell, ice * 0.66f, 0.3f, Vary(ice, 5, 2200f, 3300f), 0.3f)));

    /// <summary>
    /// A low breath starts each second and lasts three, so three overlap throughout. Over them, 70
    /// snaps of 8 to 30 milliseconds fall at scattered times.
    /// </summary>
    public static AudioClip Crackle { get; } = Synth.Loop(9f, s => s
        .Repeat(9, breath => s.Hiss(breath, 3f, Vary(breath, 6, 130f, 220f), 0.3f, swell: 0.5f))
        .Repeat(70, snap => s.Hiss(
            Vary(snap, 7, 0f, 9f), Vary(snap, 8, 0.008f, 0.03f), Vary(snap, 9, 900f, 3200f), Vary(snap, 10, 0.15f, 0.7f),
            swell: 0.15f)));

    /// <summary>
    /// Twenty licks 0.15 seconds apart fill the 3 seconds, each lasting 0.45, so three overlap. The
    /// last starts at 2.85 and wraps into the start.
    /// </summary>
    public static AudioClip Flame { get; } = Synth.Loop(3f, s => s.Repeat(20, lick => s
        .Hiss(lick * 0.15f, 0.45f, Vary(lick, 11, 170f, 300f), swell: 0.5f, width: 1.2f)
        .Hiss(lick * 0.15f, 0.45f, Vary(lick, 12, 700f, 1300f), 0.3f, swell: 0.5f)));

    /// <summary>
    /// Picks a value between the bounds by hash, so a clip renders alike each time. Give each
    /// varied property its own seed, or two of them would move together; 0 to 12 are taken.
    /// </summary>
    private static float Vary(int index, int seed, float least, float most) => float.Lerp(least, most, Noise.Hash(index, seed));
}
