namespace Thawline.Content;

/// <summary>Something to ride on.</summary>
/// <param name="Assemble">Adds the parts to the mount joint, which lies on the ground.</param>
/// <param name="Seat">Where the rider's root goes on the mount joint.</param>
public sealed record Ride(string Name, Action<Entity> Assemble, Place Seat, Gait Gait)
{
    /// <summary>The ride alone in one mesh, for an icon.</summary>
    public Mesh Portrait => Meshes.Shared(m => m.Add(Build().Parent!), Name);

    /// <summary>The ride alone, waiting for a rider.</summary>
    public Entity Waiting() => Build().Parent!.Playing(Gait.Stand);

    /// <summary>Builds the ride under a root of its own, and returns its mount joint.</summary>
    public Entity Build()
    {
        Entity mount = new Entity(Name).Child(Joints.Mount);
        Assemble(mount);
        return mount;
    }
}
