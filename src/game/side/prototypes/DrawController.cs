namespace Thawline.Game;

/// <summary>Draws on a plane with the pointer, while the camera drifts after the pen.</summary>
public sealed class DrawController : Component, IUpdate
{
    public required ParticleEmitter _drawerParticleSystem;
    public required Entity _plane;

    /// <summary>What steers the main camera while this runs.</summary>
    public required Entity _camera;
    public Vector3 _cameraOffset;
    public float _cameraMoveDamping;
    public Bounds _cameraBounds;

    private Vector3 _cameraTargetPos;

    public void OnUpdate()
    {
        Ray ray = Camera.Main!.ScreenRay(Input.Pointer);
        float distance = Vector3.Dot(_plane.Position - ray.Origin, _plane.Up) / Vector3.Dot(ray.Direction, _plane.Up);
        if (distance is > 0f and < float.PositiveInfinity)
        {
            _drawerParticleSystem.Entity.Position = ray.At(distance);
            if (Input.IsDown)
                _cameraTargetPos = Vector3.Clamp(ray.At(distance), _cameraBounds.Min, _cameraBounds.Max);
        }

        _camera.Position = Vector3.Lerp(
            _camera.Position, _cameraTargetPos + _cameraOffset, Maths.Clamp01(Clock.Delta * _cameraMoveDamping));
        if (Input.WentDown)
            _drawerParticleSystem.Play();
        else if (Input.WentUp)
            _drawerParticleSystem.Stop();
    }

    // Less the offset, or the camera would back away by it before anything is drawn.
    protected override void OnCreate() => _cameraTargetPos = _camera.Position - _cameraOffset;
}
