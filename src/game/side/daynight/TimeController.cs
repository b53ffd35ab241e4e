/*
 * Runs a day and night cycle from one clock, currentTime. Each update moves the clock, decides
 * between day and night, and finds the share of that half that has passed. The share turns the sun
 * and tints the sky and fog; the lights come last, because they are read from the sun's new
 * direction. The hours are turned into times once, at the start, so later changes to them have no
 * effect.
 */
namespace Thawline.Game;

/// <summary>A fast clock that turns the sun and tints the sky. It changes no rule.</summary>
public sealed class TimeController : Component, IUpdate
{
    private const float DayRate = 1000f, NightRate = 2000f, HalfTurn = 180f;
    private const float NoonFrom = 8f, NoonUntil = 14f, Dark = 0.001f;

    public required SkyLamp sunLight, sunLight2, moonLight;
    public required Material skyTop, skyBottom;
    public required Curve lightChangeCurve;
    public required Picture prograssBar;
    public required Entity prograssBarBG;
    public float startHour, sunriseHour, sunsetHour;
    public float maxSunLihtIntensity, maxSun2LihtIntensity, maxMoonLightIntensity;
    public Color dayAmbientLight, nightAmbientLight, colorStart, colorEnd;

    /// <summary>0 by day and 1 by night.</summary>
    public float BPM;
    /// <summary>
    /// Clock seconds for each real second: twelve hours take 43.2 seconds by day and 21.6 at the
    /// night rate.
    /// </summary>
    public float timeMultiplier = DayRate, SunRotateTime;
    public DateTime currentTime;

    private TimeSpan sunriseTime, sunsetTime;

    public static TimeController Instance => Singleton<TimeController>.Required;

    /// <summary>
    /// A span that crosses midnight gets a day added: from 20:00 to 06:00 is -14 hours, which
    /// becomes 10.
    /// </summary>
    public static TimeSpan CalculateTimeDifference(TimeSpan from, TimeSpan to) =>
        to < from ? to - from + TimeSpan.FromDays(1) : to - from;

    public void UpdateTimeOfDay() => currentTime = currentTime.AddSeconds(Clock.Delta * timeMultiplier);

    public void OnUpdate()
    {
        UpdateTimeOfDay();
        // Needs a sunrise earlier in the day than the sunset. The exact moments of both count as
        // night.
        bool isDay = currentTime.TimeOfDay > sunriseTime && currentTime.TimeOfDay < sunsetTime;
        float passed = isDay ? Passed(sunriseTime, sunsetTime) : Passed(sunsetTime, sunriseTime);
        if (Log.IsVerbose)
            Log.Verbose($"{passed} {(isDay ? "SunRice" : "SunSet")}");

        (BPM, timeMultiplier) = isDay ? (0f, DayRate) : (1f, NightRate);
        // Day covers 0 to 180 degrees and night 180 to 360, so the turn goes on without a jump at
        // sunset.
        SunRotateTime = HalfTurn * (BPM + passed);
        sunLight.Entity.Euler = new Vector3(SunRotateTime);
        // Night runs the blend backwards, so the colour at dusk is where the day left it.
        Atmosphere.Current.FogColor = skyTop.Color = skyBottom.Color =
            Color.Lerp(colorStart, colorEnd, isDay ? passed : 1f - passed);
        prograssBarBG.SetActive(isDay);
        if (isDay)
        {
            prograssBar.Fill = passed;
            FadeNoonSun();
        }

        UpdateLightSettings();
    }

    protected override void OnCreate() => skyTop.Color = skyBottom.Color = colorStart;

    protected override void OnStart()
    {
        Singleton<TimeController>.Current = this;
        currentTime = Clock.LocalNow.Date.AddHours(startHour);
        (sunriseTime, sunsetTime) = (TimeSpan.FromHours(sunriseHour), TimeSpan.FromHours(sunsetHour));
    }

    private float Passed(TimeSpan from, TimeSpan to) =>
        Maths.Clamp01((float)(CalculateTimeDifference(from, currentTime.TimeOfDay) / CalculateTimeDifference(from, to)));

    private void FadeNoonSun()
    {
        bool shines = currentTime.TimeOfDay.TotalHours is >= NoonFrom and <= NoonUntil;
        // The blend only nears its goal, so below the Dark limit a fading sun is set to 0.
        sunLight2.Intensity = shines || sunLight2.Intensity > Dark
            ? Maths.Lerp(sunLight2.Intensity, shines ? maxSun2LihtIntensity : 0f, Clock.Delta)
            : 0f;
    }

    private void UpdateLightSettings()
    {
        // The value sampled is 1 when the sun shines straight down and -1 straight up. The moon
        // gets what the sun leaves.
        float daylight = Maths.Clamp01(lightChangeCurve.Sample(-sunLight.Entity.Forward.Y));
        sunLight.Intensity = maxSunLihtIntensity * daylight;
        moonLight.Intensity = maxMoonLightIntensity * (1f - daylight);
        Atmosphere.Current.SkyLight = Color.Lerp(nightAmbientLight, dayAmbientLight, daylight);
    }
}
