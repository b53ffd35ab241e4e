namespace Thawline.Content;

/// <summary>Something to ride on.</summary>
/// <param name="Assemble">Adds the parts to the mount joint, which lies on the ground.</param>
/// <param name="Seat">Where the rider's root goes on the mount joint.</param>
public sealed record Ride(string Name, Action<Entity> Assemble, Place Seat, Gait Gait)
{
    /// <summary>The ride alone in one mesh, for an icon.</summary>
    public Mesh Portrait => Meshes.Shared(m => m.Add(Carrying(null)), Name);

    /// <summary>The ride alone, waiting for a rider.</summary>
    public Entity Waiting() => Carrying(null).Playing(Gait.Stand);

    /// <summary>The ride with a figure in its seat, under one root for a gait to move.</summary>
    public Entity Carrying(Entity? rider)
    {
        var root = new Entity(Name);
        Entity mount = root.Child(Joints.Mount);
        Assemble(mount);
        if (rider is not null)
            mount.Adopt(rider.Placed(Seat));
        return root;
    }
}
