namespace Thawline.Game;

public enum CameraState
{
    NormalCamera,
    AngelCamera,
    DevilCamera,
}
