/*
 * Defines the flames, smoke, steam and sparks, from a standing fire to a flamethrower's jet and a
 * meteor. Three base styles, Blaze, Embers and Plume, are copied and changed through with, and the
 * layers are joined into one template. Jet does this for the directed flames, which differ only in
 * name, size and three colours. Fixed effects are built once and kept in the property's field;
 * FlameJet and Fire depend on an argument and run their recipe at each call.
 */
namespace Thawline.Content;

public static partial class Fx
{
    /// <summary>The flame power's jet, along +z.</summary>
    public static Template PowerFlame =>
        field ??= Jet(nameof(PowerFlame), 0.9f, Color.Hex(0xD8FBFF), Palette.Sky, Color.Hex(0x6A4DF0));

    /// <summary>A small jet along +z, about two units long.</summary>
    public static Template DragonFlame =>
        field ??= Jet(nameof(DragonFlame), 0.55f, Palette.FlameCore, Palette.Ember, Palette.Warning);

    /// <summary>What an empty flamethrower coughs up.</summary>
    public static Template FrozenSputter => field ??= Of(nameof(FrozenSputter),
        (Plume(Palette.SnowShade, 0.8f) with { Rate = 5f, Life = 0.7f, Size = (0.4f, 0.6f), Direction = Vector3.UnitZ }, default),
        (Embers with { Material = ParticleArt.Flake, Colors = [Palette.Ice, Palette.Sky], Size = (0.2f, 0.32f), Gravity = 3f },
            default));

    /// <summary>
    /// Keeps the Prewarms of Plume, so that a full column stands there from the first moment.
    /// </summary>
    public static Template Smoke => field ??= Of(nameof(Smoke), Plume(Color.Hex(0x8B93A5), 0.6f));

    /// <summary>
    /// Prewarms is off, so the steam gathers from nothing when it is started. At 12 a second and
    /// about one second of life, some 12 puffs hang in the air at once.
    /// </summary>
    public static Template Steam => field ??= Of(nameof(Steam),
        Plume(Color.White, 0.75f) with { Rate = 12f, Life = (0.8f, 1.2f), Extent = new Vector3(0.45f), Prewarms = false });

    /// <summary>A steady fountain of sparks, as from a grindstone.</summary>
    public static Template Sparks => field ??= Of(nameof(Sparks),
        Embers with { Rate = 22f, Life = (0.3f, 0.6f), Speed = (3f, 5f), Spread = 55f, Gravity = 12f, Drag = 0f, Sway = 0f });

    /// <summary>
    /// No layer is local, so what is given off stays behind the falling body. The smoke lives 1.1
    /// seconds and the flames at most 0.55, which leaves a dark tail beyond the bright one.
    /// </summary>
    public static Template MeteorTrail => field ??= Of(nameof(MeteorTrail),
        (Plume(Palette.Slate, 0.5f) with { Rate = 24f, Life = 1.1f, Size = (1.3f, 1.9f), Speed = 0.3f, Prewarms = false },
            default),
        (Blaze with { Rate = 70f, Life = (0.3f, 0.55f), Size = (1.1f, 1.7f), Extent = new Vector3(0.35f) }, default),
        (Embers with { Rate = 30f, Spread = 180f }, default));

    /// <summary>
    /// Each layer is a single burst, so the effect needs no stopping. The snow is driven outwards
    /// at 6 to 9, well above the usual speed of Cloud, to clear the ground round the flames.
    /// </summary>
    public static Template MeteorImpact => field ??= Of(nameof(MeteorImpact),
        (Shockwave(Palette.Ember, 8f), Up(0.55f)),
        (Cloud(Palette.Snow) with { Burst = 18, Outward = (6f, 9f), Size = (1.2f, 1.9f) }, Up(0.5f)),
        (Blaze with { Burst = 16, Speed = (3f, 8f), Spread = 70f, Drag = 4f, Size = (1.2f, 2f), Life = (0.4f, 0.7f) }, Up(0.4f)),
        (Debris(Palette.Slate, Palette.Charcoal) with { Burst = 12, Mesh = ParticleArt.Clod, Speed = (6f, 10f) }, Up(0.4f)));

    /// <summary>
    /// Sets no Rate, Burst or Life, so each user must choose between a stream and a burst and say
    /// how long a flame lasts.
    /// </summary>
    private static ParticleStyle Blaze => new()
    {
        Material = ParticleArt.Puff,
        Growth = Swell,
        Spin = (-160f, 160f),
        Colors = [Palette.FlameCore, Palette.Coin, Palette.Ember, Color.Hex(0xF2542D), Color.Hex(0xC9362B)],
    };

    /// <summary>
    /// A stream by default: a user that wants one burst must also set Rate to 0, as Stoked does, or
    /// the sparks go on.
    /// </summary>
    private static ParticleStyle Embers => new()
    {
        Material = ParticleArt.Dot,
        Rate = 7f,
        Life = (0.7f, 1.4f),
        Extent = new Vector3(0.25f),
        Spread = 35f,
        Speed = (1.5f, 3f),
        Drag = 1f,
        Sway = 0.2f,
        Size = (0.09f, 0.16f),
        Growth = Dwindle,
        Colors = [Palette.FlameCore, Palette.Ember, Palette.Warning],
    };

    /// <summary>A flamethrower's jet along +z, about four units long, fuller and hotter with each level.</summary>
    public static Template FlameJet(int level) => Jet(
        nameof(FlameJet),
        0.88f + 0.02f * level,
        Palette.FlameCore.Lighter(0.12f * level),
        Color.Lerp(Palette.Ember, Palette.Coin, 0.08f * level),
        Color.Lerp(Color.Hex(0xF2542D), Color.Hex(0xF0307A), 0.16f * level));

    /// <summary>A standing fire with its embers and smoke. Size 1 is a unit wide and about one and a half tall.</summary>
    public static Template Fire(float size = 1f)
    {
        // Size scales lengths and speeds but not the rate or the life, so a large fire has the
        // same number of tongues, each larger: 22 a second for about 0.68 seconds, or some 15 at
        // once. The negative Outward draws them inwards as they rise, which gives the fire its
        // point.
        ParticleStyle tongues = Blaze with
        {
            Material = ParticleArt.Tongue,
            Rate = 22f,
            Prewarms = true,
            Life = (0.55f, 0.8f),
            Shape = EmitterShape.Disc,
            Extent = new Vector3(0.32f * size),
            Outward = -0.3f * size,
            Speed = (1.2f * size, 1.9f * size),
            Size = (0.85f * size, 1.15f * size),
            Angle = (-12f, 12f),
            Spin = (-20f, 20f),
            Colors = [Palette.Coin, Palette.Ember, Color.Hex(0xF2542D)],
        };
        // Copied from the tongues, so it moves as they do. Half the extent and a life of 0.45 keep
        // it low and inside: at size 1 the fastest piece climbs about 0.86 units, against 1.5 for
        // a tongue.
        ParticleStyle heart = tongues with
        {
            Rate = 12f,
            Life = 0.45f,
            Extent = tongues.Extent / 2f,
            Size = 0.7f * size,
            Colors = [Palette.FlameCore.Lighter(0.5f), Palette.FlameCore, Palette.Coin],
        };
        // Offsets grow with size, so that the layers keep their places relative to one another.
        // Embers are the one layer whose rate grows too: a fire of size 2 gives off 10 a second
        // instead of 5.
        return Of(nameof(Fire),
            (Plume(Color.Hex(0xB4B9C6), 0.35f) with { Rate = 2.5f, Size = (0.8f * size, 1.2f * size) }, Up(1.4f * size)),
            (tongues, Up(0.25f * size)),
            (heart, new Vector3(0f, 0.3f, -0.1f) * size),
            (Embers with { Rate = 5f * size, Prewarms = true, Extent = tongues.Extent }, Up(0.7f * size)));
    }

    /// <summary>
    /// Growth ends at its largest, so nothing in the size hides the end of a puff; that is left to
    /// the colours from InAndOut. The sideways part of Direction makes the column lean towards +x.
    /// </summary>
    private static ParticleStyle Plume(Color color, float alpha) => new()
    {
        Material = ParticleArt.Puff,
        Rate = 4f,
        Prewarms = true,
        Life = (1.8f, 2.4f),
        Extent = new Vector3(0.1f),
        Direction = new Vector3(0.25f, 1f, 0f),
        Spread = 14f,
        Speed = (1.1f, 1.5f),
        Drag = 0.3f,
        Size = (0.8f, 1.15f),
        Growth = [0.3f, 0.7f, 0.9f, 1f],
        Spin = (-40f, 40f),
        Colors = InAndOut(color, alpha),
    };

    // The jet turns with the nozzle; the steam and embers that it throws off stay behind.
    private static Template Jet(string name, float size, Color core, Color body, Color rim)
    {
        // Speed and Size scale but Life does not, so the reach grows with size: at 0.9 the flames
        // leave at 9 to 10.8 units a second. They start slightly downwards, and the negative
        // gravity then bends them up.
        ParticleStyle jet = Blaze with
        {
            IsLocal = true,
            Rate = 85f,
            Life = (0.36f, 0.5f),
            Direction = new Vector3(0f, -0.1f, 1f),
            Spread = 11f,
            Speed = (10f * size, 12f * size),
            Drag = 1.7f,
            Gravity = -2.5f,
            Size = (0.85f * size, 1.25f * size),
            Growth = [0.2f, 0.55f, 0.85f, 1f, 0.85f, 0.1f],
            Colors = [core, body, body, rim, rim.Darker(0.15f)],
        };
        // Inherits the jet's direction, speed and IsLocal, and so stays within it. Its life of 0.2
        // to 0.3 seconds against 0.36 to 0.5 lets the bright core end well before the tip.
        ParticleStyle heart = jet with
        {
            Rate = 60f,
            Life = (0.2f, 0.3f),
            Spread = 6f,
            Size = (0.5f * size, 0.7f * size),
            Colors = [core.Lighter(0.7f), core, core, body],
        };
        // With Prewarms left on, a jet that has just been lit would open with a finished cloud at
        // its far end.
        ParticleStyle steam = Plume(Color.White, 0.5f) with
        {
            Rate = 9f,
            Prewarms = false,
            Life = (0.7f, 1f),
            Extent = new Vector3(0.7f, 0.1f, 0.7f) * size,
            Size = (0.8f * size, 1.2f * size),
        };
        // Slower than the flames and aimed upwards, so that the sparks part from the jet rather
        // than hide in it.
        ParticleStyle embers = Embers with
        {
            Rate = 20f,
            Life = (0.5f, 0.9f),
            Direction = new Vector3(0f, 0.4f, 1f),
            Speed = (4f * size, 8f * size),
            Drag = 2.5f,
            Colors = [core, body, rim],
        };
        // The steam starts near the tip, 3.4 * size ahead, which is 1.87 units for the dragon's
        // 0.55. Its drop of 0.4 is fixed and does not shrink with a small jet.
        return Of(name,
            (steam, new Vector3(0f, -0.4f, 3.4f * size)), (jet, default), (heart, Up(0.03f)), (embers, Vector3.UnitZ * size));
    }
}
