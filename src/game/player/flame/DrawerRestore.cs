namespace Thawline.Game;

/// <summary>Keeps the follower from painting snow inside a warm zone.</summary>
public sealed class DrawerRestore : Component, ITriggerEnter, ITriggerExit
{
    public required MeshRenderer mesh;

    public bool inMask
    {
        get;
        private set => mesh.Enabled = !(field = value);
    }

    public void OnTriggerEnter(Collider other) => inMask = other.IsWarmZone();

    public void OnTriggerExit(Collider other) => inMask &= !other.IsWarmZone();

    // Contacts end silently with the collider, and begin anew when it is back.
    protected override void OnDisable() => inMask = false;
}
