namespace Thawline.Content;

/// <summary>
/// Small motions of the playing entity itself, in the world or on the screen: <c>icon.Playing(Motions.Pulse)</c>.
/// They own the channel that they move, so give them a child where rules or tweens move the same one.
/// </summary>
public static class Motions
{
    private const string Self = Clip.Self;

    /// <summary>Appears from nothing, overshooting a little.</summary>
    public static readonly Clip PopIn = Clips.Once(nameof(PopIn), 0.3f)
        .Track(Self, Channel.Scale, phase => new Vector3(MathF.Max(Ease.OutBack.Apply(phase), 0.01f)));

    /// <summary>One quick swell: a counter changed.</summary>
    public static readonly Clip Pop =
        Clips.Once(nameof(Pop), 0.25f).Scale(Self, (0f, 1f), (0.35f, 1.22f), (0.75f, 0.96f), (1f, 1f));

    /// <summary>One squash and stretch.</summary>
    public static readonly Clip Squash = Clips.Once(nameof(Squash), 0.4f)
        .Scale(Self, (0f, 1f, 1f, 1f), (0.2f, 1.15f, 0.82f, 1.15f), (0.55f, 0.94f, 1.1f, 0.94f), (1f, 1f, 1f, 1f));

    /// <summary>One rattle that dies away: a blow, or a refusal.</summary>
    public static readonly Clip Shake = Clips.Once(nameof(Shake), 0.45f)
        .Track(Self, Channel.Rotation, phase => Vector3.UnitZ * 9f * (1f - phase) * MathF.Sin(phase * 3f * MathF.Tau));

    public static readonly Clip Pulse = Clips.Loop(nameof(Pulse), 0.9f).Breathe(Self, 0.07f, 0.07f, 0.07f);

    /// <summary>Rocks from side to side for ever.</summary>
    public static readonly Clip Wobble = Clips.Loop(nameof(Wobble), 1.4f).Swing(Self, roll: 7f);

    /// <summary>The height is in world units, or in UI units on a canvas.</summary>
    public static Clip Bob(float height = 0.15f, float seconds = 1.6f) => Clips.Loop(nameof(Bob), seconds).Sway(Self, y: height);

    /// <summary>Turns about the vertical.</summary>
    public static Clip Spin(float seconds = 3f) => Clips.Loop(nameof(Spin), seconds).Spin(Self, yaw: 360f);

    /// <summary>Turns about the line of sight: a wheel, or rays behind an icon.</summary>
    public static Clip Whirl(float seconds = 6f) => Clips.Loop(nameof(Whirl), seconds).Spin(Self, roll: -360f);

    /// <summary>Floats and turns, as something waiting to be picked up.</summary>
    public static Clip Hover(float height = 0.15f, float seconds = 3f) =>
        Clips.Loop(nameof(Hover), seconds).Spin(Self, yaw: 360f).Sway(Self, y: height, times: 2);
}
