namespace Thawline.Engine;

/// <summary>Steps that run across frames on behalf of a component.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Delay> steps;
    private readonly int deactivations;
    private bool ended;
    private long yieldedInFrame;
    private double due;

    internal Routine(Component owner, IEnumerator<Delay> steps)
    {
        (this.owner, this.steps) = (owner, steps);
        deactivations = owner.Entity.Deactivations;
        ended = !owner.Entity.IsActive;
    }

    public bool IsRunning => !ended && !owner.IsDestroyed && owner.Entity.Deactivations == deactivations;

    internal Delay Delay { get; private set; }

    public void Stop() => ended = true;

    /// <summary>Runs to the next delay if the present one is over.</summary>
    internal void Poll(Host host)
    {
        try
        {
            if (IsRunning && IsDue(host))
                Advance(host);
        }
        catch (Exception error)
        {
            ended = true;
            Guard.Report(owner, error);
        }
    }

    private bool IsDue(Host host) => Delay.Kind switch
    {
        DelayKind.PhysicsStep or DelayKind.EndOfFrame => true,
        _ when yieldedInFrame == host.Time.Frame + 1 => false,
        DelayKind.GameTime => host.Time.Now >= due,
        DelayKind.RealTime => host.Time.RealNow >= due,
        DelayKind.Condition => Delay.Condition!(),
        _ => true,
    };

    private void Advance(Host host)
    {
        if (!steps.MoveNext())
        {
            ended = true;
            return;
        }

        Delay = steps.Current;
        // One past the frame, so that a routine that has never yielded is due in every frame, the first included.
        yieldedInFrame = host.Time.Frame + 1;
        due = (Delay.Kind == DelayKind.RealTime ? host.Time.RealNow : host.Time.Now) + Delay.Duration;
    }
}
