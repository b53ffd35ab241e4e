namespace Thawline.Game;

/// <summary>Turns its back to the level's camera, as a flat picture must to be read.</summary>
public sealed class LookToCamera : Component, ILateUpdate
{
    public void OnLateUpdate()
    {
        if (LevelManager.Instance.ThisLevel?.cameraMain is { } camera)
            Entity.Rotation = Rotations.Look(Entity.Position - camera.willMoveThis.Position);
    }
}
