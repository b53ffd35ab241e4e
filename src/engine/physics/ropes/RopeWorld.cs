/*
 * Runs the ropes in a physics world of their own and copies the result to the bead entities.
 * OnCreate builds one string of bodies for each rope, in the order of Ropes, and OnPhysicsStep
 * relies on that shared index. In each step the end beads are steered to their holders, the world
 * advances in several passes, and the positions are read back.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Thawline.Engine;

/// <summary>Simulates ropes as strings of beads that bump into other ropes and into nothing else.</summary>
public sealed class RopeWorld : Component, IPhysicsStep, IBroadPhaseFilter
{
    /// <summary>Contacts are looked for this often in a step, or taut ropes would cut through each other.</summary>
    private const int Passes = 4;
    private const float LinkLength = 0.08f, LinkSoftness = 0.012f, LinkBias = 0.5f;
    private const float Drag = 0.02f;

    private World? world;
    private RigidBody[][] strings = [];

    public required Rope[] Ropes { get; init; }
    public required float Radius { get; init; }

    /// <summary>The pairs of beads of different ropes that touched in the last step.</summary>
    public int ContactCount { get; private set; }

    public void OnPhysicsStep()
    {
        for (int i = 0; i < Ropes.Length; i++)
        {
            Steer(strings[i][0], Ropes[i].From);
            Steer(strings[i][^1], Ropes[i].To);
        }

        for (int pass = 0; pass < Passes; pass++)
            world!.Step(Clock.Step / Passes, multiThread: false);
        int touches = 0;
        for (int i = 0; i < Ropes.Length; i++)
            touches += Read(strings[i], Ropes[i].Beads);
        // A touch is listed by both of its bodies, so two touching beads add up to 2 and count as
        // 1.
        ContactCount = touches / 2;
    }

    /// <summary>
    /// The tag is the bead's rope, so pairs on the same rope are turned away before any contact is
    /// made.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        !ReferenceEquals(((RigidBodyShape)proxyA).RigidBody!.Tag, ((RigidBodyShape)proxyB).RigidBody!.Tag);

    protected override void OnCreate()
    {
        world = new World { SolveMode = SolveMode.Deterministic, AllowDeactivation = false, BroadPhaseFilter = this };
        strings = [.. Ropes.Select(rope => Thread(world, rope))];
    }

    protected override void OnDestroy() => world?.Dispose();

    /// <summary>
    /// Sets the speed that closes the whole gap in one physics step. With a step of 0.02, a gap of
    /// 0.3 gives 15, and four passes of 0.005 each cover 0.075.
    /// </summary>
    private static void Steer(RigidBody end, Entity holder) =>
        end.Velocity = (holder.Position - (Vector3)end.Position) / Clock.Step;

    // Each bead looks at the next, so that what it shows can span the gap.
    private static int Read(RigidBody[] bodies, Entity[] beads)
    {
        int touches = 0;
        // Goes from the last bead to the first, so the next bead already has its new position when
        // this one turns to it.
        for (int i = beads.Length - 1; i >= 0; i--)
        {
            beads[i].Position = bodies[i].Position;
            touches += bodies[i].Contacts.Count;
            if (i + 1 < beads.Length)
                beads[i].LookAt(beads[i + 1].Position);
        }

        return touches;
    }

    private RigidBody[] Thread(World into, Rope rope)
    {
        RigidBody[] bodies = [.. rope.Beads.Select(bead => AddBead(into, rope, bead.Position))];
        // Kinematic ends follow only the velocity from Steer, so the cord cannot drag them. A rope
        // needs at least one bead, or this indexing fails.
        bodies[0].MotionType = bodies[^1].MotionType = MotionType.Kinematic;
        foreach ((RigidBody one, RigidBody next) in bodies.Zip(bodies.Skip(1)))
        {
            var link = into.CreateConstraint<DistanceLimit>(one, next);
            // Initialize takes its target from the present gap, so the link length must be set
            // after it.
            link.Initialize(one.Position, next.Position);
            (link.TargetDistance, link.Softness, link.Bias) = (LinkLength, LinkSoftness, LinkBias);
        }

        return bodies;
    }

    private RigidBody AddBead(World into, Rope rope, Vector3 position)
    {
        RigidBody body = into.CreateRigidBody();
        (body.Tag, body.Position, body.Friction, body.Damping) = (rope, position, 0f, (Drag, Drag));
        body.AddShape(new SphereShape(Radius));
        // Comes after the shape is added, because adding a shape computes the mass anew.
        body.SetMassInertia(1f);
        return body;
    }
}
