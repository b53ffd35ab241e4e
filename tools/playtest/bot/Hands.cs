/*
 * Turns one Move at a time into pointer input on the driver. Make picks the action, and what it
 * can do depends on whether the pointer is still down from the move before. A move that cannot be
 * made yet mostly becomes a release, which clears the way for the next one.
 */
namespace Thawline.Playtest;

/// <summary>Makes the bot's moves with the pointer.</summary>
internal sealed class Hands(Driver game)
{
    /// <summary>The joystick's anchor creeps after the finger, so a short pull stays longest within the window.</summary>
    private const float Pull = 16f;

    /// <summary>Where a thumb may land, as shares of the window.</summary>
    private static readonly Vector2[] Grips = [new(0.3f, 0.35f), new(0.2f, 0.6f), new(0.7f, 0.35f), new(0.5f, 0.2f)];

    private static DragController Stick => Hub.dragController;

    private bool IsDown => game.Host.Input.PointerDown;

    public void Make(Move move)
    {
        switch (move)
        {
            case Move.Steer steer when Stick.Enabled:
                Steer(steer.Direction.Normalized() * Pull);
                break;
            case Move.Tap tap:
                Tap(tap.Control);
                break;
            // A slide needs the pointer up; otherwise it falls to the default, which lets go and
            // does not drag. The drag runs from the bar's middle to the share of its width: 0.25
            // of a bar 200 pixels wide ends 50 from its left edge.
            case Move.Slide(var slider, var share) when !IsDown && game.CanPress(slider):
                Rect bar = slider.Rect.ScreenRect;
                game.Drag(bar.Center, bar.Min + bar.Size * new Vector2(share, 0.5f), frames: 3);
                break;
            default:
                game.Release();
                break;
        }
    }

    private static bool IsOnStick(Vector2 pixel) => UiHitTest.At(pixel)?.Tag == Tags.UiDrag;

    /// <summary>
    /// The target is measured from the anchor's present place, since the anchor moves. When the
    /// stick has no direction or the target leaves the window, the pointer is let go, and the next
    /// steer grips afresh.
    /// </summary>
    private void Steer(Vector2 pull)
    {
        if (!IsDown)
            Grip(pull);
        else if (Stick.directionTouch != Vector2.Zero && new Rect(Vector2.Zero, App.ScreenSize).Contains(Stick.Anchor + pull))
            game.MovePointer(Stick.Anchor + pull);
        else
            game.Release();
    }

    private void Grip(Vector2 pull)
    {
        foreach (Vector2 pixel in Grips.Select(share => share * App.ScreenSize).Where(IsOnStick))
        {
            game.Press(pixel);
            game.MovePointer(pixel + pull);
            return;
        }
        // With no grip on the stick, perhaps because a panel covers it, a frame must still pass,
        // or the caller's loop would not advance the game.
        game.Step();
    }

    /// <summary>
    /// A control that cannot be pressed but sits in a scroll view is brought nearer by one turn of
    /// the wheel, towards the side of the list's centre on which it lies.
    /// </summary>
    private void Tap(Control control)
    {
        if (game.CanPress(control))
            game.Tap(control);
        else if (!IsDown && control.IsUsable && control.Entity.FindInParents<ScrollView>()?.Rect.ScreenRect.Center is { } list)
            game.TurnWheel(list, MathF.Sign(control.Rect.ScreenRect.Center.Y - list.Y));
        else
            game.Release();
    }
}
