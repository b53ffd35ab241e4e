namespace Thawline.Playtest;

public sealed partial class Driver
{
    private const float StickPull = 90f;

    public IdlePlayerController Player => UiManager.Instance.playerControler;

    /// <summary>Where the joystick is pressed, as a share of the window.</summary>
    public Vector2 Thumb { get; set; } = new(0.5f, 0.45f);

    /// <summary>Holds the joystick towards a direction on the map for one frame, pressing it first if need be.</summary>
    public void Steer(Vector2 direction)
    {
        Vector2 thumb = Host.ScreenSize * Thumb;
        if (!Host.Input.PointerDown)
            Press(thumb);
        DragController stick = UiManager.Instance.dragController;
        MovePointer((stick.directionTouch == Vector2.Zero ? thumb : stick.Anchor) + direction.Normalized() * StickPull);
    }

    /// <summary>Steers one way for a while, and leaves the joystick held.</summary>
    public void Steer(Vector2 direction, float seconds)
    {
        for (double end = Seconds + seconds; Seconds < end;)
            Steer(direction);
    }

    /// <summary>Takes a step towards something, and so points the flame at it.</summary>
    public void Face(Entity thing)
    {
        Steer((thing.Position - Player.Entity.Position).XZ(), 0.05f);
        Release();
    }

    /// <summary>Walks straight at a point on the map, and lets go when it is near.</summary>
    public void WalkTo(Vector2 point, float near = 0.3f, float within = 30f)
    {
        for (double end = Seconds + within; Vector2.Distance(Player.Entity.Position.XZ(), point) > near;)
        {
            if (Seconds >= end)
                throw new TimeoutException($"Walked {within} s towards {point}, and stand at {Player.Entity.Position.XZ()}.");
            Steer(point - Player.Entity.Position.XZ());
        }
        Release();
    }

    /// <summary>Walks like <see cref="WalkTo"/>, and claims or closes whatever springs up on the way.</summary>
    public void Trek(Vector2 point, float near = 0.3f, float within = 30f)
    {
        for (double end = Seconds + within; Seconds < end && Vector2.Distance(Player.Entity.Position.XZ(), point) > near;)
        {
            Control? cover = UiHitTest.ControlAt(Host.ScreenSize * Thumb);
            if (UiManager.Instance.dragController.Enabled && cover is null)
                Steer(point - Player.Entity.Position.XZ());
            else if ((Pressable("Claim") ?? Pressable("Close") ?? cover) is { } wayOut)
                Tap(wayOut);
            else
                Release();
        }
        WalkTo(point, near, within: 0f);

        Button? Pressable(string name) => PressableButtons().FirstOrDefault(button => button.Entity.Name == name);
    }
}
