namespace Thawline.Game;

/// <summary>Moves a camera smoothly after the middle of its targets.</summary>
public sealed class MtCameraSys : Component, ILateUpdate
{
    /// <summary>One for each <see cref="CameraState"/>.</summary>
    public required List<CameraPropertiesStateWise> cameraProperties;

    public required Entity willMoveThis;
    public CameraState stateOfCamera;
    public float smoothTime = 0.5f;
    public Vector3 velocity;

    /// <summary>A shift on top of the state's offset, by which the screen keeps what the camera follows clear of a panel.</summary>
    public Vector3 Room { get; set; }

    public bool CanFollow => UiManager.Instance.StateOfGame is GameState.Play or GameState.Closed or GameState.Splash;

    public static Vector3 GetCenterPoint(List<Entity> targets) =>
        targets.Count == 1 ? targets[0].Position : LevelBounds.GetCenterPoint(targets);

    public void OnLateUpdate()
    {
        if (cameraProperties.Count > 0 && CanFollow)
            Move();
    }

    public void Move()
    {
        CameraPropertiesStateWise state = cameraProperties[(int)stateOfCamera];
        if (state.targets.Count == 0)
            return;
        Vector3 wanted = GetCenterPoint(state.targets) + state.offset + Room;
        willMoveThis.Position = Maths.SmoothDamp(willMoveThis.Position, wanted, ref velocity, smoothTime, Clock.Delta);
    }
}
