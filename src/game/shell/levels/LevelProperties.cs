namespace Thawline.Game;

/// <summary>One level set-up. Its four set-up hooks are there for scenes to wire, and do nothing.</summary>
public sealed class LevelProperties : Component
{
    public bool includesTutorial;
    public MtCameraSys? cameraMain;
    public LevelPassFail? passFail;
    public Action? initLevelStuff;

    public void SetLevelSettings() { }

    public void SetTutorialSteps() { }

    public void SetParameters() { }

    public void SetRenderSettings() { }
}
