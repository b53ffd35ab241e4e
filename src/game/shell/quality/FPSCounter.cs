namespace Thawline.Game;

/// <summary>Measures the frame rate, averaged over short windows.</summary>
public sealed class FPSCounter : Component, IUpdate
{
    public bool shoFps = true;
    public float updateInterval = 0.5f;

    private float accum, timeleft;
    private int frames;

    /// <summary>The average of the last window that was completed.</summary>
    public float fps { get; private set; }

    public Label? Label { get; set; }

    public void OnUpdate()
    {
        Label?.Enabled = shoFps;
        if (Clock.Delta <= 0f)
            return;

        // The real frame time, since game time hides how long a very slow frame took.
        timeleft -= Clock.Delta;
        accum += 1f / Clock.RealDelta;
        frames++;
        if (timeleft > 0f)
            return;
        (fps, timeleft, accum, frames) = (accum / frames, updateInterval, 0f, 0);
        ShowRate();
    }

    protected override void OnStart()
    {
        timeleft = updateInterval;
        ShowRate();
    }

    protected override void OnDisable() => Label?.Enabled = false;

    private void ShowRate() => Label?.Text = $"{fps:F2}FPS";
}
