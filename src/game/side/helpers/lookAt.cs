namespace Thawline.Game;

/// <summary>Turns its face to the main camera.</summary>
public sealed class lookAt : Component, IUpdate
{
    private Entity cam = null!;

    public void OnUpdate() => Entity.LookAt(cam.Position);

    protected override void OnStart() => cam = Camera.Main!.Entity;
}
