namespace Thawline.Content;

/// <summary>
/// Draws a step's camera back towards the player, as far as its target allows, so that the player is not seen
/// standing behind the banner at the window's foot.
/// </summary>
public sealed class ClearOfBanner(Entity player) : Component
{
    /// <summary>UI units above the window's foot that the player's boots keep to: the banner and a little air.</summary>
    private const float Floor = Boxes.BannerHeight + 24f;

    /// <summary>The share of the window's height that the framed point may rise to, clear of the goal's panel.</summary>
    private const float Ceiling = 0.7f;

    /// <summary>The top of the player's hat, above the feet.</summary>
    private const float Crown = 2.4f;

    private Vector3 home;

    protected override void OnEnable()
    {
        home = Entity.LocalPosition;
        Vector2 window = App.ScreenSize;
        float focal = window.Y / 2f / MathF.Tan(
            CameraBrain.FitToWindow(Entity.Get<VirtualCamera>().FieldOfView, window) * Maths.DegToRad / 2f);
        Vector3 framed = Entity.Position + Entity.Rotation.Rotate(Vector3.UnitZ) * MapCamera.Distance;
        float needed = Backing(player.Position, Floor * Canvas.PixelsPerUnit, focal);
        if (needed > 0f)
            Entity.Position -= Vector3.UnitZ * Back(needed, Backing(framed, window.Y * Ceiling, focal), framed, focal);
    }

    protected override void OnDisable() => Entity.LocalPosition = home;

    /// <summary>
    /// Back as far as needed if the target stays in view, or else forward until the whole player is below the window,
    /// if not already.
    /// </summary>
    private float Back(float needed, float allowed, Vector3 framed, float focal)
    {
        if (needed <= allowed)
            return needed;
        float away = MathF.Min(Backing(player.Position + Vector3.UnitY * Crown, 0f, focal), 0f);
        return away > Backing(framed, Floor * Canvas.PixelsPerUnit, focal) ? away : MathF.Max(allowed, 0f);
    }

    /// <summary>How far the camera must go back along the ground to see the point at this height in the window.</summary>
    private float Backing(Vector3 point, float pixelsUp, float focal)
    {
        Quaternion toView = Quaternion.Conjugate(Entity.Rotation);
        Vector3 seen = toView.Rotate(point - Entity.Position), along = toView.Rotate(Vector3.UnitZ);
        float slope = (pixelsUp - App.ScreenSize.Y / 2f) / focal;
        return (slope * seen.Z - seen.Y) / (along.Y - slope * along.Z);
    }
}
