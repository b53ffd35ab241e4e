/*
 * Keeps the collider index in step with the game lazily: a change only puts a proxy on the stale
 * list, and CatchUp measures it afresh before the next query or step reads the index. A step
 * catches up, runs the bodies if there are any, catches up with what they moved, and only then
 * lets the contacts look.
 */
using Jitter2.LinearMath;

namespace Thawline.Engine;

/// <summary>A host's colliders, contacts, walkers and bodies. What stands still costs nothing.</summary>
internal sealed class PhysicsWorld
{
    private readonly ColliderIndex index = new();
    private readonly ContactTracker contacts;
    private readonly List<Proxy> stale = [];
    private readonly List<Proxy> answer = [];
    private long enabled;

    public PhysicsWorld() => contacts = new ContactTracker(index);

    public List<Walker> Walkers { get; } = [];

    /// <summary>There only while some <see cref="Body"/> runs.</summary>
    public BodyWorld? Bodies { get; private set; }

    public void Add(Proxy proxy)
    {
        // Enabling again gives a higher serial, so the collider moves to the end of every sorted
        // answer.
        proxy.Serial = ++enabled;
        Restart(proxy);
    }

    public void Restart(Proxy proxy)
    {
        ContactTracker.EndSilently(proxy);
        proxy.Hears = Contact.HeardOn(proxy.Collider.Entity);
        MarkStale(proxy);
    }

    public void Remove(Proxy proxy)
    {
        ContactTracker.EndSilently(proxy);
        // This clears IsPlaced, which is what makes Mirror drop the twin, so it must come first.
        index.Remove(proxy);
        Bodies?.Mirror(proxy);
    }

    public void MarkStale(Proxy proxy)
    {
        if (!proxy.IsStale)
            stale.Add(proxy);
        proxy.IsStale = true;
    }

    public void Add(Body body)
    {
        if (Bodies is null)
        {
            Bodies = new BodyWorld();
            // A new body world has no twins yet; marking every placed collider stale makes the
            // next CatchUp mirror them.
            foreach (Proxy proxy in index.All)
                MarkStale(proxy);
        }
        Bodies.Add(body);
    }

    public void Remove(Body body)
    {
        Bodies?.Remove(body);
        if (Bodies is not { IsEmpty: true })
            return;
        Bodies.Dispose();
        Bodies = null;
    }

    /// <summary>The colliders whose boxes reach into this one. The list holds until the next question.</summary>
    public List<Proxy> Near(in JBoundingBox box)
    {
        CatchUp();
        index.Near(box, answer);
        return answer;
    }

    public void Step()
    {
        CatchUp();
        if (Bodies is not null)
        {
            Bodies.Step();
            CatchUp();
        }
        contacts.Step();
    }

    public void PushWalkers()
    {
        foreach (Walker walker in Walkers)
            walker.PushOut(this);
    }

    private void CatchUp()
    {
        foreach (Proxy proxy in stale)
        {
            proxy.IsStale = false;
            // A collider that is off or scaled to nothing leaves the index, yet still goes on to
            // Mirror, which then drops its twin.
            if (proxy.Collider.IsRunning && proxy.Collider.Measure() is { } volume)
                index.Place(proxy, volume);
            else
                index.Remove(proxy);
            contacts.NoteChange(proxy);
            Bodies?.Mirror(proxy);
        }
        stale.Clear();
    }
}
