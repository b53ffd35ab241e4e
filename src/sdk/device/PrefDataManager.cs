namespace Tolvane;

/// <summary>The SDK's typed view of the save. Its keys carry a version, which keeps them apart from the game's.</summary>
public static class PrefDataManager
{
    public const string VersionPrefix = "1.0.1";

    public static T? GetPrefValue<T>(string key, T defaultValue) => GetPrefValueWithVersion(key, defaultValue, VersionPrefix);

    /// <summary>Reads whole numbers, floats, texts and flags; any other type reads as nothing.</summary>
    public static T? GetPrefValueWithVersion<T>(string key, T defaultValue, string version) => defaultValue switch
    {
        int whole => (T)(object)Prefs.GetInt(key + version, whole),
        float number => (T)(object)Prefs.GetFloat(key + version, number),
        bool flag => (T)(object)(Prefs.GetInt(key + version, flag ? 1 : 0) == 1),
        _ when typeof(T) == typeof(string) => (T)(object)Prefs.GetString(key + version, defaultValue as string ?? ""),
        _ => default,
    };

    public static void SetPrefValue<T>(string key, T value, bool toSave = true) =>
        SetPrefValueWithVersion(key, value, toSave, VersionPrefix);

    public static void SetPrefValueWithVersion<T>(string key, T value, bool toSave, string version)
    {
        switch (value)
        {
            case int whole: Prefs.SetInt(key + version, whole); break;
            case float number: Prefs.SetFloat(key + version, number); break;
            case bool flag: Prefs.SetInt(key + version, flag ? 1 : 0); break;
            case string text: Prefs.SetString(key + version, text); break;
        }

        if (toSave)
            Save();
    }

    /// <summary>The engine saves at the end of every frame. Saving sooner could split one of the game's trades.</summary>
    public static void Save() { }

    /// <summary>Empty when there is none or its key is lost. One that was stored in the clear is sealed on the way.</summary>
    public static string GetSecret(string key)
    {
        string stored = GetPrefValue(key, "")!;
        string secret = Host.Service<ISecretVault>().Unseal(stored) ?? "";
        if (secret == stored && secret != "")
            SetSecret(key, secret);
        return secret;
    }

    public static void SetSecret(string key, string secret) => SetPrefValue(key, Host.Service<ISecretVault>().Seal(secret));
}
