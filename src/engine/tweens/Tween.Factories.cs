namespace Thawline.Engine;

// The ways to begin a tween.
public abstract partial class Tween
{
    /// <summary>Calls back with the eased progress from 0 to 1.</summary>
    public static Tween Progress(Entity owner, float seconds, Action<float> apply) =>
        From(owner, seconds, static () => 0f, (_, t) => apply(t));

    /// <summary>The general form: reads a starting value when it begins, and calls back with that and the progress.</summary>
    public static Tween From<T>(Entity owner, float seconds, Func<T> start, Action<T, float> apply) =>
        new ValueTween<T>(owner, seconds, start, apply);

    public static Tween Value(Entity owner, Func<float> get, Action<float> set, float to, float seconds) =>
        From(owner, seconds, get, (from, t) => set(t == 1f ? to : from + (to - from) * t));

    public static Tween Value(Entity owner, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        From(owner, seconds, get, (from, t) => set(Vector3.Lerp(from, to, t)));

    public static Tween Value(Entity owner, Func<Color> get, Action<Color> set, Color to, float seconds) =>
        From(owner, seconds, get, (from, t) => set(Color.Lerp(from, to, t)));

    public static TweenSequence Sequence(Entity owner) => new(owner);

    public static void KillAll() => TweenRunner.Current.End(owner: null, complete: false);
}
