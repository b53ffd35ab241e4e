namespace Thawline.Content;

/// <summary>
/// Words for motion: <c>Clips.Loop("Walk", 0.6f).Swing("LegL", pitch: 35f).Swing("LegR", pitch: -35f)</c>.
/// Each returns a new clip with one more track, relative to the rest pose; time is the phase, from 0 to 1.
/// A negative pitch swings a hanging limb forwards, and a positive roll swings it towards +x.
/// </summary>
public static class Clips
{
    public static Clip Loop(string name, float seconds) => new(name, seconds) { Loops = true };

    public static Clip Once(string name, float seconds) => new(name, seconds);

    /// <summary>Turns the joint for the whole clip.</summary>
    public static Clip Hold(this Clip clip, string joint, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        clip.Track(joint, Channel.Rotation, _ => new Vector3(pitch, yaw, roll));

    /// <summary>Moves the joint for the whole clip.</summary>
    public static Clip Shift(this Clip clip, string joint, float x = 0f, float y = 0f, float z = 0f) =>
        clip.Track(joint, Channel.Position, _ => new Vector3(x, y, z));

    /// <summary>Turns to and fro. The lag is a part of one swing.</summary>
    public static Clip Swing(
        this Clip clip, string joint, float pitch = 0f, float yaw = 0f, float roll = 0f, int times = 1, float lag = 0f) =>
        clip.Track(joint, Channel.Rotation, phase => new Vector3(pitch, yaw, roll) * Wave(phase, times, lag));

    /// <summary>Moves to and fro.</summary>
    public static Clip Sway(this Clip clip, string joint, float x = 0f, float y = 0f, float z = 0f, int times = 1,
        float lag = 0f) =>
        clip.Track(joint, Channel.Position, phase => new Vector3(x, y, z) * Wave(phase, times, lag));

    /// <summary>Swells and shrinks by a share of its size on each axis.</summary>
    public static Clip Breathe(this Clip clip, string joint, float x, float y, float z, int times = 1, float lag = 0f) =>
        clip.Track(joint, Channel.Scale, phase => Vector3.One + new Vector3(x, y, z) * Wave(phase, times, lag));

    /// <summary>Hops, landing hard.</summary>
    public static Clip Bounce(this Clip clip, string joint, float height, int times = 1, float lag = 0f) =>
        clip.Track(joint, Channel.Position, phase => Vector3.UnitY * height * MathF.Abs(Wave(phase / 2f, times, lag / 2f)));

    /// <summary>Turns evenly through these angles.</summary>
    public static Clip Spin(this Clip clip, string joint, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        clip.Track(joint, Channel.Rotation, phase => new Vector3(pitch, yaw, roll) * phase);

    /// <summary>Eases through keys of (phase, pitch, yaw, roll).</summary>
    public static Clip Turn(this Clip clip, string joint, params (float Phase, float X, float Y, float Z)[] keys) =>
        clip.Track(joint, Channel.Rotation, Through(keys));

    /// <summary>Eases through keys of (phase, x, y, z).</summary>
    public static Clip Move(this Clip clip, string joint, params (float Phase, float X, float Y, float Z)[] keys) =>
        clip.Track(joint, Channel.Position, Through(keys));

    /// <summary>Eases through keys of (phase, x, y, z) factors.</summary>
    public static Clip Scale(this Clip clip, string joint, params (float Phase, float X, float Y, float Z)[] keys) =>
        clip.Track(joint, Channel.Scale, Through(keys));

    /// <summary>Eases through keys of (phase, factor).</summary>
    public static Clip Scale(this Clip clip, string joint, params (float Phase, float Factor)[] keys) =>
        clip.Scale(joint, Uniform(keys));

    /// <summary>
    /// Eases any number through keys of (phase, value): <c>Drive(Clip.Self, (e, a) => …, (0f, 1f), (1f, 0f))</c>.
    /// </summary>
    public static Clip Drive(this Clip clip, string joint, Action<Entity, float> set, params (float Phase, float Value)[] keys)
    {
        Func<float, Vector3> sample = Through(Uniform(keys));
        return clip with { Values = [.. clip.Values, new ValueTrack(joint, set, phase => sample(phase).X)] };
    }

    /// <summary>Calls back with the playing entity whenever the clip passes the phase.</summary>
    public static Clip Event(this Clip clip, float phase, Action<Entity> raise) =>
        clip with { Events = [.. clip.Events.Append(new ClipEvent(phase, raise)).OrderBy(each => each.Phase)] };

    public static Clip Track(this Clip clip, string joint, Channel channel, Func<float, Vector3> sample) =>
        clip with { Tracks = [.. clip.Tracks, new JointTrack(joint, channel, sample)] };

    /// <summary>Lays another clip's motion over this one's, fitted to this one's length.</summary>
    public static Clip And(this Clip clip, Clip other) =>
        clip with { Tracks = [.. clip.Tracks, .. other.Tracks], Values = [.. clip.Values, .. other.Values] };

    /// <summary>The state that plays the clip while the animator's "State" has this value.</summary>
    public static AnimatorState AsState(this Clip clip, int value, string? speedParameter = null) =>
        new(clip) { When = ("State", value), SpeedParameter = speedParameter };

    /// <summary>The state that plays the clip once when the trigger is set.</summary>
    public static AnimatorState OnTrigger(this Clip clip, string trigger) => new(clip) { Trigger = trigger };

    /// <summary>Gives the entity a player for the clip. A loop starts by itself, at the phase.</summary>
    public static Entity Playing(this Entity entity, Clip clip, float startPhase = 0f) =>
        entity.With(new ClipPlayer(clip) { PlaysWhenEnabled = true, StartPhase = startPhase });

    /// <summary>Adds a named joint that draws the mesh, which is modelled about the joint's pivot. Returns the joint.</summary>
    public static Entity Joint(this Entity parent, string name, Mesh mesh, Place pivot = default, Material? material = null) =>
        parent.Child(name, pivot).With(new MeshRenderer(mesh) { Material = material });

    private static float Wave(float phase, int times, float lag) => MathF.Sin((phase * times - lag) * MathF.Tau);

    private static (float, float, float, float)[] Uniform((float Phase, float Value)[] keys) =>
        Array.ConvertAll(keys, key => (key.Phase, key.Value, key.Value, key.Value));

    private static Func<float, Vector3> Through((float Phase, float X, float Y, float Z)[] keys) => phase =>
    {
        int next = 0;
        while (next < keys.Length - 1 && keys[next].Phase < phase)
            next++;
        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        float blend = Maths.SmoothStep(from.Phase, to.Phase, phase);
        return Vector3.Lerp(new Vector3(from.X, from.Y, from.Z), new Vector3(to.X, to.Y, to.Z), blend);
    };
}
