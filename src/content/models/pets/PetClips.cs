using static Thawline.Content.Anatomy;

namespace Thawline.Content;

/// <summary>A pet's five states. Each brings its own gait and its own joy; the rest follows from those.</summary>
public static class PetClips
{
    /// <summary>The rest pose is laid under the states in which it does not travel: a dragon must keep flying.</summary>
    public static AnimatorController Controller(Clip walk, Clip happy, Clip? rest = null) => new(
        Over(Idle, rest).AsState((int)PetState.Idle),
        walk.AsState((int)PetState.Walk),
        Over(happy, rest).AsState((int)PetState.Happy),
        Over(Fire, rest).AsState((int)PetState.Fire),
        Over(Attack, rest).AsState((int)PetState.Attack));

    /// <summary>Sits up on its haunches and waves both paws.</summary>
    public static Clip Beg => Clips.Loop("Happy", 1.6f)
        .Hold(Trunk, -50f).Shift(Trunk, y: 0.08f).Bounce(Trunk, 0.12f, 4).Hold(Head, 38f).Swing(Head, roll: 14f)
        .Hold(HindL, 20f).Hold(HindR, 20f).Swing(ForeL, 30f, times: 4).Swing(ForeR, -30f, times: 4);

    /// <summary>A bouncy trot on short legs.</summary>
    public static Clip Scamper =>
        Clips.Loop("Walk", 0.42f).Trot(50f).Bounce(Trunk, 0.1f, 2).Swing(Trunk, roll: 7f).Swing(Head, roll: -6f);

    private static Clip Idle => Clips.Loop("Idle", 3f)
        .Breathe(Trunk, 0.03f, 0.04f, 0.03f, times: 2).Swing(Head, yaw: 20f, roll: 6f).Swing(Tail, yaw: 18f, times: 2);

    private static Clip Fire => Clips.Loop("Fire", 0.6f)
        .Hold(Trunk, 14f).Hold(Head, -8f).Hold(Jaw, 38f).Swing(Head, yaw: 4f, times: 2).Swing(Tail, yaw: 25f)
        .Breathe(Trunk, 0.04f, 0f, 0.04f);

    private static Clip Attack => Clips.Loop("Attack", 0.4f)
        .Gallop(65f).Bounce(Trunk, 0.3f).Swing(Trunk, pitch: -20f).Swing(Head, pitch: 20f).Hold(Jaw, 25f).Swing(Jaw, 25f);

    private static Clip Over(Clip clip, Clip? rest) => rest is null ? clip : clip.And(Repeated(rest, clip.Length));

    private static Clip Repeated(Clip loop, float seconds)
    {
        float laps = MathF.Max(MathF.Round(seconds / loop.Length), 1f);
        return loop.Tracks.Aggregate(Clips.Loop(loop.Name, seconds), (clip, track) =>
            clip.Track(track.Joint, track.Channel, phase => track.Sample(phase * laps % 1f)));
    }
}
