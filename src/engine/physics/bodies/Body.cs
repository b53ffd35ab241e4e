using Jitter2.Dynamics;

namespace Thawline.Engine;

/// <summary>Lets the simulation move an entity, which bumps into solids with the solid colliders beside this.</summary>
public sealed class Body : Component
{
    private Vector3 writtenPosition;
    private Quaternion writtenRotation;

    public Vector3 Velocity { get; set; }

    /// <summary>Moved by hand alone; it still pushes other bodies.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Its twin in the simulation, while it runs.</summary>
    internal RigidBody? Rigid { get; set; }

    public void AddVelocity(Vector3 change) => Velocity += change;

    /// <summary>Hands over whatever the game changed since the last step.</summary>
    internal void Push(RigidBody rigid)
    {
        MotionType motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (rigid.MotionType != motion)
            rigid.MotionType = motion;
        if (Entity.Position != writtenPosition || Entity.Rotation != writtenRotation)
            PlaceTwin(rigid);
        if (IsKinematic)
            (Velocity, rigid.AngularVelocity) = (default, default);
        if (Velocity != (Vector3)rigid.Velocity)
            rigid.Velocity = Velocity;
    }

    internal void Pull(RigidBody rigid)
    {
        if (IsKinematic)
            return;
        Velocity = rigid.Velocity;
        if (rigid.IsActive)
            (Entity.Position, Entity.Rotation) = (rigid.Position, rigid.Orientation);
        (writtenPosition, writtenRotation) = (Entity.Position, Entity.Rotation);
    }

    internal void PlaceTwin(RigidBody rigid) =>
        (rigid.Position, rigid.Orientation) = (writtenPosition, writtenRotation) = (Entity.Position, Entity.Rotation);

    protected override void OnEnable() => Host.Current.Physics.Add(this);

    protected override void OnDisable() => Host.Current.Physics.Remove(this);
}
