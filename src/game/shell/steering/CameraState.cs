namespace Thawline.Game;

/// <summary>Which set of targets the camera follows.</summary>
public enum CameraState
{
    NormalCamera,
    AngelCamera,
    DevilCamera,
}
