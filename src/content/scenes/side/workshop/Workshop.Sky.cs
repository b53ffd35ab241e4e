/*
 * Shows a running day on a tilted dial, with the sky colours on two discs and the hour on a bar in
 * the HUD. TimeController is the one source of time: it is handed the lamps, materials and bar
 * that it drives, and the hand of the dial reads its angle back in each frame. The lamps and
 * materials must exist before the controller, and the controller before the mixer and the hand.
 */
namespace Thawline.Content;

// The day-night cycle, with a model of the sky to watch it on.
public static partial class Workshop
{
    private const float DialRadius = 1.75f;

    private static Mesh SkyDisc => Meshes.Shared(m => m.Disc(1f, Color.White, sides: 28));

    /// <summary>
    /// Sun and moon sit 1.15 to either side of the hub, so half a turn of the hand swaps them.
    /// </summary>
    private static Mesh SunAndMoon => Meshes.Shared(m => m.Glowing(1f, _ => m
        .Group(At(-1.15f, 0.1f, 0f), _ => m.Cylinder(0.3f, 0.05f, Palette.Coin, sides: 12)
            .Ring(8, 0.36f, (_, _) => m.Spike(default, Vector3.UnitZ * 0.18f, 0.08f, Palette.Ember)))
        .Cylinder(0.28f, 0.05f, Palette.Snow, At(1.15f, 0.1f, 0f), sides: 12)
        .Disc(0.07f, Palette.SnowShade, At(1.08f, 0.16f, 0.08f)).Disc(0.05f, Palette.SnowShade, At(1.25f, 0.16f, -0.08f))));

    /// <summary>
    /// The flattened hills fill the -z half of the dial and rise above the 0.1 at which sun and
    /// moon turn, so whichever is down there passes behind them.
    /// </summary>
    private static Mesh Horizon => Meshes.Shared(m => m
        .Torus(DialRadius, 0.13f, Palette.Copper, sides: 24)
        .Repeat(3, (_, i) => m.Ball(0.8f, Palette.Leaf.Darker(i % 2 * 0.15f),
            At(i * 0.85f - 0.85f, 0.2f, -0.55f - i % 2 * 0.4f).Scaled(1.1f, 0.3f, 0.95f))));

    private static void DayAndNight(Exhibit exhibit)
    {
        Entity dial = exhibit.Deck.Child("Sky dial", At(0f, 1.1f, -0.6f).Turned(-35f, 0f, 0f));
        // The discs are drawn with the same two material objects that the controller gets, which
        // is how its colours reach them. Unlit keeps the lamps from shading those colours.
        Material top = new() { Shading = Shading.Unlit }, bottom = new() { Shading = Shading.Unlit };
        dial.Show(SkyDisc, Origin.Scaled(DialRadius), top);
        exhibit.Deck.Show(SkyDisc, At(0f, 0.02f, 0f).Scaled(Exhibit.Radius - 0.3f), bottom, shadow: false);
        dial.Show(Horizon);
        Entity hand = dial.Show(SunAndMoon, shadow: false);

        Stack day = exhibit.Map.Hud.Goal.Row().Padded(12f).Backed(Skins.Plate).Named("Day");
        day.Icon(Glyphs.Clock, 38f);
        TimeController clock = exhibit.Deck.Add(new TimeController
        {
            sunLight = Lamp(Palette.FlameCore.Lighter(0.6f)),
            sunLight2 = Lamp(Color.White),
            moonLight = Lamp(Palette.Sky.Lighter(0.3f)),
            skyTop = top,
            skyBottom = bottom,
            startHour = 9f,
            sunriseHour = 6f,
            sunsetHour = 18f,
            maxSunLihtIntensity = 0.8f,
            maxSun2LihtIntensity = 0.15f,
            maxMoonLightIntensity = 0.3f,
            lightChangeCurve = new Curve().AddKey(-0.25f, 0f).AddKey(0.4f, 1f),
            dayAmbientLight = Palette.SnowShade,
            nightAmbientLight = Color.Hex(0x5470E0),
            colorStart = Color.Hex(0xA5D8FA),
            colorEnd = Color.Hex(0x7A68B8),
            prograssBar = day.Bar(Palette.Coin, 240f).Fill,
            prograssBarBG = day.Entity,
        });
        exhibit.Deck.Add(new SkyMixer(clock.sunLight, clock.sunLight2, clock.moonLight));
        exhibit.Deck.Add(new EachFrame(() => hand.LocalRotation = Rotations.Yaw(clock.SunRotateTime)));
        // AddHours returns a new time and leaves the old one as it was, hence the assignment. Four
        // taps make a full day.
        exhibit.Button("Six hours on", () => clock.currentTime = clock.currentTime.AddHours(6));

        SkyLamp Lamp(Color color) =>
            exhibit.Deck.Child("Lamp", Origin.Turned(55f, 50f, 0f)).Add(new SkyLamp { Color = color });
    }
}
