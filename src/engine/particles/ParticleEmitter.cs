namespace Thawline.Engine;

/// <summary>Gives off particles of one style. The emitters below it play and stop with it.</summary>
public sealed partial class ParticleEmitter(ParticleStyle style) : Component
{
    private static readonly HostStatic<List<ParticleEmitter>> RunningList = new(() => []);

    private double startedAt = double.NegativeInfinity;
    private double endsAt = double.NegativeInfinity;

    /// <summary>The emitters that may have something to draw.</summary>
    public static IReadOnlyList<ParticleEmitter> Running => RunningList.Value;

    public ParticleStyle Style => style;

    public Material? Material => style.Material;

    /// <summary>Only the topmost emitter of an effect is asked.</summary>
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>True until the last particle, here or below, has had its time.</summary>
    public bool IsPlaying => AnyAlive(Entity, Clock.Now);

    /// <summary>Starts anew; a stream that already flows just goes on.</summary>
    public void Play() => ForAll(Entity, static emitter => emitter.Begin());

    /// <summary>Ends the births. Particles in the air live on.</summary>
    public void Stop() => ForAll(Entity, static emitter => emitter.endsAt = Math.Min(emitter.endsAt, Clock.Now));

    protected override void OnEnable()
    {
        RunningList.Value.Add(this);
        ParticleEmitter top = this;
        while (top.Entity.Parent?.Find<ParticleEmitter>() is { } above)
            top = above;
        if (top.PlaysWhenEnabled)
            Begin();
    }

    protected override void OnDisable()
    {
        RunningList.Value.Remove(this);
        startedAt = endsAt = double.NegativeInfinity;
        ForgetParticles();
    }

    private static void ForAll(Entity entity, Action<ParticleEmitter> act)
    {
        if (entity.Find<ParticleEmitter>() is { } emitter)
            act(emitter);
        for (int i = 0; i < entity.Children.Count; i++)
            ForAll(entity.Children[i], act);
    }

    private static bool AnyAlive(Entity entity, double now)
    {
        bool alive = entity.Find<ParticleEmitter>() is { IsRunning: true } emitter && emitter.IsAlive(now);
        for (int i = 0; !alive && i < entity.Children.Count; i++)
            alive = AnyAlive(entity.Children[i], now);
        return alive;
    }

    private bool IsAlive(double now) => now < endsAt + style.Life.Max;

    private void Begin()
    {
        if (double.IsPositiveInfinity(endsAt))
            return;
        if (IsAlive(Clock.Now))
            CatchUp();
        startedAt = Clock.Now - (style.Prewarms ? style.Life.Max : 0f);
        endsAt = startedAt + (style.Rate > 0f ? style.Duration : 0f);
        (burstIsDue, streamed, lastPosition) = (true, 0, null);
    }
}
