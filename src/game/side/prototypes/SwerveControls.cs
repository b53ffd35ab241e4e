/*
 * Offers two ways to steer, by tracked pointer position or by the pointer's own delta, and both
 * keep x within minMove and maxMove. Nothing here runs by itself; a caller must do so.
 */
namespace Thawline.Game;

/// <summary>Steers something from side to side by swipes.</summary>
public sealed class SwerveControls : Component
{
    public Entity? toDrag;
    public float sensitivity, minMove, maxMove;

    private float previousX;

    public static Vector2 GetNormalizedScreenPosition() =>
        (Input.Pointer + Vector2.Truncate(App.ScreenSize / 2f)) / App.ScreenSize - new Vector2(0.5f);

    public void UpdateInput()
    {
        if (!Input.IsDown)
            return;
        float x = GetNormalizedScreenPosition().X;
        // The first update of a touch only records x, or the object would jump by the gap between
        // touches.
        if (toDrag is not null && !Input.WentDown)
            toDrag.Position = Swerved(toDrag.Position, (x - previousX) * sensitivity);
        previousX = x;
    }

    public void SwerveComtrols(Vector3 position, Entity current)
    {
        current.Position = Swerved(position, Input.PointerDelta.X);
        Log.Verbose($"{Input.PointerDelta.X}:Delta Pos");
    }

    /// <summary>
    /// Math.Clamp throws if minMove is above maxMove.
    /// </summary>
    private Vector3 Swerved(Vector3 from, float speed) => from.WithX(Math.Clamp(from.X + speed * Clock.Delta, minMove, maxMove));
}
