namespace Thawline.Game;

/// <summary>The joystick: turns a drag anywhere on its area into a direction.</summary>
public sealed class DragController : Component, IDrag
{
    private const float DeadZone = 0.00001f;

    /// <summary>How fast the anchor creeps after the finger, as a share of the way each second.</summary>
    private const float AnchorCreep = 0.5f;

    public readonly Signal<Vector3> dragStart = new(), dragEnd = new(), mainDrag = new();

    /// <summary>Of unit length, or zero. The scene zeroes it when the drag ends.</summary>
    public Vector2 directionTouch;

    private Vector2 lastPosition;
    private bool isBlocked;

    /// <summary>How many open panels keep the joystick. Any feature may lift another's block, but none lifts a hold.</summary>
    public int Holds
    {
        get;
        set
        {
            field = value;
            Switch(isBlocked);
        }
    }

    /// <summary>The pixel that the direction is measured from.</summary>
    public Vector2 Anchor => lastPosition;

    public void OnDragBegin(Vector2 pixel)
    {
        lastPosition = pixel;
        dragStart.Raise(new Vector3(pixel, 0f));
    }

    public void OnDrag(Vector2 pixel)
    {
        Vector2 pull = pixel - lastPosition;
        directionTouch = pull.Length() > DeadZone ? Vector2.Normalize(pull) : Vector2.Zero;
        lastPosition += pull * Maths.Clamp01(Clock.Delta * AnchorCreep);
        mainDrag.Raise(new Vector3(directionTouch, 0f));
    }

    public void OnDragEnd(Vector2 pixel) => dragEnd.Raise(new Vector3(pixel, 0f));

    public void SetMovingStatus(bool status)
    {
        if (!status)
            directionTouch = Vector2.Zero;
    }

    public void Dragging() { }

    /// <summary>Stops the player and takes the joystick away, as for a modal panel.</summary>
    public void Block() => Switch(blocked: true);

    public void Unblock() => Switch(blocked: false);

    private void Switch(bool blocked)
    {
        isBlocked = blocked;
        Enabled = !blocked && Holds == 0;
        SetMovingStatus(Enabled);
    }
}
