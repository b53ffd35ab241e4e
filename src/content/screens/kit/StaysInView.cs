namespace Thawline.Content;

/// <summary>
/// Keeps a board wholly inside the window, sliding it off its foot at the edges. Once what it speaks of is well out of
/// view the sign fades rather than let the edge cut it, since it names something that can no longer be seen. It goes on
/// the sign's canvas, whose fade is its own, so that the board can still pop in.
/// </summary>
/// <param name="subject">What the sign speaks of, if not its foot.</param>
/// <param name="reach">World units the subject may be out of view while enough of it still shows.</param>
public sealed class StaysInView(UiRect board, UiRect? tail, Entity? subject = null, float reach = StaysInView.Reach)
    : Component, IViewUpdate
{
    /// <summary>World units the foot may be out of view while what it stands for, such as a fire's ring, still shows.</summary>
    public const float Reach = 2.5f;

    /// <summary>
    /// Window UI units kept between the board and the window's edge, however far off the sign stands, and the board's
    /// UI units kept between the tail and the board's end.
    /// </summary>
    private const float Margin = 12f, Corner = 44f;

    /// <summary>World units past that reach over which the sign fades out, short so that no ghost lingers at the edge.</summary>
    private const float FadeSpan = 1f;

    /// <summary>Room around the foot, in the board's last sizes, within which laying it out again is not worth it.</summary>
    private const float Slack = 2f;

    private readonly Vector2 rest = board.AnchoredPosition;
    private Vector2 lastSize = new(float.PositiveInfinity);

    public void OnViewUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        Vector3 foot = camera.WorldToScreen(Entity.Position);
        Entity.Ui().Alpha = foot.Z > 0f ? Presence(camera) : 0f;
        if (IsWellInside(foot) && board.AnchoredPosition == rest)
            return;
        Vector2 shift = foot.Z > 0f ? Shift() : Vector2.Zero;
        if (shift == board.AnchoredPosition - rest)
            return;
        board.AnchoredPosition = rest + shift;
        if (tail is not null)
        {
            float room = MathF.Max(board.ActualSize.X / 2f - Corner, 0f);
            tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-shift.X, -room, room) };
        }
    }

    /// <summary>How much of the board shows, by how far its subject is out of view.</summary>
    private float Presence(Camera camera)
    {
        Vector3 seen = camera.WorldToScreen((subject ?? Entity).Position);
        if (seen.Z <= 0f)
            return 0f;
        Vector2 outside = Vector2.Max(-seen.AsVector2(), seen.AsVector2() - App.ScreenSize);
        float gone = (MathF.Max(outside.X, outside.Y) * seen.Z / camera.FocalLength - reach) / FadeSpan;
        return 1f - Maths.Clamp01(gone);
    }

    /// <summary>The shift in UI units that brings the board inside the window.</summary>
    private Vector2 Shift()
    {
        Rect shown = board.ScreenRect;
        lastSize = shown.Size;
        float pixelsPerUnit = shown.Size.X / MathF.Max(board.ActualSize.X, Maths.Epsilon);
        if (pixelsPerUnit <= 0f)
            return Vector2.Zero;
        Vector2 at = shown.Min - (board.AnchoredPosition - rest) * pixelsPerUnit;
        float margin = Margin * Canvas.PixelsPerUnit;
        var shift = new Vector2(
            Into(at.X, at.X + shown.Size.X, App.ScreenSize.X, margin),
            Into(at.Y, at.Y + shown.Size.Y, App.ScreenSize.Y, margin));
        return shift / pixelsPerUnit;
    }

    private bool IsWellInside(Vector3 foot)
    {
        Vector2 room = lastSize * Slack, point = foot.AsVector2();
        return foot.Z > 0f && point.X > room.X && point.Y > room.Y
            && point.X < App.ScreenSize.X - room.X && point.Y < App.ScreenSize.Y - room.Y;
    }

    /// <summary>Pixels that bring a span inside the window's length, the near end first if it cannot fit.</summary>
    private static float Into(float low, float high, float length, float margin)
    {
        float over = high + margin - length, under = margin - low;
        return under > 0f ? under : over > 0f ? -over : 0f;
    }
}
