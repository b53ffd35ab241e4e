namespace Thawline.Content;

/// <summary>
/// The game's particle effects. Each plays when it is shown: spawn a burst with <c>Effects.Play</c>, and hang a stream on
/// something with <see cref="Emit"/>. All follow their entity's scale.
/// </summary>
public static partial class Fx
{
    private static readonly float[] Swell = [0.4f, 0.9f, 1f, 0.85f, 0.5f, 0f];
    private static readonly float[] Dwindle = [1f, 1f, 0.85f, 0.55f, 0f];
    private static readonly float[] Twinkle = [0f, 1f, 0.6f, 0.9f, 0f];
    private static readonly float[] Widen = [0.15f, 0.6f, 0.85f, 0.95f, 1f];

    /// <summary>Adds the effect as a child. One that does not play at once waits for its emitter's <c>Play</c>.</summary>
    public static ParticleEmitter Emit(this Entity parent, Template effect, Place place = default, bool plays = true)
    {
        ParticleEmitter emitter = effect().Placed(place).Get<ParticleEmitter>();
        emitter.PlaysWhenEnabled = plays;
        parent.Adopt(emitter.Entity);
        return emitter;
    }

    /// <summary>Plays the burst whenever a flying piece reaches the entity.</summary>
    public static Entity Splashing(this Entity target, Template burst, Place place = default) =>
        target.With(new ArrivalSplash(target.Emit(burst, place, plays: false)));

    /// <summary>An effect made of layers, drawn in this order, each at its offset.</summary>
    public static Template Of(string name, params (ParticleStyle Style, Vector3 Offset)[] layers) => () =>
    {
        Entity root = new Entity(name).With(new ParticleEmitter(Silent));
        foreach ((ParticleStyle style, Vector3 offset) in layers)
            root.Child(name, offset).Add(new ParticleEmitter(style));
        return root;
    };

    /// <inheritdoc cref="Of(string, ValueTuple{ParticleStyle, Vector3}[])"/>
    public static Template Of(string name, ParticleStyle style) => () => new Entity(name).With(new ParticleEmitter(style));

    private static ParticleStyle Silent { get; } = new() { Life = 0f, IsLocal = true };

    private static Vector3 Up(float height) => Vector3.UnitY * height;

    private static Color[] Fading(Color color) =>
        [color.WithAlpha(1f), color.WithAlpha(1f), color.WithAlpha(0.6f), color.WithAlpha(0f)];

    private static Color[] InAndOut(Color color, float alpha) =>
        [color.WithAlpha(0f), color.WithAlpha(alpha), color.WithAlpha(alpha * 0.7f), color.WithAlpha(alpha * 0.35f),
            color.WithAlpha(0f)];
}
