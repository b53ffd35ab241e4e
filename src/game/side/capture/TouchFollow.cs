namespace Thawline.Game;

/// <summary>Keeps a marker under the pointer, for videos.</summary>
public sealed class TouchFollow : Component, IUpdate
{
    public required Camera cam;
    public ClipPlayer? anim;
    public float depth = 960f;

    public void OnUpdate()
    {
        Entity.Position = cam.ScreenToWorld(Input.Pointer, depth);
        if (Input.IsDown && anim is { IsPlaying: false })
            anim.Play();
    }
}
