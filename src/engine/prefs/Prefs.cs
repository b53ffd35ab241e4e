namespace Thawline.Engine;

/// <summary>
/// The saved progress. All changes of a frame are stored together or not at all. A value of another type than the
/// one asked for is damage, and is dropped.
/// </summary>
public static class Prefs
{
    private static PrefCache Cache => Host.Current.Prefs;

    /// <summary>The last frame's changes could not be stored, and would be lost if the game closed now.</summary>
    public static bool IsBehind => Cache.IsBehind;

    public static int GetInt(string key, int fallback = 0) => Read(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) =>
        Read(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public static string GetString(string key, string fallback = "") => Read(key, fallback);

    /// <summary>A number outside the range is damage, and is saved again as the nearest one inside it.</summary>
    public static T GetWithin<T>(string key, T least, T most, T fallback = default) where T : struct, INumber<T>
    {
        T saved = Read(key, fallback);
        T sound = T.IsNaN(saved) ? fallback : T.Clamp(saved, least, most);
        if (sound != saved)
            Repair(key, sound);
        return sound;
    }

    /// <summary>Replaces a value that cannot be right, and lets the player know.</summary>
    public static void Repair<T>(string key, T sound) where T : IEquatable<T>
    {
        ReportDamage(key);
        Cache.Write(key, sound);
    }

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

    private static T Read<T>(string key, T fallback)
    {
        object? saved = Cache.Read(key);
        if (saved is T value)
            return value;
        if (saved is not null)
        {
            ReportDamage(key);
            Cache.Delete(key);
        }
        return fallback;
    }

    private static void ReportDamage(string key)
    {
        Log.Warning($"The saved value \"{key}\" is damaged.");
        Notices.Tell("Some saved values were damaged and have been replaced. The rest of your progress is safe.");
    }
}
