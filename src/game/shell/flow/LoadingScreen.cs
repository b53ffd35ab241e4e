namespace Thawline.Game;

/// <summary>The first scene. After a moment it loads the land that the player has reached.</summary>
public sealed class LoadingScreen : Component
{
    private const float PauseSeconds = 1f;

    public required Picture loadingBar;
    public required Entity normalScreen, resetScreen;
    public int NextScene = 2, resetScene = 4;

    /// <summary>Only shows; someone else does the loading.</summary>
    public bool isFake;

    protected override void OnStart()
    {
        bool sailedOn = ResetAll.HasLandReset;
        normalScreen.SetActive(!sailedOn);
        resetScreen.SetActive(sailedOn);
        if (!isFake)
            this.Wait(PauseSeconds, () => StartRoutine(Load(sailedOn ? resetScene : NextScene)));
    }

    private IEnumerator<Delay> Load(int scene)
    {
        IDisposable recording = Host.Service<IPerformanceTuner>().StartLoading(scene + 1);
        SceneLoad load = Scenes.LoadAsync(scene);
        load.Completed.Add(recording.Dispose);
        while (!load.IsDone)
        {
            loadingBar.Fill = Maths.Clamp01(load.Progress / SceneLoad.Ready);
            yield return Delay.NextFrame;
        }
    }
}
