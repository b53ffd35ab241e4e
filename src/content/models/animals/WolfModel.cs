/*
 * Builds the wolf's joints and meshes, and the controller whose clips move those joints by name.
 * During the bite, clip events steer the wolf through the EnemyMain on the model's parent and land
 * the blow through the WorkEnemy on the model itself, so both must be in place before that clip
 * plays. The Reach constant describes the pose that Build and Bite produce together, and nothing
 * computes it from them.
 */
using static Thawline.Content.Anatomy;

namespace Thawline.Content;

/// <summary>Lean and pointed. It gallops, and springs to bite.</summary>
public static class WolfModel
{
    /// <summary>How far ahead of its middle its snout comes at the peak of its bite.</summary>
    public const float Reach = 2.1f;

    private static readonly Color Fur = Color.Hex(0x6F7B99), Saddle = Color.Hex(0x444D69), Ruff = Color.Hex(0xD5DCEC);

    /// <summary>
    /// Kept after the first read. The arguments go by position: idle, walk, attack, hold, die. The
    /// roll of 90 drops the wolf on the side opposite to the bear's.
    /// </summary>
    public static AnimatorController Controller =>
        field ??= WildClips.Controller(Idle, Run, Bite, Snarl, WildClips.KeelOver(0.4f, 0f, 90f));

    /// <summary>
    /// This repaint gives every face so far one of three colours, dark above, pale below and Fur
    /// between, so it has to come before the collar and the back spikes.
    /// </summary>
    private static Mesh Torso => Meshes.Shared(m => m
        .Ball(0.38f, Fur, At(0f, 0.02f, -0.2f).Turned(90f, 0f, 0f).Scaled(1f, 2f, 1f))
        .Ball(0.52f, Fur, At(0f, 0.05f, 0.36f).Turned(90f, 0f, 0f).Scaled(1f, 1.1f, 1.05f))
        .Repaint(face => face.Normal.Y > 0.75f ? Saddle : face.Normal.Y < -0.5f ? Ruff : Fur)
        .Group(At(0f, 0.12f, 0.62f).Turned(72f, 0f, 0f), collar => collar
            .Ring(7, 0.3f, (tuft, _) => tuft.Spike(default, new(0f, -0.42f, 0.42f), 0.24f, Ruff)))
        .Repeat(3, (back, i) => back.Spike(new(0f, 0.32f - i * 0.05f, 0.1f - i * 0.28f),
            new(0f, 0.72f - i * 0.1f, -0.2f - i * 0.28f), 0.16f, Saddle)));

    private static Mesh Skull => Meshes.Shared(m => m
        .RoundedBox(new(0.66f, 0.54f, 0.58f), 0.13f, Fur, At(0f, 0.05f, 0.16f))
        .Box(new(0.36f, 0.5f, 0.22f), Ruff, At(0f, -0.03f, 0.64f).Turned(90f, 0f, 0f), taper: 0.7f)
        .Box(new(0.17f, 0.13f, 0.12f), Palette.Charcoal, At(0f, 0.04f, 0.89f))
        .FierceEyes(new(0.17f, 0.18f, 0.43f), 0.17f, Palette.Coin, Saddle)
        .Mirrored(side => side
            .Spike(new(0.2f, 0.25f, 0.06f), new(0.3f, 0.76f, 0.02f), 0.19f, Saddle)
            .Spike(new(0.25f, -0.04f, 0.2f), new(0.56f, -0.14f, 0.02f), 0.17f, Ruff)
            .Spike(new(0.1f, -0.1f, 0.78f), new(0.1f, -0.27f, 0.78f), 0.045f, Color.White)));

    private static Mesh LowerJaw => Meshes.Shared(m => m
        .Box(new(0.26f, 0.09f, 0.46f), Ruff, At(0f, -0.03f, 0.22f))
        .Box(new(0.18f, 0.04f, 0.38f), Palette.Warning, At(0f, 0.02f, 0.22f)));

    /// <summary>
    /// The tail is turned along its length and then tipped by -70 degrees to trail behind. Its end
    /// lies near Z = -0.99, so the limit of -0.65 makes roughly the last third pale.
    /// </summary>
    private static Mesh Brush => Meshes.Shared(m => m
        .Lathe([new(0.07f, 0f), new(0.22f, 0.35f), new(0.2f, 0.65f), new(0f, 1.05f)], Saddle,
            Origin.Turned(-70f, 0f, 0f), 6)
        .Repaint(face => face.Position.Z < -0.65f ? Ruff : Saddle));

    private static Mesh Leg => Meshes.Shared(m => m
        .Beam(new(0f, 0.1f, 0f), new(0f, -0.8f, 0f), 0.18f, Fur, endRadius: 0.09f)
        .Box(new(0.22f, 0.14f, 0.3f), Ruff, At(0f, -0.83f, 0.05f), taper: 0.8f));

    /// <summary>
    /// Two equal keys in a row hold a pose: the head looks to one side, then to the other, then
    /// stays thrown back from 3.6 s to about 5.2 s for a howl with the jaw open.
    /// </summary>
    private static Clip Idle => Clips.Loop("Idle", 6f)
        .Breathe(Trunk, 0.025f, 0.025f, 0f, times: 4).Swing(Tail, yaw: 18f, times: 3)
        .Turn(Head, (0f, 0f, 0f, 0f), (0.12f, 0f, 35f, 0f), (0.22f, 0f, 35f, 0f), (0.36f, 5f, -30f, 0f), (0.48f, 5f, -30f, 0f),
            (0.6f, -55f, 0f, 0f), (0.86f, -60f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Pitch(Jaw, (0.58f, 0f), (0.64f, 25f), (0.84f, 20f), (0.9f, 0f));

    private static Clip Run => Clips.Loop("Run", 0.5f)
        .Gallop(48f).Bounce(Trunk, 0.22f).Swing(Trunk, pitch: -8f, lag: -0.1f).Swing(Head, pitch: 7f)
        .Swing(Tail, pitch: 18f, lag: 0.3f).Hold(Jaw, 14f);

    /// <summary>
    /// The wolf crouches until 0.3, peaks at 0.45 and snaps its jaw shut at 0.55 (0.66 s), the
    /// phase at which Strikes tests the reach and lands the blow. The jumps towards the player also
    /// stop there. If the timing of the jaw moves, both events have to move with it.
    /// </summary>
    private static Clip Bite => Clips.Loop("Bite", 1.2f)
        .Move(Trunk, (0f, 0f, 0f, 0f), (0.3f, 0f, -0.2f, -0.45f), (0.45f, 0f, 0.55f, 0.1f), (0.58f, 0f, 0.05f, 0.3f),
            (1f, 0f, 0f, 0f))
        .Pitch(Trunk, (0f, 0f), (0.3f, 12f), (0.43f, -22f), (0.58f, 12f), (1f, 0f))
        .Pitch(ForeL, ForeR, (0f, 0f), (0.3f, -35f), (0.45f, -70f), (0.6f, -10f), (1f, 0f))
        .Pitch(HindL, HindR, (0f, 0f), (0.3f, -25f), (0.45f, 60f), (0.7f, 0f))
        .Pitch(Jaw, (0f, 10f), (0.48f, 55f), (0.55f, 0f), (1f, 10f))
        .Turn(Head, (0.55f, 0f, 0f, 0f), (0.65f, 0f, 22f, 15f), (0.75f, 0f, -22f, -15f), (0.9f, 0f, 0f, 0f))
        .During(0.33f, 0.55f, static wolf => wolf.JumpToPlayer())
        .Strikes(0.55f);

    private static Clip Snarl => Clips.Loop("Snarl", 0.5f)
        .Hold(Trunk, 10f).Shift(Trunk, y: -0.1f).Hold(ForeL, -30f).Hold(ForeR, -30f).Hold(Jaw, 22f).Swing(Jaw, 6f, times: 3)
        .Hold(Tail, 30f).Swing(Tail, yaw: 12f);

    public static Entity Build()
    {
        var model = new Entity("Wolf");
        // The soles rest on the ground: 1.08 for the trunk, less 0.18 to the hip, less 0.9 down
        // the leg, is 0.
        Entity body = model.Joint(Trunk, Torso, At(0f, 1.08f, 0f)).FourLegs(Leg, new(0.26f, -0.18f, 0.52f));
        // At rest the nose ends 0.78 + 0.95 = 1.73 ahead of the middle, and the lunge in Bite adds
        // up to 0.3, which brings it close to Reach.
        body.Joint(Head, Skull, At(0f, 0.32f, 0.78f)).Joint(Jaw, LowerJaw, At(0f, -0.17f, 0.36f));
        body.Joint(Tail, Brush, At(0f, 0.14f, -0.86f));
        return model;
    }
}
