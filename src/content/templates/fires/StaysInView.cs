namespace Thawline.Content;

/// <summary>Slides a wide board along over its foot, so that the window's side does not cut it off.</summary>
public sealed class StaysInView(UiRect board, UiRect? tail) : Component, ILateUpdate
{
    /// <summary>UI units kept between the board and the window's side, and between the foot and the board's end.</summary>
    private const float Margin = 8f, Corner = 44f;

    public void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        float shift = Shift(camera);
        if (shift == board.AnchoredPosition.X)
            return;
        board.AnchoredPosition = board.AnchoredPosition with { X = shift };
        tail?.AnchoredPosition = tail.AnchoredPosition with { X = -shift };
    }

    private float Shift(Camera camera)
    {
        Vector3 foot = camera.WorldToScreen(Entity.Position);
        if (foot.Z <= 0f || Vector2.Distance(foot.AsVector2(), App.ScreenSize / 2f) > App.ScreenSize.Length())
            return 0f;
        float half = board.ActualSize.X / 2f, pixelsPerUnit = board.ScreenRect.Size.X / board.ActualSize.X;
        if (half <= Corner || pixelsPerUnit <= 0f)
            return 0f;
        float left = foot.X / pixelsPerUnit, right = (App.ScreenSize.X - foot.X) / pixelsPerUnit;
        float wanted = MathF.Max(half + Margin - left, 0f) - MathF.Max(half + Margin - right, 0f);
        return Math.Clamp(wanted, Corner - half, half - Corner);
    }
}
