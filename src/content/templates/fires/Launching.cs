namespace Thawline.Content;

/// <summary>
/// Slides the finished ship down to the sea, stern first, as the win screen comes up; it runs on into the water, comes
/// about while it still has way on, and sails off bow first. The view trails it down the ways and then lets it go.
/// </summary>
public sealed class Launching : Component
{
    /// <summary>Until the panel comes up: by then the ship has turned and is under way.</summary>
    public const float Seconds = Admiring + LaunchCourse.WaysSeconds + Settling + Turning + UnderWay;

    private const float Admiring = 1.8f, Settling = 0.4f, Turning = 4f, UnderWay = 0.6f, Voyage = 40f;

    /// <summary>How far beyond the land's edge the ship runs before it turns, about; and how deep it lies.</summary>
    private const float Offing = 9f, Draught = 1.2f;

    /// <summary>Metres either side of the water's edge over which the hull settles from the ways into the sea.</summary>
    private const float Settle = 2.5f;

    /// <summary>The foam lies just above the sea so that the two never fight over a pixel.</summary>
    private const float WashRise = 0.03f;

    /// <summary>Metres a second under full sail, and the seconds it takes to gather that way from rest.</summary>
    private const float Cruise = 4f, Gathering = 3f;

    /// <summary>The stern's dip off the ways, a lean into the turn and the rocking on the swell, in degrees.</summary>
    private const float Dip = 7f, Heel = 5f, Rocking = 2f, SwellSeconds = 3.2f;

    /// <summary>How much of the ship's way the view keeps up with once it is afloat, so that it is seen to go.</summary>
    private const float Follow = 0.3f;

    private const float TurnAt = LaunchCourse.WaysSeconds + Settling;

    /// <summary>How far round the bow has come when the sails begin to draw.</summary>
    private const float Drawing = 0.5f;

    private readonly Entity hull, view, ways, wash;
    private readonly float toShore;
    private readonly Seaway seaway;
    private readonly LaunchCourse course;
    private readonly PackIce? ice;
    private bool splashed, cheered;

    public Launching(Land land, Entity hull, Entity view, PackIce? ice = null)
    {
        (this.hull, this.view, this.ice) = (hull, view, ice);
        while (land.Inland(hull.Position.XZ() - Vector2.UnitX * toShore) > 0f)
            toShore++;
        seaway = Seaway.Out(land, hull.Position.XZ() - Vector2.UnitX * (toShore + Offing), Cruise * Voyage);
        course = new LaunchCourse(toShore, seaway, TurnAt, Turning, TurnAt + Voyage, Turned, Headway, Follow);
        Entity slipway = hull.Parent!;
        ways = slipway.Show(ShipModels.Ways(toShore + 3f)).Hidden();
        wash = slipway.Show(ShipModels.Wash, shadow: false).Hidden();
    }

    protected override void OnEnable()
    {
        ways.LocalScale = Vector3.One with { X = 0f };
        ways.SetActive(true);
        wash.SetActive(false);
        ways.TweenScale(1f, Admiring);
        this.Wait(Admiring, () => Tween.Progress(Entity, TurnAt + Voyage, Move).WithEase(Ease.Linear));
    }

    private static float Turned(float sailing) => Ease.InOutSine.Apply(MathF.Min(sailing / Turning, 1f));

    // The sails draw only once the bow is round past the beam, or they would drive the ship back at the land.
    private static float Headway(float sailing) =>
        Cruise * MathF.Min(sailing / Gathering, 1f) * Maths.Clamp01((Turned(sailing) - Drawing) / (1f - Drawing));

    private void Move(float share)
    {
        float time = share * (TurnAt + Voyage), sailing = MathF.Max(time - TurnAt, 0f);
        Vector3 run = course.Hull(time);
        float afloat = Ease.InOutSine.Apply(Maths.InverseLerp(toShore - Settle, toShore + Settle, -run.X));
        hull.LocalPosition = run with { Y = (Landscape.SeaLevel - Land.GroundY - Draught) * afloat };
        view.LocalPosition = course.View(time);

        float turned = Turned(sailing), rock = Rocking * MathF.Sin(sailing / SwellSeconds * MathF.Tau);
        hull.LocalEuler = new Vector3(Heel * MathF.Sin(turned * MathF.PI), seaway.Yaw * turned,
            Dip * MathF.Sin(afloat * MathF.PI) + rock);
        wash.SetActive(afloat > 0f);
        wash.LocalPosition = hull.LocalPosition with { Y = Landscape.SeaLevel - Land.GroundY + WashRise };
        wash.LocalScale = new Vector3(afloat);
        wash.LocalEuler = Vector3.UnitY * seaway.Yaw * turned;
        if (afloat > 0f)
        {
            ice?.Part(
                hull.Position.XZ(), hull.Rotation.Rotate(Vector3.UnitX).XZ(), ShipModels.Length / 2f, ShipModels.Width / 2f);
        }
        Cheer(afloat);
    }

    // The stern meets the water with a splash at its quarters, and a cheer goes up once the whole ship floats.
    private void Cheer(float afloat)
    {
        if (!splashed && afloat > 0f)
        {
            splashed = true;
            foreach (float side in (float[])[-1f, 1f])
                hull.Emit(Fx.SnowPuff, At(-ShipModels.Length / 2f + 1f, 0.5f, side * ShipModels.Width / 2f).Scaled(1.8f)).Play();
            AudioManager.Play(a => a.unlockBtSource);
        }
        if (!cheered && afloat >= 1f)
        {
            cheered = true;
            hull.Emit(Fx.Confetti, At(0f, 6f, -2f).Scaled(1.6f)).Play();
        }
    }
}
