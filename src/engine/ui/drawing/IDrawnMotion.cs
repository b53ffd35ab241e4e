namespace Thawline.Engine;

/// <summary>
/// Moves a UI entity and all below it as they are drawn, while the pointer finds them where they were laid out.
/// </summary>
public interface IDrawnMotion
{
    Matrix3x2 Motion(Rect area);
}
