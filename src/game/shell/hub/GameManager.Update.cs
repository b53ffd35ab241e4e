/*
 * Compares the installed version with the one announced by remote config and opens the update
 * screen if the announced one is newer. OnUpdate tries each frame until OnStart has set _appVer,
 * the config is ready and a version is announced; then updateCheck ends the checks, whatever the
 * outcome.
 */
namespace Thawline.Game;

// The prompt to update the app.
public sealed partial class GameManager : IUpdate
{
    private const double UnsetVersionCode = 1.0;
    private const string UnsetVersionText = "1";

    public string appVersion = App.Version;
    public string urlAndroid = Settings.Get("store_page_url", "https://local.invalid/store/thawline");

    private bool updateCheck;
    private string? _appVer;

    public void OnUpdate()
    {
        if (!updateCheck)
            CheckForUpdate();
    }

    public void CheckForUpdate()
    {
        if (_appVer is null || !RemoteConfigValues.dataReady || AnnouncedVersion() is not { } announced)
            return;
        updateCheck = true;
        var installed = ParseVersion(_appVer);
        // Parts compare as numbers from the left, so 1.10.0 is newer than 1.9.0. An installed
        // version that reads as 0.0 gets no prompt.
        if (installed is not (0, 0, _) && ParseVersion(announced).CompareTo(installed) > 0)
            UiManager.Instance.updateGameScreen.SetActive(true);
    }

    public void BtnUpdateApp() => App.OpenUrl(instance.urlAndroid);

    private static string? AnnouncedVersion()
    {
        if (RemoteConfigValues.version_code_android != UnsetVersionCode)
            return RemoteConfigValues.version_code_android.ToString();
        return RemoteConfigValues.version_code_android_string is var text and not UnsetVersionText ? text : null;
    }

    private static (int Major, int Minor, int Patch) ParseVersion(string dotted)
    {
        string[] parts = dotted.Split('.');
        return (Number(0), Number(1), Number(2));

        // A missing or unreadable part counts as 0, so "2.1" is (2, 1, 0).
        int Number(int index) => int.TryParse(parts.ElementAtOrDefault(index), out int number) ? number : 0;
    }
}
