namespace Thawline.Playtest;

public sealed partial class Driver
{
    private const float StickPull = 90f, Arrived = 0.3f;

    public IdlePlayerController Player => Hub.playerControler;

    /// <summary>Where the joystick is pressed, as a share of the window.</summary>
    public Vector2 Thumb { get; set; } = new(0.5f, 0.45f);

    /// <summary>Holds the joystick towards a direction on the map for one frame, pressing it first if need be.</summary>
    public void Steer(Vector2 direction)
    {
        Vector2 thumb = Host.ScreenSize * Thumb;
        if (!Host.Input.PointerDown)
            Press(thumb);
        DragController stick = Hub.dragController;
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
        Steer(WayTo(thing.Position.XZ()), 0.05f);
        Release();
    }

    /// <summary>Walks straight at a point on the map, and lets go when it is near. Fails if it does not get there.</summary>
    public void WalkTo(Vector2 point, float near = Arrived, float within = 30f)
    {
        SteerTo(point, near, within, () => true);
        if (WayTo(point).Length() > near)
            throw new TimeoutException($"Walked {within} s towards {point}, and stand at {Player.Entity.Position.XZ()}.");
    }

    /// <summary>Walks straight at a point until it is reached, the time is up, or something takes the joystick.</summary>
    public void Approach(Vector2 point, float within) => SteerTo(point, Arrived, within, () => this.HasJoystick);

    /// <summary>Runs until no camera of the tutorial and no panel holds the player.</summary>
    public void AwaitControl() => RunUntil(() => !Tutorial.cameraSet && CanSteer);

    private Vector2 WayTo(Vector2 point) => point - Player.Entity.Position.XZ();

    private void SteerTo(Vector2 point, float near, float within, Func<bool> goesOn)
    {
        for (double end = Seconds + within; Seconds < end && goesOn() && WayTo(point).Length() > near;)
            Steer(WayTo(point));
        Release();
    }
}
