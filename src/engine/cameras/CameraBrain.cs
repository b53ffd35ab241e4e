namespace Thawline.Engine;

/// <summary>Steers the <see cref="Camera"/> beside it to the live virtual camera, blending when that changes.</summary>
public sealed class CameraBrain : Component
{
    /// <summary>Below this width to height, the view opens up so that a tall window still shows both sides.</summary>
    private const float NarrowestAspect = 0.9f;

    private VirtualCamera? live;
    private Shot shown;
    private Shot blendFrom;
    private float blended = 1f;

    public float BlendSeconds { get; set; } = 0.8f;

    public bool IsBlending => blended < 1f;

    /// <summary>Runs after all late updates, when whatever the virtual cameras follow has moved.</summary>
    internal static void RunMain()
    {
        if (Camera.Main is { } camera && camera.Entity.Find<CameraBrain>() is { IsRunning: true } brain)
            brain.Steer(camera);
    }

    /// <summary>The vertical field that a virtual camera's field of view becomes in a window of the size.</summary>
    public static float FitToWindow(float fieldOfView, Vector2 size)
    {
        float opening = Math.Clamp(NarrowestAspect * size.Y / size.X, 1f, 2f);
        return 2f * MathF.Atan(MathF.Tan(fieldOfView * Maths.DegToRad / 2f) * opening) * Maths.RadToDeg;
    }

    private void Steer(Camera camera)
    {
        if (VirtualCamera.Live is not { } wanted)
            return;
        if (wanted != live)
            (blendFrom, blended, live) = (shown, live is null ? 1f : 0f, wanted);

        blended = Maths.Clamp01(blended + Clock.Delta / MathF.Max(BlendSeconds, Maths.Epsilon));
        shown = IsBlending ? Shot.Blend(blendFrom, wanted.Shot, Ease.InOutSine.Apply(blended)) : wanted.Shot;
        (Entity.Position, Entity.Rotation) = (shown.Position, shown.Rotation);
        (camera.FieldOfView, camera.FarClip) = (FitToWindow(shown.FieldOfView, camera.ViewSize), shown.FarClip);
    }
}
