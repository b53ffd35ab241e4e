namespace Thawline.Engine;

/// <summary>
/// A burst of icons from the middle of its rectangle, which fly to an attractor or else fall.
/// Their paths follow from the time alone, so unseen they cost nothing.
/// </summary>
public sealed class UiParticles : Graphic
{
    /// <summary>The share of the whole time over which the icons set off.</summary>
    private const float Stagger = 0.3f;

    private const float BurstShare = 0.35f;
    private const float FadeShare = 0.15f;

    /// <summary>An icon would be gone this much after its life ends, so it arrives small rather than not at all.</summary>
    private const float LastShare = 0.08f;

    /// <summary>Degrees to either side of the way to the attractor in which icons that set off beside what they shun head.</summary>
    private const float FanDegrees = 50f;

    private double startedAt = double.NegativeInfinity;
    private int seed;

    public Sprite? Sprite { get; set; }

    /// <summary>A UI entity on any canvas.</summary>
    public Entity? Attractor { get; set; }

    public int Count { get; set; } = 8;

    public float Seconds { get; set; } = 1.1f;

    public float IconSize { get; set; } = 52f;

    /// <summary>How far the burst throws them.</summary>
    public float Spread { get; set; } = 110f;

    /// <summary>How far they fall when nothing attracts them.</summary>
    public float Fall { get; set; } = 160f;

    /// <summary>The most that one turns in its life, in degrees.</summary>
    public float Spin { get; set; } = 60f;

    /// <summary>Each icon takes one of these in turn.</summary>
    public IReadOnlyList<Color> Tints { get; set; } = [Color.White];

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>
    /// Pixels that icons flying to the attractor keep clear of, such as the player's figure. A burst from inside them sets
    /// off from their edge, heading out on the attractor's side, so that no icon crosses them on its way.
    /// </summary>
    public Func<Rect?>? Shuns { get; set; }

    /// <summary>They set off from the edge of their own rectangle rather than its middle, to keep what they burst from readable.</summary>
    public bool SetsOffFromEdge { get; set; }

    public bool IsPlaying => Clock.RealNow - startedAt < Seconds;

    public void Play() => (startedAt, seed) = (Clock.RealNow, (int)Clock.Frame);

    public override void Draw(UiPainter painter, Rect area)
    {
        if (!IsPlaying)
            return;
        float time = (float)(Clock.RealNow - startedAt) / Seconds;
        Vector2? goal = Attractor.Exists() ? painter.ToLocal(UiRect.Of(Attractor).ScreenRect.Center) : null;
        Rect? shunned = goal is not null && Shuns?.Invoke() is { } pixels ? Local(painter, pixels).Grown(IconSize / 2f) : null;
        for (int i = 0; i < Count; i++)
        {
            float life = (time - Stagger * i / Count) / (1f - Stagger);
            if (life is <= 0f or >= 1f)
                continue;
            float size = IconSize * Maths.Clamp01(MathF.Min(life, 1f + LastShare - life) / FadeShare);
            float turn = (Noise.Hash(i, 2, seed) * 2f - 1f) * Spin * life;
            painter.Stamp(Sprite, PathOf(i, life, area, goal, shunned), size, Color * Tints[i % Tints.Count], turn);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    private static Rect Local(UiPainter painter, Rect pixels)
    {
        Vector2 a = painter.ToLocal(pixels.Min), b = painter.ToLocal(pixels.Max), min = Vector2.Min(a, b);
        return new Rect(min, Vector2.Max(a, b) - min);
    }

    /// <summary>A point on the edge of what is shunned, and a heading out of it, fanned about the way to the goal.</summary>
    private static (Vector2 Origin, Vector2 Heading) Beside(Rect shunned, Vector2 goal, float draw)
    {
        Vector2 way = goal - shunned.Center;
        float angle = MathF.Atan2(way.Y, way.X) + (draw * 2f - 1f) * FanDegrees * Maths.DegToRad;
        (float sin, float cos) = MathF.SinCos(angle);
        Vector2 half = shunned.Size / 2f;
        float reach = MathF.Min(
            half.X / MathF.Max(MathF.Abs(cos), Maths.Epsilon), half.Y / MathF.Max(MathF.Abs(sin), Maths.Epsilon));
        return (shunned.Center + new Vector2(cos, sin) * reach, new Vector2(cos, sin));
    }

    private Vector2 PathOf(int icon, float life, Rect area, Vector2? goal, Rect? shunned)
    {
        (float sin, float cos) = MathF.SinCos(Noise.Hash(icon, 0, seed) * MathF.Tau);
        var heading = new Vector2(cos, sin);
        float thrown = 1f - MathF.Exp(-2f * life / BurstShare);
        Vector2 origin = area.Center + (SetsOffFromEdge ? heading * area.Size / 2f : Vector2.Zero);
        if (goal is { } aim && shunned is { } figure && figure.Contains(origin))
            (origin, heading) = Beside(figure, aim, Noise.Hash(icon, 0, seed));
        Vector2 point = origin + heading * Spread * MathF.Sqrt(Noise.Hash(icon, 1, seed)) * thrown;
        float pull = Maths.InverseLerp(BurstShare, 1f, life);
        return goal is { } target ? Vector2.Lerp(point, target, pull * pull) : point - new Vector2(0f, Fall * life * life);
    }
}
