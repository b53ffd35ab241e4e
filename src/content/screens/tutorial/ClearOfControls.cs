namespace Thawline.Content;

/// <summary>
/// Hides a mark on the ground where it would lie under the screen's controls or pressed against them, as a sign gives way
/// to them: beside a button it reads as part of the button, and crowds it. It hides too where it would lie on the player.
/// What it points to is shown all the same.
/// </summary>
public sealed class ClearOfControls(MeshRenderer mark) : Component, ILateUpdate
{
    /// <summary>UI units past his outline that his cap and goggles reach when he walks aslant, head turned.</summary>
    private const float HatRoom = 12f;

    private readonly Vector3[] corners = new Vector3[8];

    public void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        Rect? seen = OnScreen(camera);
        bool clear = seen is not { } place || !KeptClear.Near(place, KeptClear.Aloof * Canvas.PixelsPerUnit) && !OnPlayer(place);
        mark.Entity.SetActive(clear);
    }

    /// <summary>
    /// Walking away from the camera, the way ahead on the ground lies behind his hat in the picture; he is already going
    /// the way it points.
    /// </summary>
    private static bool OnPlayer(Rect place) =>
        SurvivalHud.Figure() is { } figure && figure.OverlapDepth(place) > -HatRoom * Canvas.PixelsPerUnit;

    /// <summary>The box round the mark in the window, in pixels, or none if any of it is behind the camera.</summary>
    private Rect? OnScreen(Camera camera)
    {
        Bounds drawn = mark.Mesh.Bounds.Transformed(mark.Entity.WorldMatrix);
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        for (int i = 0; i < corners.Length; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? drawn.Min.X : drawn.Max.X, (i & 2) == 0 ? drawn.Min.Y : drawn.Max.Y,
                (i & 4) == 0 ? drawn.Min.Z : drawn.Max.Z);
            Vector3 pixel = camera.WorldToScreen(corner);
            if (pixel.Z <= 0f)
                return null;
            (min, max) = (Vector2.Min(min, pixel.AsVector2()), Vector2.Max(max, pixel.AsVector2()));
        }
        return new Rect(min, max - min);
    }
}
