/*
 * Changes the view by hand: zoom, fog, shadows, snow quality and camera blend time. The zoom
 * toggle uses the same ShowNearView and ShowFarView as the automatic choice, but leaves the saved
 * choice alone.
 */
namespace Thawline.Game;

// The debug panel's buttons for the view.
public sealed partial class ZoomInOut
{
    private const float BlendStep = 0.1f;
    private const int UnknownSdkLevel = 20;

    public required CameraBrain BrainCam;
    public Label? BrainTimeAddText, BrainTimeSubstractText;

    private bool zoomIn;

    public static int GetSDKLevel()
    {
        string[] words = System.Runtime.InteropServices.RuntimeInformation.OSDescription.Split(' ');
        // The third word must be a whole number: 34 is returned as it is, while a missing word or
        // one like 5.10 falls through to 20.
        if (int.TryParse(words.ElementAtOrDefault(2), out int level))
        {
            Log.Info($"{level}");
            return level;
        }
        Log.Error("Failed to parse Android version as an integer.");
        return UnknownSdkLevel;
    }

    public void ButtonToggleZoom()
    {
        zoomIn = !zoomIn;
        if (zoomIn)
        {
            ShowNearView();
            return;
        }
        ShowFarView();
        // ShowFarView leaves the chunks' reach alone, so without this they would keep the shorter
        // one set by the near view.
        SetChunkReach(disFromPlayerX, disFromPlayerZFor, disFromPlayerZBack);
    }

    public void SetLowerQuality()
    {
        snowPlane.Mesh = lowMesh;
        PaintPlaneInto(lowtexture);
        BtnChangeFog(true);
    }

    public void BtnChangeFog(bool onOff)
    {
        (float start, float end, float farClip) = onOff ? (25f, 32f, 33f) : (36.5f, 42.9f, 46f);
        SetFog(start, end);
        // The far clip lies just past the fog's end, 33 against 32 or 46 against 42.9, so the cut
        // falls behind the fog.
        GameManager.instance.mainCam.FarClip = GameManager.instance.farclip = farClip;
    }

    public void BtnChangeShadow(int onOff) => Quality.Shadows = (ShadowQuality)onOff;

    public void TimeAdd() => SetBlendTime(BrainCam.BlendSeconds + BlendStep);

    public void TimeSubstract() => SetBlendTime(MathF.Max(BrainCam.BlendSeconds - BlendStep, 0f));

    private void SetBlendTime(float seconds)
    {
        // Rounding keeps repeated steps of 0.1 from piling up float error in the value and its
        // labels.
        BrainCam.BlendSeconds = MathF.Round(seconds, 2);
        BrainTimeAddText?.Text = $"{BrainCam.BlendSeconds} +";
        BrainTimeSubstractText?.Text = $"{BrainCam.BlendSeconds} -";
    }
}
