namespace Thawline.Content;

/// <summary>
/// Where a launched ship is, and where the view that watches it looks, at each moment from the top of the ways on:
/// it gathers speed stern first down the ways, runs on into the sea as the water slows it, and swings its bow round
/// while it still has way on, so that it is never seen to turn on the spot.
/// </summary>
public sealed class LaunchCourse
{
    /// <summary>Seconds down the ways to the water's edge.</summary>
    public const float WaysSeconds = 3f;

    /// <summary>How fast the water takes the sternway off, in proportion to it, a second.</summary>
    private const float Drag = 0.3f;

    /// <summary>Seconds the view trails the ship by, so that the ship is seen to leave the land.</summary>
    private const float Lag = 0.35f;

    private const float Step = 1f / 120f;
    private const int StepsASample = 6;

    private readonly List<(Vector3 Hull, Vector3 View)> samples = [];

    /// <param name="toShore">Metres from the top of the ways to the water's edge.</param>
    /// <param name="turnAt">Seconds after the ship sets off when its bow begins to swing.</param>
    /// <param name="turning">Seconds the bow takes to come round; the view keeps up with the ship till then.</param>
    /// <param name="turned">How far round the bow is at a time after <paramref name="turnAt"/>, from 0 to 1.</param>
    /// <param name="headway">Metres a second that the sails give at a time after <paramref name="turnAt"/>.</param>
    public LaunchCourse(float toShore, Seaway seaway, float turnAt, float turning, float seconds, Func<float, float> turned,
        Func<float, float> headway, float follow)
    {
        float push = 2f * toShore / (WaysSeconds * WaysSeconds), sternway = 0f;
        Vector3 hull = Vector3.Zero, view = Vector3.Zero, viewSpeed = Vector3.Zero, anchor = Vector3.Zero;
        for (int i = 0; i * Step <= seconds; i++)
        {
            float time = i * Step, sailing = time - turnAt;
            if (i % StepsASample == 0)
                samples.Add((hull, view));
            sternway += (time < WaysSeconds ? push : -Drag * sternway) * Step;
            Vector3 bow = Rotations.Yaw(seaway.Yaw * turned(MathF.Max(sailing, 0f))).Rotate(Vector3.UnitX);
            hull += (-Vector3.UnitX * sternway + bow * (sailing > 0f ? headway(sailing) : 0f)) * Step;
            if (sailing <= turning)
                anchor = hull;
            Vector3 target = sailing > turning ? anchor + (hull - anchor) * follow : hull;
            view = Maths.SmoothDamp(view, target, ref viewSpeed, Lag, Step);
        }
    }

    /// <summary>How far the ship has come from the top of the ways at the time, on the level.</summary>
    public Vector3 Hull(float time) => Sampled(time, sample => sample.Hull);

    public Vector3 View(float time) => Sampled(time, sample => sample.View);

    private Vector3 Sampled(float time, Func<(Vector3 Hull, Vector3 View), Vector3> part)
    {
        float at = Math.Clamp(time / (Step * StepsASample), 0f, samples.Count - 1);
        int before = (int)at, after = Math.Min(before + 1, samples.Count - 1);
        return Vector3.Lerp(part(samples[before]), part(samples[after]), at - before);
    }
}
