/*
 * Chooses a view by frame rate and eases the camera into it. With needToOptimize set and nothing
 * saved, Measure waits, compares the rate with the limit, then saves and applies the choice; later
 * starts apply the saved one from OnStart without measuring. Fog and clip distances change at
 * once, while OnUpdate moves the field of view over the following frames.
 */
namespace Thawline.Game;

/// <summary>
/// Settles once, by the measured frame rate, on the near view for a slow device or the far view for a fast one.
/// </summary>
public sealed partial class ZoomInOut : Component, IUpdate
{
    public const string ChoiceKey = "isOptimized";
    public const int NearView = 1, FarView = 2;

    /// <summary>
    /// A rate of exactly 25 still gets the far view.
    /// </summary>
    private const float SlowestForFarView = 25f;
    private const float CloseEnoughDegrees = 1f;

    public required FPSCounter fPSCounter;
    public required VirtualCamera _camera;
    public bool needToOptimize;
    /// <summary>
    /// Seconds to wait before judging. It should outlast one FPSCounter window, 0.5 seconds by
    /// default, because fps is 0 until then and would pick the near view.
    /// </summary>
    public int timerAfter;

    public float zoomInFov = 60f, zoomOutFov = 90f, zoomSpeed = 10f;
    public float camFarClipOut = 46f, camFarClipIn = 26f;
    public float fogStartOut = 27f, fogStartIn = 22.6f;
    public float fogEndOut = 34f, fogEndIn = 25.7f;
    public int disFromPlayerX = 20, disFromPlayerZFor = 30, disFromPlayerZBack = 23;
    public int disFromPlayerXLow = 16, disFromPlayerZForLow = 20, disFromPlayerZBackLow = 20;

    public Picture? zoomImg;
    public Sprite? zoomInSprite, zoomOutSprite;

    private float _timer, curFov, nextFov;
    private bool isSet, startZoom;

    public void OnUpdate()
    {
        if (!isSet && needToOptimize)
            Measure();
        if (startZoom)
            Zoom();
    }

    public void SetLowFog()
    {
        ShowNearView();
        // BeginZoom sets the clip on the virtual camera alone, so the shared value is updated
        // here.
        GameManager.instance.farclip = camFarClipIn;
    }

    public void SetHighFog()
    {
        ShowFarView();
        GameManager.instance.farclip = camFarClipOut;
    }

    protected override void OnStart()
    {
        int choice = Prefs.GetInt(ChoiceKey);
        // Both views are numbered above 0, which leaves 0 to mean that no choice has been made.
        isSet = choice > 0;
        if (isSet && needToOptimize)
            Apply(choice);
    }

    private static void SetFog(float start, float end)
    {
        // Written to the atmosphere and GameManager together, so the two agree.
        Atmosphere.Current.FogStart = GameManager.instance.fogStartDis = start;
        Atmosphere.Current.FogEnd = GameManager.instance.fogEndDis = end;
    }

    private void Measure()
    {
        _timer += Clock.Delta;
        if (_timer < timerAfter)
            return;
        (_timer, isSet) = (0f, true);
        int choice = fPSCounter.fps < SlowestForFarView ? NearView : FarView;
        Prefs.SetInt(ChoiceKey, choice);
        Apply(choice);
    }

    private void Apply(int choice)
    {
        fPSCounter.Enabled = false;
        if (choice == NearView)
            SetLowFog();
        else
            SetHighFog();
    }

    private void ShowNearView()
    {
        // The icon is for the opposite move, the one the next toggle would make.
        BeginZoom(zoomInFov, zoomOutSprite, camFarClipIn);
        SetFog(fogStartIn, fogEndIn);
        SetChunkReach(disFromPlayerXLow, disFromPlayerZForLow, disFromPlayerZBackLow);
        BtnSetSnowChunkPerDis();
    }

    private void ShowFarView()
    {
        BeginZoom(zoomOutFov, zoomInSprite, camFarClipOut);
        SetFog(fogStartOut, fogEndOut);
    }

    /// <summary>
    /// Starts from the camera's present field of view, so a change of mind halfway through a zoom
    /// causes no jump.
    /// </summary>
    private void BeginZoom(float fieldOfView, Sprite? icon, float farClip)
    {
        (curFov, nextFov, startZoom) = (_camera.FieldOfView, fieldOfView, true);
        zoomImg?.Sprite = icon;
        _camera.FarClip = farClip;
    }

    private void Zoom()
    {
        curFov = Maths.MoveTowards(curFov, nextFov, Clock.Delta * zoomSpeed);
        // Snaps over the last degree and stops. From 90 to 60 at 10 degrees a second, that comes
        // after about 2.9 seconds.
        if (MathF.Abs(curFov - nextFov) <= CloseEnoughDegrees)
            (curFov, startZoom) = (nextFov, false);
        _camera.FieldOfView = curFov;
    }
}
