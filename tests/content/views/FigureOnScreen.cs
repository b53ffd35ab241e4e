namespace Thawline.Tests;

/// <summary>Where a standing figure is drawn in the window, from its boots to the top of its hat.</summary>
internal static class FigureOnScreen
{
    public const float HalfWidth = 0.4f, Crown = 2.4f;

    public static Rect Of(Vector3 feet)
    {
        Camera camera = Camera.Main!;
        Vector3 boots = camera.WorldToScreen(feet), hat = camera.WorldToScreen(feet + Vector3.UnitY * Crown);
        float half = HalfWidth * camera.FocalLength / boots.Z;
        return new Rect(new Vector2(boots.X - half, boots.Y), new Vector2(2f * half, hat.Y - boots.Y));
    }
}
