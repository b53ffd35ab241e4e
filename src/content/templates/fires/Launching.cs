namespace Thawline.Content;

/// <summary>
/// Slides the finished ship down to the sea, stern first, as the win screen comes up; then it comes about and sails away
/// bow first. The view goes with it down the ways and then lets it go.
/// </summary>
public sealed class Launching : Component
{
    /// <summary>Until the panel comes up: by then the ship has turned and is under way.</summary>
    public const float Seconds = Admiring + Sliding + Settling + Turning + UnderWay;

    private const float Admiring = 1.8f, Sliding = 3f, Settling = 0.8f, Turning = 2.4f, UnderWay = 1.6f, Voyage = 40f;

    /// <summary>How far beyond the land's edge the middle of the ship comes to rest, and how deep it lies.</summary>
    private const float Offing = 9f, Draught = 1.2f;

    /// <summary>The foam lies just above the sea so that the two never fight over a pixel.</summary>
    private const float WashRise = 0.03f;

    /// <summary>Metres a second under full sail, and the seconds it takes to gather that way from rest.</summary>
    private const float Cruise = 4f, Gathering = 3f;

    /// <summary>A lean into the turn, and the rocking on the swell, in degrees; and the seconds of one rock.</summary>
    private const float Heel = 5f, Rocking = 2f, SwellSeconds = 3.2f;

    /// <summary>How much of the ship's way the view keeps up with once it is afloat, so that it is seen to go.</summary>
    private const float Follow = 0.3f;

    private readonly Entity hull, view, ways, wash;
    private readonly float toShore;
    private readonly Seaway seaway;

    public Launching(Land land, Entity hull, Entity view)
    {
        (this.hull, this.view) = (hull, view);
        while (land.Inland(hull.Position.XZ() - Vector2.UnitX * toShore) > 0f)
            toShore++;
        seaway = Seaway.Out(land, hull.Position.XZ() - Vector2.UnitX * (toShore + Offing), Cruise * Voyage);
        Entity slipway = hull.Parent!;
        ways = slipway.Show(ShipModels.Ways(toShore + 3f)).Hidden();
        wash = slipway.Show(ShipModels.Wash, shadow: false).Hidden();
    }

    private Vector3 Afloat => new(-toShore - Offing, Landscape.SeaLevel - Land.GroundY - Draught, 0f);

    protected override void OnEnable()
    {
        ways.LocalScale = Vector3.One with { X = 0f };
        ways.SetActive(true);
        wash.SetActive(false);
        ways.TweenScale(1f, Admiring);
        this.Wait(Admiring, () => Tween.Progress(Entity, Sliding, Slide).WithEase(Ease.InOutSine).OnComplete(Float));
        this.Wait(Admiring + Sliding * 0.65f, Splash);
    }

    private void Slide(float share)
    {
        float gone = (toShore + Offing) * share;
        float afloat = Ease.InOutSine.Apply(Maths.InverseLerp(toShore - 1f, toShore + Offing, gone));
        hull.LocalPosition = new Vector3(-gone, (Landscape.SeaLevel - Land.GroundY - Draught) * afloat, 0f);
        hull.LocalEuler = Vector3.UnitZ * 7f * MathF.Sin(afloat * MathF.PI);
        view.LocalPosition = hull.LocalPosition;

        // The foam spreads as the hull settles into the sea.
        wash.SetActive(afloat > 0f);
        Wash(afloat);
    }

    private void Splash()
    {
        for (int i = -2; i <= 1; i++)
            hull.Emit(Fx.SnowPuff, At(i * 2.4f, 1f, -2f).Scaled(3f)).Play();
        AudioManager.Play(a => a.unlockBtSource);
    }

    private void Float()
    {
        hull.Emit(Fx.Confetti, At(0f, 6f, -2f).Scaled(1.6f)).Play();
        this.Wait(Settling, () => Tween.Progress(Entity, Voyage, Sail).WithEase(Ease.Linear));
    }

    // The bow swings round as the ship gathers way, and then it holds its course out to sea.
    private void Sail(float share)
    {
        float time = share * Voyage;
        float run = Cruise * (time < Gathering ? time * time / (2f * Gathering) : time - Gathering / 2f);
        Vector3 way = new Vector3(seaway.Way.X, 0f, seaway.Way.Y) * run;
        hull.LocalPosition = Afloat + way;
        view.LocalPosition = Afloat + way * Follow;
        Wash(1f);

        float turned = Ease.InOutSine.Apply(MathF.Min(time / Turning, 1f));
        float rock = Rocking * MathF.Sin(time / SwellSeconds * MathF.Tau);
        hull.LocalEuler = new Vector3(Heel * MathF.Sin(turned * MathF.PI), seaway.Yaw * turned, rock);
        wash.LocalEuler = Vector3.UnitY * seaway.Yaw * turned;
    }

    private void Wash(float spread)
    {
        wash.LocalPosition = hull.LocalPosition with { Y = Landscape.SeaLevel - Land.GroundY + WashRise };
        wash.LocalScale = new Vector3(spread);
    }
}
