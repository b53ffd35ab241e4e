/*
 * Works out which particles were born since the emitter was last looked at, and lists the living
 * ones for drawing. LayTrails and PrepareAll both lead to CatchUp, which sows seeds into a ring
 * buffer; Prepare then flies the kept seeds to the present. The count sown only grows, kept tells
 * how many of the latest seeds still matter, and streamed is the number of the next birth in the
 * stream.
 */
namespace Thawline.Engine;

// Births are made up for afterwards: when a frame is drawn with the emitter in view, or when it moves and so leaves a trail.
public sealed partial class ParticleEmitter
{
    private const float ViewMargin = 6f;
    private const float LongestTrailStep = 3f;
    private const int NumbersPerEmitter = 100_003;

    private static readonly HostStatic<int> EmittersSeen = new(() => 0);

    private ParticleSeed[] seeds = [];
    private Particle[] particles = [];
    private int firstNumber;
    private int sown;
    private int kept;
    private int shown;
    private long streamed;
    private bool burstIsDue;
    private bool hasMoved;
    private Vector3? lastPosition;

    /// <summary>Oldest first, as of the last <see cref="Host.PrepareToDraw"/>. Empty when out of view.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, shown);

    private bool IsSeen => Camera.AnySees(Entity, ViewMargin + (style.Extent * Entity.WorldScale).Length());

    internal static void LayTrails()
    {
        foreach (ParticleEmitter emitter in RunningList.Value)
        {
            if (!emitter.hasMoved)
                continue;
            emitter.hasMoved = false;
            if (emitter.IsSeen && emitter.IsAlive(Clock.Now))
                emitter.CatchUp();
        }
    }

    internal static void PrepareAll()
    {
        foreach (ParticleEmitter emitter in RunningList.Value)
            emitter.Prepare();
    }

    private protected override void OnMoved() => hasMoved = !style.IsLocal;

    private void Prepare()
    {
        shown = 0;
        double now = Clock.Now;
        if (!IsAlive(now) || !IsSeen)
            return;
        CatchUp();
        // Starts at the oldest kept seed. A dead one leaves shown unchanged, so the next seed
        // overwrites its slot.
        for (int i = sown - kept; i < sown; i++)
        {
            ParticleSeed seed = seeds[i % seeds.Length];
            if ((style.IsLocal ? seed.InWorld(Entity, style) : seed).TryFly(style, now, out particles[shown]))
                shown++;
        }
    }

    private void CatchUp()
    {
        double now = Clock.Now;
        if (now < startedAt)
            return;
        Vector3 position = Entity.Position, back = (lastPosition ?? position) - position;
        lastPosition = position;
        // A jump longer than LongestTrailStep counts as a teleport and leaves no trail.
        if (style.IsLocal || back.Length() > LongestTrailStep)
            back = default;

        for (int i = 0; burstIsDue && i < style.Burst; i++)
            Sow(startedAt, default);
        burstIsDue = false;

        // Skips births whose longest life is already over. At rate 10 and longest life 2, an
        // emitter first seen after 60 seconds starts at 580 and sows 20, not 600.
        long first = Math.Max(streamed, (long)((now - style.Life.Max - startedAt) * style.Rate));
        streamed = (long)Math.Ceiling((Math.Min(now, endsAt) - startedAt) * style.Rate);
        // Spreads the births along the way moved: four of them lie 3/4, 1/2, 1/4 and 0 of the way
        // back.
        for (long i = first; i < streamed; i++)
            Sow(startedAt + i / (double)style.Rate, back * ((streamed - 1 - i) / (float)(streamed - first)));
    }

    private void Sow(double born, Vector3 shift)
    {
        if (seeds.Length == 0)
            MakeRoom();
        ParticleSeed seed = ParticleSeed.Sow(style, firstNumber + sown, born);
        if (!style.IsLocal)
            seed = seed.InWorld(Entity, style);
        seeds[sown++ % seeds.Length] = seed with { Origin = seed.Origin + shift };
        kept = Math.Min(kept + 1, seeds.Length);
    }

    private void MakeRoom()
    {
        // Room for the burst and for what the stream can keep alive at once; Min also copes with
        // an endless Duration.
        int capacity = style.Burst + (int)(style.Rate * MathF.Min(style.Life.Max, style.Duration)) + 2;
        (seeds, particles) = (new ParticleSeed[capacity], new Particle[capacity]);
        firstNumber = EmittersSeen.Value++ * NumbersPerEmitter;
    }

    /// <summary>
    /// Leaves sown alone, so later births go on with fresh numbers.
    /// </summary>
    private void ForgetParticles() => kept = shown = 0;
}
