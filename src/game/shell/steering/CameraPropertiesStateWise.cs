namespace Thawline.Game;

/// <summary>What the camera follows in one <see cref="CameraState"/>, and from where.</summary>
public sealed class CameraPropertiesStateWise(List<Entity> targets, Vector3 offset)
{
    public List<Entity> targets = targets;
    public Vector3 offset = offset;
}
