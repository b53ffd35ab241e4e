namespace Thawline.Game;

/// <summary>Switches on one of several level set-ups, by the saved level.</summary>
public sealed class LevelManager : Component
{
    public required LevelProperties[] AllLevelPrefabs;
    public LevelProperties? ThisLevel;

    public static LevelManager Instance => Singleton<LevelManager>.Required;

    public static int LevelIndex
    {
        get => Prefs.GetInt(UiManager.LvlName);
        set => Prefs.SetInt(UiManager.LvlName, value);
    }

    public static int LevelDisplay
    {
        get => Prefs.GetInt(UiManager.LvlDisplay, 1);
        set => Prefs.SetInt(UiManager.LvlDisplay, value);
    }

    /// <summary>Assets and tweens need no making room for here, so starting a level is spawning it.</summary>
    public void LevelStartCall() => SpawnLevel();

    public void SpawnLevel()
    {
        ThisLevel = AllLevelPrefabs.AtLevel(LevelIndex);
        if (ThisLevel is null)
            return;
        ThisLevel.Entity.SetActive(true);
        ThisLevel.initLevelStuff?.Invoke();
        UiManager.Instance.allCanvas.loading.SetActive(false);
        ThisLevel.Entity.Name = $"LEVEL_{LevelDisplay:00}";
    }

    protected override void OnCreate()
    {
        Singleton<LevelManager>.Current = this;
        Tween.KillAll();
    }
}
