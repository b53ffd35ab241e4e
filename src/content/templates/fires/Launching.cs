namespace Thawline.Content;

/// <summary>Slides the finished ship down to the sea, stern first, as the win screen comes up. The view goes with it.</summary>
public sealed class Launching : Component
{
    public const float Seconds = Admiring + Sliding + Settling;

    private const float Admiring = 1.8f, Sliding = 3f, Settling = 1.7f;

    /// <summary>How far beyond the land's edge the middle of the ship comes to rest, and how deep it lies.</summary>
    private const float Offing = 9f, Draught = 1.2f;

    /// <summary>The foam lies just above the sea so that the two never fight over a pixel.</summary>
    private const float WashRise = 0.03f;

    private static readonly Clip Swell = Clips.Loop(nameof(Swell), 3.2f).Swing(Clip.Self, roll: 2f);

    private readonly Entity hull, view, ways, wash;
    private readonly float toShore;

    public Launching(Land land, Entity hull, Entity view)
    {
        (this.hull, this.view) = (hull, view);
        while (land.Inland(hull.Position.XZ() - Vector2.UnitX * toShore) > 0f)
            toShore++;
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
        wash.LocalPosition = hull.LocalPosition with { Y = Landscape.SeaLevel - Land.GroundY + WashRise };
        wash.LocalScale = new Vector3(afloat);
    }

    private void Splash()
    {
        for (int i = -2; i <= 1; i++)
            hull.Emit(Fx.SnowPuff, At(i * 2.4f, 1f, -2f).Scaled(3f)).Play();
        AudioManager.Play(a => a.unlockBtSource);
    }

    private void Float()
    {
        hull.Playing(Swell);
        hull.Emit(Fx.Confetti, At(0f, 6f, -2f).Scaled(1.6f)).Play();
    }
}
