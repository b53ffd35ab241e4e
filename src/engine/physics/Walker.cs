using Jitter2.LinearMath;

namespace Thawline.Engine;

/// <summary>
/// Keeps an entity that is moved by hand out of solids, by the girth of the collider beside it. It is pushed out
/// sideways before each frame is shown, and so slides along whatever it walks into.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>Solids no higher than this above the feet are floor.</summary>
    private const float StepHeight = 0.15f;

    /// <summary>Faster than anyone walks, yet a solid that appears on top of the walker eases it out.</summary>
    private const float FastestPush = 25f;

    private const float Tolerance = 1e-3f;

    /// <summary>In a corner, leaving one solid leads into the other.</summary>
    private const int Passes = 4;

    internal void PushOut(PhysicsWorld world)
    {
        if (Entity.Find<Collider>() is not { IsRunning: true } own || own.Measure() is not { } volume)
            return;
        float radius = volume.Form.Girth;
        JBoundingBox box = volume.Box(radius);
        box.Min.Y += radius + StepHeight;
        box.Max.Y -= radius;

        List<Proxy> nearby = world.Near(box);
        Vector3 push = default;
        for (int pass = 0; pass < Passes; pass++)
        {
            Vector3 before = push;
            foreach (Proxy other in nearby)
                push += WayOutOf(other, volume.Position + push, radius);
            if (push == before)
                break;
        }

        if (push != default)
            Entity.Position += Maths.MoveTowards(Vector3.Zero, push, FastestPush * Clock.Delta);
    }

    protected override void OnEnable() => Host.Current.Physics.Walkers.Add(this);

    protected override void OnDisable() => Host.Current.Physics.Walkers.Remove(this);

    private Vector3 WayOutOf(Proxy other, Vector3 centre, float radius)
    {
        if (other.Collider.IsTrigger || other.Collider.Entity.IsUnder(Entity))
            return default;
        Vector3 step = new Footprint(other.Volume).WayOut(centre, radius);
        return step.Length() > Tolerance ? step : default;
    }
}
