using Jitter2.Dynamics.Constraints;

namespace Thawline.Engine;

/// <summary>Holds the body beside it to another, from the moment that both are let loose.</summary>
public sealed class BallJoint : Component, IPhysicsStep
{
    public required Body To { get; init; }

    /// <summary>In this entity's space.</summary>
    public Vector3 Pivot { get; init; }

    public void OnPhysicsStep()
    {
        if (Entity.Get<Body>() is not { IsKinematic: false, Rigid: { } own } body
            || To is not { IsKinematic: false, Rigid: { } other })
            return;
        body.Push(own);
        To.Push(other);
        own.World.CreateConstraint<BallSocket>(own, other).Initialize(Entity.ToWorld(Pivot));
        Enabled = false;
    }
}
