/*
 * Mirrors colliders into a Jitter world as shapes, each on its entity's rigid body if that entity
 * has a running Body, or else on a static body of its own. The twins table remembers which, and
 * Mirror rebuilds an entry only when its form or offset no longer fits. A step pushes the game's
 * changes in, simulates, and pulls the results out.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Thawline.Engine;

/// <summary>Simulates free bodies. Every solid collider has a twin here: on its entity's body, or standing still.</summary>
internal sealed class BodyWorld : IDisposable
{
    private const int Substeps = 4;

    private readonly List<Body> bodies = [];
    private readonly Dictionary<Proxy, (FormShape Shape, Body? Owner)> twins = [];

    public World World { get; } = new() { SubstepCount = Substeps, SolveMode = SolveMode.Deterministic };

    public bool IsEmpty => bodies.Count == 0;

    public void Add(Body body)
    {
        bodies.Add(body);
        body.Rigid = World.CreateRigidBody();
        body.PlaceTwin(body.Rigid);
        // Rigid must be set by now, since MakeTwin looks for it when the refreshed colliders are
        // mirrored again.
        RefreshColliders(body);
    }

    public void Remove(Body body)
    {
        if (body.Rigid is not { } rigid)
            return;
        // The shapes come off while the rigid body still exists; with Rigid null afterwards, the
        // next mirroring puts them on static bodies.
        RefreshColliders(body);
        World.Remove(rigid);
        body.Rigid = null;
        bodies.Remove(body);
    }

    /// <summary>Brings a collider's twin in line with it.</summary>
    public void Mirror(Proxy proxy)
    {
        if (!proxy.IsPlaced || proxy.Collider.IsTrigger)
        {
            DropTwin(proxy);
            return;
        }

        Entity entity = proxy.Collider.Entity;
        // Scaled but not rotated, because the rigid body carries the rotation: a centre of (0, 1,
        // 0) at scale 2 gives (0, 2, 0).
        Vector3 offset = proxy.Collider.Center * entity.WorldScale;
        if (!twins.TryGetValue(proxy, out var twin) || !twin.Shape.Fits(proxy.Volume.Form, offset))
        {
            DropTwin(proxy);
            twins[proxy] = twin = MakeTwin(entity, new FormShape(proxy.Volume.Form, offset));
        }
        // An owned shape travels with its body, but a still one has to be placed by hand.
        if (twin.Owner is null)
            (twin.Shape.RigidBody!.Position, twin.Shape.RigidBody.Orientation) = (entity.Position, entity.Rotation);
    }

    public void Step()
    {
        foreach (Body body in bodies)
            body.Push(body.Rigid!);
        World.Step(Clock.Step, multiThread: false);
        foreach (Body body in bodies)
            body.Pull(body.Rigid!);
    }

    public void Dispose() => World.Dispose();

    private (FormShape, Body?) MakeTwin(Entity entity, FormShape shape)
    {
        if (entity.Find<Body>() is { Rigid: { } rigid } owner)
        {
            rigid.AddShape(shape);
            return (shape, owner);
        }

        RigidBody still = World.CreateRigidBody();
        still.MotionType = MotionType.Static;
        still.AddShape(shape, MassInertiaUpdateMode.Preserve);
        return (shape, null);
    }

    private void DropTwin(Proxy proxy)
    {
        if (!twins.Remove(proxy, out var twin))
            return;
        if (twin.Owner is null)
            World.Remove(twin.Shape.RigidBody!);
        else
            twin.Shape.RigidBody!.RemoveShape(twin.Shape, MassInertiaUpdateMode.Preserve);
    }

    private void RefreshColliders(Body body)
    {
        foreach (Collider collider in body.Entity.Components.OfType<Collider>())
        {
            // Dropping the twin forces a rebuild even where the shape still fits, since its owner
            // is what changed.
            DropTwin(collider.Proxy);
            collider.NotifyMoved();
        }
    }
}
