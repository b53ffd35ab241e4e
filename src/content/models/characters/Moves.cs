using static Thawline.Content.Joints;

namespace Thawline.Content;

/// <summary>What figures do, in layers: gaits for the legs, and actions for the arms and chest.</summary>
public static class Moves
{
    private const float SwingSeconds = 0.75f;
    private const float StrikePhase = 0.46f;

    public static readonly Clip Stand = Clips.Loop(nameof(Stand), 2.4f)
        .Breathe(Torso, 0.015f, 0.03f, 0.015f).Swing(Head, yaw: 10f).Swing(Head, pitch: 3f, times: 2);

    public static readonly Clip RestingArms = Clips.Loop(nameof(RestingArms), 1f).Swing(ArmL, roll: -4f).Swing(ArmR, roll: 4f);

    /// <summary>Both hands on a flamethrower, which kicks a little.</summary>
    public static readonly Clip Aim = Clips.Loop(nameof(Aim), 1f)
        .Hold(ArmR, -52f, -22f).Hold(ArmL, -66f, 48f).Sway(Torso, z: 0.012f, times: 6);

    public static readonly Clip Carry =
        Clips.Loop(nameof(Carry), 1f).Hold(ArmR, -68f, -10f).Hold(ArmL, -68f, 10f).Hold(Torso, -8f);

    public static readonly Clip Push = Clips.Loop(nameof(Push), 1f).Hold(ArmR, -50f, -38f).Hold(ArmL, -50f, 38f).Hold(Torso, 8f);

    /// <summary>Arms round the chest and teeth chattering.</summary>
    public static readonly Clip Shiver = Clips.Loop(nameof(Shiver), 0.8f)
        .Hold(ArmR, -72f, -58f).Hold(ArmL, -58f, 58f).Hold(Torso, 10f).Hold(Head, 8f).Shift(Head, y: -0.07f)
        .Sway(Torso, x: 0.03f, times: 8).Swing(Head, roll: 4f, times: 8, lag: 0.3f).Swing(Torso, yaw: 4f, times: 4);

    public static readonly Clip Cheer = Clips.Loop(nameof(Cheer), 0.5f)
        .Hold(ArmR, roll: 125f).Hold(ArmL, roll: -125f).Swing(ArmR, roll: 20f).Swing(ArmL, roll: -20f).Hold(Head, -10f)
        .Bounce(Hips, 0.35f).Swing(LegL, roll: -10f, lag: 0.25f).Swing(LegR, roll: 10f, lag: 0.25f);

    public static readonly Clip Flinch = Clips.Once(nameof(Flinch), 0.35f)
        .Turn(Torso, (0f, 0f, 0f, 0f), (0.25f, -24f, 0f, 6f), (1f, 0f, 0f, 0f))
        .Turn(ArmR, (0f, 0f, 0f, 0f), (0.25f, -40f, 0f, 45f), (1f, 0f, 0f, 0f))
        .Turn(ArmL, (0f, 0f, 0f, 0f), (0.25f, -40f, 0f, -45f), (1f, 0f, 0f, 0f));

    /// <summary>
    /// The blow throws the arms out; they wave as he reels, slap the snow as he lands and then go slack, one across him.
    /// </summary>
    public static readonly Clip Sprawl = Clips.Once(nameof(Sprawl), 0.9f)
        .Turn(ArmR, (0f, 0f, 0f, 0f), (0.1f, -50f, 0f, 60f), (0.28f, -20f, 0f, 115f), (0.56f, 10f, 0f, 95f),
            (0.68f, -10f, 0f, 78f), (1f, 0f, 0f, 85f))
        .Turn(ArmL, (0f, 0f, 0f, 0f), (0.1f, -60f, 0f, -40f), (0.28f, -95f, 0f, -60f), (0.56f, -110f, 0f, -15f),
            (0.78f, -55f, 0f, 5f), (1f, -38f, 0f, 20f))
        .Turn(Head, (0f, 0f, 0f, 0f), (0.1f, -22f, 0f, 0f), (0.28f, 18f, 10f, 0f), (0.56f, -10f, 0f, 0f),
            (0.72f, 22f, -20f, -5f), (1f, 30f, -40f, -10f));

    /// <summary>
    /// Knocked back a step, he reels forward, buckles and goes over backwards with a twist, so that he lies across
    /// the way he faced; he lands with a bounce, the legs kicking up and dropping, and slumps.
    /// </summary>
    private static readonly Clip Topple = Clips.Once(nameof(Topple), 0.9f)
        .Turn(Hips, (0f, 0f, 0f, 0f), (0.1f, -16f, 0f, 6f), (0.28f, 8f, 20f, -10f), (0.56f, -90f, -45f, -20f),
            (0.66f, -76f, -46f, -18f), (0.8f, -90f, -48f, -20f), (1f, -92f, -50f, -22f))
        .Move(Hips, (0f, 0f, 0f, 0f), (0.1f, 0f, 0.04f, -0.12f), (0.28f, -0.05f, -0.14f, -0.2f), (0.56f, 0.1f, -0.2f, -0.45f),
            (0.66f, 0.1f, -0.06f, -0.45f), (0.8f, 0.1f, -0.17f, -0.45f), (1f, 0.1f, -0.16f, -0.45f))
        .Turn(Torso, (0f, 0f, 0f, 0f), (0.1f, -8f, 0f, 0f), (0.28f, 12f, 15f, 0f), (0.56f, 0f, -20f, 0f), (1f, 0f, -30f, -6f))
        .Turn(LegL, (0f, 0f, 0f, 0f), (0.1f, -8f, 0f, 0f), (0.28f, 25f, 0f, -4f), (0.5f, -65f, 0f, -12f),
            (0.66f, -10f, 0f, -15f), (1f, -6f, 0f, -20f))
        .Turn(LegR, (0f, 0f, 0f, 0f), (0.1f, 30f, 0f, 0f), (0.28f, -25f, 0f, 10f), (0.5f, -45f, 0f, 20f),
            (0.7f, -22f, 0f, 22f), (1f, -14f, 0f, 26f));

    /// <summary>How a figure on this gait dies: it goes down, and the arms go with it.</summary>
    public static Clip Dying(Gait gait) => gait.Fall.And(Sprawl);

    /// <summary>Two steps in this many seconds.</summary>
    public static Gait Walking(float seconds) => new(
        Stand,
        Clips.Loop("Walk", seconds)
            .Swing(LegL, 48f).Swing(LegR, -48f).Bounce(Hips, 0.13f, times: 2, lag: 0.5f).Swing(Hips, roll: 3f, lag: 0.25f)
            .Swing(Head, 4f, times: 2).Breathe(Torso, -0.02f, 0.04f, -0.02f, times: 2, lag: 0.75f),
        Clips.Loop("Arms", seconds).Swing(ArmL, -52f).Swing(ArmR, 52f).Hold(Torso, 8f).Swing(Torso, yaw: 9f)
            .Swing(Head, yaw: -7f),
        Topple);

    /// <summary>Long pushes from side to side.</summary>
    public static Gait Skating(float seconds) => new(
        Stand,
        Clips.Loop("Skate", seconds)
            .Hold(LegL, 10f, roll: -14f).Swing(LegL, 32f, roll: -16f).Hold(LegR, 10f, roll: 14f).Swing(LegR, -32f, roll: -16f)
            .Sway(Hips, x: 0.14f).Swing(Hips, roll: -5f).Bounce(Hips, 0.06f, times: 2),
        Clips.Loop("Arms", seconds).Hold(Torso, 20f).Hold(Head, -14f).Swing(Torso, yaw: 14f)
            .Hold(ArmL, roll: -18f).Hold(ArmR, roll: 18f).Swing(ArmL, -60f).Swing(ArmR, 60f),
        Topple);

    /// <summary>A blow from above: a slow wind-up, a fast strike and a recoil.</summary>
    public static Clip Chop(Action<Entity> strike) => Strike(nameof(Chop), strike)
        .Turn(ArmR, (0f, -70f, 0f, 0f), (0.33f, -185f, 0f, 38f), (0.46f, -42f, -18f, 0f), (0.6f, -52f, -18f, 0f),
            (1f, -70f, 0f, 0f))
        .Turn(ArmL, (0f, -20f, 0f, 0f), (0.33f, -70f, 0f, -20f), (0.46f, 30f, 0f, -20f), (1f, -20f, 0f, 0f))
        .Turn(Torso, (0f, 0f, 0f, 0f), (0.33f, -16f, 22f, 0f), (0.46f, 24f, -18f, 0f), (0.62f, 18f, -14f, 0f), (1f, 0f, 0f, 0f))
        .Move(Hips, (0f, 0f, 0f, 0f), (0.33f, 0f, 0.1f, -0.06f), (0.46f, 0f, -0.05f, 0.16f), (1f, 0f, 0f, 0f))
        .Hold(Swoosh, -22f, roll: 68f).Shift(Swoosh, x: 0.25f);

    /// <summary>A blow from the side, with the whole chest behind it.</summary>
    public static Clip Sweep(Action<Entity> strike) => Strike(nameof(Sweep), strike)
        .Turn(ArmR, (0f, -55f, 0f, 40f), (0.33f, -80f, 60f, 75f), (0.46f, -70f, 10f, 70f), (0.6f, -70f, 0f, 70f),
            (1f, -55f, 0f, 40f))
        .Turn(ArmL, (0f, -20f, 0f, 0f), (0.33f, -65f, 40f, 0f), (0.5f, 25f, 0f, -30f), (1f, -20f, 0f, 0f))
        .Turn(Torso, (0f, 0f, 0f, 0f), (0.33f, -5f, 58f, 0f), (0.48f, 10f, -62f, 0f), (0.64f, 8f, -54f, 0f), (1f, 0f, 0f, 0f))
        .Turn(Head, (0f, 0f, 0f, 0f), (0.33f, 0f, -40f, 0f), (0.5f, 0f, 40f, 0f), (1f, 0f, 0f, 0f))
        .Move(Hips, (0f, 0f, 0f, 0f), (0.33f, 0.06f, 0f, -0.06f), (0.48f, -0.06f, -0.04f, 0.14f), (1f, 0f, 0f, 0f))
        .Hold(Swoosh, roll: 10f);

    /// <summary>An overarm throw.</summary>
    public static Clip Throw(Action<Entity> release) => Clips.Once(nameof(Throw), 0.7f)
        .Turn(ArmR, (0f, 0f, 0f, 0f), (0.35f, -205f, 0f, 40f), (0.55f, -60f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn(ArmL, (0f, 0f, 0f, 0f), (0.35f, -80f, 0f, 0f), (0.55f, 30f, 0f, 0f), (1f, 0f, 0f, 0f))
        .Turn(Torso, (0f, 0f, 0f, 0f), (0.35f, -12f, 35f, 0f), (0.55f, 18f, -25f, 0f), (1f, 0f, 0f, 0f))
        .Event(0.47f, release);

    private static Clip Strike(string name, Action<Entity> strike) => Clips.Loop(name, SwingSeconds)
        .Event(StrikePhase, strike)
        .Track(Swoosh, Channel.Scale, phase => new Vector3(phase is > 0.39f and < 0.53f ? Figure.SwooshFactor : 1f));
}
