namespace Thawline.Content;

/// <summary>
/// Slides a board off its foot, so that no side of the window cuts it while the foot is in view. Past the window's edge
/// the foot takes the board along, and it leaves as smoothly as it came.
/// </summary>
public sealed class StaysInView(UiRect board, UiRect? tail) : Component, ILateUpdate
{
    /// <summary>UI units kept between the board and the window's edge, and between the tail and the board's end.</summary>
    private const float Margin = 8f, Corner = 44f;

    private readonly Vector2 rest = board.AnchoredPosition;

    public void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        Vector2 shift = Shift(camera);
        if (shift == board.AnchoredPosition - rest)
            return;
        board.AnchoredPosition = rest + shift;
        if (tail is not null)
        {
            float reach = MathF.Max(board.ActualSize.X / 2f - Corner, 0f);
            tail.AnchoredPosition = tail.AnchoredPosition with { X = Math.Clamp(-shift.X, -reach, reach) };
        }
    }

    private Vector2 Shift(Camera camera)
    {
        Vector3 foot = camera.WorldToScreen(Entity.Position);
        if (foot.Z <= 0f || Vector2.Distance(foot.AsVector2(), App.ScreenSize / 2f) > App.ScreenSize.Length())
            return Vector2.Zero;
        Rect shown = board.ScreenRect;
        float pixelsPerUnit = shown.Size.X / MathF.Max(board.ActualSize.X, Maths.Epsilon);
        if (pixelsPerUnit <= 0f)
            return Vector2.Zero;
        Vector2 now = (board.AnchoredPosition - rest) * pixelsPerUnit, at = shown.Min - now;
        float margin = Margin * pixelsPerUnit;
        return new Vector2(
            Into(at.X, at.X + shown.Size.X, foot.X, App.ScreenSize.X, margin),
            Into(at.Y, at.Y + shown.Size.Y, foot.Y, App.ScreenSize.Y, margin)) / pixelsPerUnit;
    }

    /// <summary>Pixels that bring a span inside the window's length, and no more than its part beyond the foot.</summary>
    private static float Into(float low, float high, float foot, float length, float margin)
    {
        float over = high + margin - length, under = margin - low;
        if (over > 0f)
            return -MathF.Min(over, MathF.Max(high - foot, 0f) + margin);
        return under > 0f ? MathF.Min(under, MathF.Max(foot - low, 0f) + margin) : 0f;
    }
}
