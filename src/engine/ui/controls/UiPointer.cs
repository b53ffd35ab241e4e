/*
 * Reads the input on each Run and, if anything changed, passes the pointer's position to one
 * handler: press, release, held move or plain hover, after any wheel turn. A press records the
 * control and the drag target under it, and later moves and the release act on those. Once the
 * pointer wanders past a slack, the press becomes a drag and can no longer click.
 */
namespace Thawline.Engine;

/// <summary>Turns the pointer's moves into hovers, clicks, drags and scrolls. A pointer at rest costs nothing.</summary>
public sealed class UiPointer
{
    /// <summary>UI units that a press on a button may wander and still be a click.</summary>
    private const float ClickSlack = 12f;

    private const float DragSlack = 2f;

    private static readonly HostStatic<UiPointer> Local = new(() => new UiPointer());

    private Entity? selected;
    private Control? hovered;
    private Control? pressed;
    private IDrag? dragTarget;
    private Vector2 pressedAt;
    private bool dragging;

    private UiPointer() { }

    public static bool IsOverUi => UiHitTest.At(Input.Pointer) is not null;

    /// <summary>What the last press landed on.</summary>
    public static Entity? Selected { get => Local.Value.selected.OrNull(); set => Local.Value.selected = value; }

    internal static Control? Hovered => Local.Value.hovered;

    internal static Control? Pressed => Local.Value.pressed;

    /// <summary>
    /// A target that is not running gets no drag calls, not even OnDragEnd at the release.
    /// </summary>
    private bool TargetListens => dragTarget is Component { IsRunning: true };

    internal static void Run()
    {
        if (Input.WentDown || Input.WentUp || Input.PointerDelta != default || Input.Wheel != 0f)
            Guard.Run(Local.Value, static pointer => pointer.Handle(Input.Pointer));
    }

    private void Handle(Vector2 pixel)
    {
        if (Input.Wheel != 0f)
            UiHitTest.Nearest<ScrollView>(UiHitTest.At(pixel))?.Turn(Input.Wheel);

        if (Input.WentDown)
            Press(pixel);
        else if (Input.WentUp)
            Release(pixel);
        else if (Input.IsDown)
            MoveHeld(pixel);
        else
            hovered = UiHitTest.ControlAt(pixel);
    }

    private void Press(Vector2 pixel)
    {
        Entity? hit = UiHitTest.At(pixel);
        hovered = UiHitTest.Nearest<Control>(hit);
        pressed = hovered is { IsUsable: true } ? hovered : null;
        selected = hovered?.Entity ?? hit;
        (dragTarget, pressedAt, dragging) = (UiHitTest.Nearest<IDrag>(hit), pixel, false);
        pressed?.OnPress(pixel);
    }

    private void MoveHeld(Vector2 pixel)
    {
        if (pressed is not null)
            hovered = UiHitTest.ControlAt(pixel);
        if (!TargetListens || Input.PointerDelta == default)
            return;

        if (!dragging)
        {
            // The slack is in UI units, scaled to pixels here: at 2 pixels per unit a pressed
            // button gives way to a drag after 24 pixels, but a slider, or a press on no usable
            // control, after only 4.
            if (Vector2.Distance(pixel, pressedAt) < (pressed is null or IDrag ? DragSlack : ClickSlack) * Canvas.PixelsPerUnit)
                return;
            (dragging, pressed, hovered) = (true, null, null);
            // The drag begins where the press landed, so the OnDrag that follows also covers the
            // distance spent inside the slack.
            dragTarget?.OnDragBegin(pressedAt);
        }
        if (TargetListens)
            dragTarget?.OnDrag(pixel);
    }

    private void Release(Vector2 pixel)
    {
        hovered = UiHitTest.ControlAt(pixel);
        Control? clicked = pressed == hovered && pressed is { IsUsable: true } ? pressed : null;
        IDrag? dropped = dragging && TargetListens ? dragTarget : null;
        (pressed, dragTarget, dragging) = (null, null, false);
        // The fields are cleared first, so these callbacks see no press or drag in progress. At
        // most one of them runs, since starting a drag clears the pressed control.
        dropped?.OnDragEnd(pixel);
        clicked?.OnClick();
    }
}
