/*
 * Defines the puffs, flashes, stars and rings that answer a moment of play, such as a blow, a gift
 * or an upgrade. The private methods at the end give base styles, and a template layers them,
 * changing single values through with and setting each layer at its own offset. Templates without
 * parameters are built on first use and kept in the property's field, while Chips depends on its
 * colours and is built at each call. The other parts of the class draw on the same base styles, so
 * a change to one reaches effects well beyond these.
 */
namespace Thawline.Content;

public static partial class Fx
{
    /// <summary>
    /// Both layers are bursts, 10 puffs and 8 clods, so one play throws up 18 pieces and then ends
    /// by itself.
    /// </summary>
    public static Template SnowPuff => field ??= Of(nameof(SnowPuff),
        (Cloud(Palette.Snow), Up(0.3f)),
        (Debris(Palette.Snow, Palette.Ice) with { Mesh = ParticleArt.Clod }, Up(0.3f)));

    /// <summary>A stream of snow thrown up by something that rolls or slides.</summary>
    public static Template SnowSpray => field ??= Of(nameof(SnowSpray),
        Cloud(Color.White) with { Burst = 0, Rate = 26f, Outward = (1f, 2.5f), Speed = (1f, 2.5f), Size = (0.3f, 0.6f) });

    /// <summary>What one step kicks up.</summary>
    public static Template Footfall => field ??= Of(nameof(Footfall),
        Cloud(Palette.Paper) with { Burst = 3, Outward = (0.5f, 1.2f), Speed = (1f, 2f), Size = (0.25f, 0.42f), Life = 0.32f });

    /// <summary>A unit drops into the bag.</summary>
    public static Template Pocketed => field ??= Of(nameof(Pocketed),
        Stars(Palette.Coin, Palette.FlameCore) with { Burst = 4, Life = (0.3f, 0.45f), Speed = (4f, 6f), Size = (0.3f, 0.45f) });

    /// <summary>A unit drops into a fire, which flares.</summary>
    public static Template Stoked => field ??= Of(nameof(Stoked),
        (Blaze with { Burst = 1, Life = 0.4f, Spread = 25f, Speed = (3f, 5f), Size = (0.9f, 1.3f) }, Up(0.4f)),
        (Embers with { Rate = 0f, Burst = 4, Speed = (4f, 8f), Drag = 2f, Size = (0.14f, 0.24f) }, Up(0.4f)));

    /// <summary>A blow on a body that stands on the effect's place.</summary>
    public static Template Hit => field ??= Of(nameof(Hit),
        (Flash(Palette.Warning, 2.6f), Up(1.2f)),
        (Flash(Palette.Paper, 1.5f), Up(1.25f)),
        (Stars(Palette.Coin, Palette.Warning) with { Burst = 7, Life = (0.35f, 0.55f) }, Up(1.2f)));

    /// <summary>Arrows that rise round whoever got better.</summary>
    public static Template Upgrade => field ??= Of(nameof(Upgrade),
        (Shockwave(Palette.FlameCore, 5f), Up(0.15f)),
        (Rising(ParticleArt.Arrow, 1.1f, Palette.Paper, Palette.Coin) with { Angle = 0f, Size = (0.7f, 1f) }, Up(0.3f)),
        (Rising(ParticleArt.Glint, 1.1f, Palette.Coin, Palette.FlameCore), Up(0.3f)));

    /// <summary>A golden column round a building that got better.</summary>
    public static Template GrandUpgrade => field ??= Of(nameof(GrandUpgrade),
        (Shockwave(Palette.Coin, 9f), Up(0.15f)),
        (Rising(ParticleArt.Glint, 2.3f, Palette.Coin, Palette.FlameCore) with { Rate = 60f, Speed = (3f, 6f) }, Up(0.3f)));

    /// <summary>The cloud out of which a new building appears.</summary>
    public static Template Unlock => field ??= Of(nameof(Unlock),
        (Cloud(Palette.Paper) with { Burst = 20, Extent = new Vector3(1.5f), Size = (1.3f, 2f), Life = (0.6f, 0.9f) }, Up(0.6f)),
        (Stars(Palette.Coin, Palette.Ember) with { Burst = 16, Spread = 50f, Speed = (8f, 13f), Size = (0.5f, 0.8f) }, Up(1.5f)));

    /// <summary>
    /// The stars keep their burst of 9 and their fall and change only in material; they start 0.2
    /// above the cloud, so that they are not born in the middle of it.
    /// </summary>
    public static Template GiftSpawn => field ??= Of(nameof(GiftSpawn),
        (Cloud(Color.White), Up(0.5f)),
        (Stars(Palette.Sky, Palette.Coin) with { Material = ParticleArt.Glint }, Up(0.7f)));

    /// <summary>
    /// The layers end one after another: the flash after 0.2 seconds, the ring after 0.55 and the
    /// last of the 14 stars after at most 0.9.
    /// </summary>
    public static Template GiftCollect => field ??= Of(nameof(GiftCollect),
        (Shockwave(Palette.Coin, 5f), Up(0.55f)),
        (Flash(Palette.FlameCore, 3f), Up(1.1f)),
        (Stars(Palette.Coin, Palette.Token, Palette.Ember) with { Burst = 14 }, Up(1.1f)));

    /// <summary>Red rings that throb over a bag that takes no more.</summary>
    public static Template BagFull => field ??= Of(nameof(BagFull),
        Shockwave(Palette.Warning, 2.2f) with { Burst = 0, Rate = 1.5f, Life = 0.9f, LiesFlat = false, IsLocal = true });

    /// <summary>
    /// The high speed and the strong drag work together: the papers shoot out and soon slow down,
    /// and the low gravity then lets them sink. Growth stays at 1 up to its last key, so they
    /// shrink only at the end, and the long life leaves time for the fall.
    /// </summary>
    public static Template Confetti => field ??= Of(nameof(Confetti), new ParticleStyle
    {
        Material = ParticleArt.Paper,
        Burst = 90,
        Life = (1.8f, 2.8f),
        Spread = 42f,
        Speed = (9f, 20f),
        Gravity = 7f,
        Drag = 2.8f,
        Sway = 0.3f,
        Size = (0.28f, 0.42f),
        Growth = [1f, 1f, 1f, 1f, 1f, 0f],
        Spin = (-500f, 500f),
        Tints = [Palette.Coin, Palette.Go, Palette.Token, Palette.Warning, Palette.Sky, Palette.Ember],
    });

    /// <summary>Bits of these colours knocked out of something.</summary>
    public static Template Chips(params Color[] colors) => Of(nameof(Chips),
        (Debris(colors), default),
        (Flash(Palette.Paper, 1.1f), default));

    /// <summary>
    /// Gravity and life are matched, so that the bits go up and come down before they vanish. One
    /// thrown straight up at 5 is back at its starting height after 2 * 5 / 18, about 0.56 seconds,
    /// and lives 0.45 to 0.7. Whoever raises the speed much should look at the life too.
    /// </summary>
    private static ParticleStyle Debris(params Color[] colors) => new()
    {
        Mesh = ParticleArt.Chip,
        Burst = 8,
        Life = (0.45f, 0.7f),
        Extent = new Vector3(0.2f),
        Spread = 55f,
        Speed = (4f, 6.5f),
        Gravity = 18f,
        Size = (0.26f, 0.48f),
        Growth = Dwindle,
        Spin = (-600f, 600f),
        Tints = colors,
    };

    /// <summary>
    /// The push outwards is stronger than the one upwards, so the cloud spreads low over the
    /// ground, and the drag soon halts it. The burst of 10 is carried along by with, so a steady
    /// stream has to set Burst to 0 as well as a Rate, as SnowSpray does.
    /// </summary>
    private static ParticleStyle Cloud(Color color) => new()
    {
        Material = ParticleArt.Puff,
        Burst = 10,
        Life = (0.4f, 0.65f),
        Shape = EmitterShape.Ring,
        Extent = new Vector3(0.3f),
        Outward = (2.5f, 4.5f),
        Speed = (0.5f, 3f),
        Drag = 4.5f,
        Size = (0.7f, 1.1f),
        Growth = [0.6f, 1f, 0.9f, 0.6f, 0f],
        Spin = (-90f, 90f),
        Colors = [color, color, Color.Lerp(color, Palette.SnowShade, 0.6f)],
    };

    /// <summary>
    /// The colours go into Tints, so at least one should be passed. Callers swap the material or
    /// the burst and keep the motion, in which drag checks the wide throw before gravity takes
    /// over.
    /// </summary>
    private static ParticleStyle Stars(params Color[] colors) => new()
    {
        Material = ParticleArt.Star,
        Burst = 9,
        Life = (0.55f, 0.9f),
        Spread = 100f,
        Speed = (5f, 8f),
        Gravity = 6f,
        Drag = 3.5f,
        Size = (0.35f, 0.6f),
        Growth = Dwindle,
        Spin = (-300f, 300f),
        Tints = colors,
    };

    /// <summary>
    /// One glint that has no speed and so stays in its place. Growth multiplies the size: at 2.6 it
    /// opens at 1.3, peaks at 2.6 and shrinks to nothing within 0.2 seconds.
    /// </summary>
    private static ParticleStyle Flash(Color color, float size) => new()
    {
        Material = ParticleArt.Glint,
        Burst = 1,
        Life = 0.2f,
        Size = size,
        Growth = [0.5f, 1f, 0.7f, 0f],
        Colors = [color],
    };

    /// <summary>
    /// A single ring that lies on the ground, so callers lift it a little to keep it clear of the
    /// surface. BagFull turns it into a pulse: with Burst 0 and a Rate of 1.5 a ring starts about
    /// every 0.67 seconds, and as each lives 0.9, one begins before the last has gone.
    /// </summary>
    private static ParticleStyle Shockwave(Color color, float size) => new()
    {
        Material = ParticleArt.Ring,
        LiesFlat = true,
        Burst = 1,
        Life = 0.55f,
        Size = size,
        Growth = Widen,
        Colors = Fading(color),
    };

    /// <summary>
    /// Duration ends the stream, so no one has to stop it: 24 a second for 0.7 seconds makes about
    /// 17 pieces, and the last is gone after at most 1.6 seconds. IsLocal keeps them round an owner
    /// who walks on. At 2.5 to 4 units a second they climb between 1.5 and 3.6 units.
    /// </summary>
    private static ParticleStyle Rising(Material art, float radius, params Color[] colors) => new()
    {
        Material = art,
        IsLocal = true,
        Rate = 24f,
        Duration = 0.7f,
        Life = (0.6f, 0.9f),
        Shape = EmitterShape.Ring,
        Extent = new Vector3(radius),
        Speed = (2.5f, 4f),
        Size = (0.45f, 0.7f),
        Growth = Swell,
        Tints = colors,
    };
}
