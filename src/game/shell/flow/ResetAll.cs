namespace Thawline.Game;

/// <summary>
/// The land reset, done as its screen appears: on to the next land, or with <see cref="resetPref"/> back to a new game.
/// </summary>
public sealed class ResetAll : Component
{
    public const string LandResetKey = "LandReset";

    public bool resetPref;

    /// <summary>The keys that outlast the wipe, by their type.</summary>
    public string[] stringPrefs = [], intPrefs = [], floatPrefs = [];

    /// <summary>Keys that end like this outlast it too, untouched: the SDK's, which are not the game's to list.</summary>
    public string? keptSuffix;

    public static bool HasLandReset => Prefs.GetInt(LandResetKey) > 0;

    public void SceneChange(int levelIndex)
    {
        Tween.KillAll();
        // The old land saves things for as long as it lives, so it goes at once and the wipe has the last word.
        if (resetPref)
            Scenes.Load(levelIndex).Completed.Add(Wipe);
        else
            Scenes.LoadAsync(levelIndex);
    }

    protected override void OnEnable()
    {
        UiManager hub = UiManager.Instance;
        hub.allCanvas.persistent.Entity.SetActive(false);
        AudioManager.Stop(sounds => sounds.audioInSnow);
        AudioManager.Play(sounds => sounds.lvlComplete);
        GameManager.instance.isWaiting = true;
        hub.AdvertisementManager.HideBanner();
        Prefs.SetInt(LandResetKey, 1);
        if (resetPref)
            Wipe();
    }

    // Within one frame, and so within one transaction of the save.
    private void Wipe()
    {
        Prefs.SetInt(LandResetKey, 0);
        var texts = stringPrefs.Select(key => (key, value: Prefs.GetString(key))).ToList();
        var ints = intPrefs.Select(key => (key, value: Prefs.GetInt(key))).ToList();
        var floats = floatPrefs.Select(key => (key, value: Prefs.GetFloat(key))).ToList();
        Prefs.DeleteAll(spares: key => keptSuffix is not null && key.EndsWith(keptSuffix, StringComparison.Ordinal));
        texts.ForEach(kept => Prefs.SetString(kept.key, kept.value));
        ints.ForEach(kept => Prefs.SetInt(kept.key, kept.value));
        floats.ForEach(kept => Prefs.SetFloat(kept.key, kept.value));
    }
}
