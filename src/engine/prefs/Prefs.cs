namespace Thawline.Engine;

/// <summary>
/// The saved progress. All changes of a frame are stored together or not at all. A value of another type than the
/// one asked for reads as missing.
/// </summary>
public static class Prefs
{
    private static PrefCache Cache => Host.Current.Prefs;

    public static int GetInt(string key, int fallback = 0) => Cache.Read(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Cache.Read(key) is float value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Cache.Read(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Cache.Write(key, value);

    public static void SetFloat(string key, float value) => Cache.Write(key, value);

    public static void SetString(string key, string value) => Cache.Write(key, value);

    /// <summary>Adds to a counter and returns its new value.</summary>
    public static int AddInt(string key, int amount)
    {
        int sum = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, sum);
        return sum;
    }

    /// <summary>Until the next scene, changes are saved under a name of their own, and the real progress is only read.</summary>
    public static void KeepApart(string name) => Cache.Prefix = $"{name}/";

    public static bool Has(string key) => Cache.Read(key) is not null;

    public static void Delete(string key) => Cache.Delete(key);

    public static void DeleteAll(Predicate<string>? spares = null) => Cache.DeleteAll(spares);
}
