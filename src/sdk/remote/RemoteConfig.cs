/*
 * Holds remote values by key, built from ready values or from the cloud's texts, whose kinds Infer
 * works out. The typed getters go through Get, which casts the boxed value to exactly the type
 * asked for. A missing key or a null entry gives the default, and a missing key is logged as well.
 * The JSON form is left to RemoteConfigConverter.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane;

/// <summary>A snapshot of the remote values. Reading one as another kind than its own is an invalid cast.</summary>
[JsonConverter(typeof(RemoteConfigConverter))]
public sealed class RemoteConfig
{
    public RemoteConfig(IReadOnlyDictionary<string, IValue?> values) => Values = new(values);

    public RemoteConfig(IReadOnlyDictionary<string, ConfigValue> values) =>
        Values = values.ToDictionary(entry => entry.Key, entry => TryInfer(entry.Key, entry.Value));

    /// <summary>An entry is null when its value could not be read.</summary>
    public Dictionary<string, IValue?> Values { get; }

    /// <summary>Null when the text is JSON but no snapshot.</summary>
    public static RemoteConfig? FromJson(string text) => JsonSerializer.Deserialize<RemoteConfig>(text);

    public bool ContainsKey(string key) => Values.ContainsKey(key);

    public IValue? GetValue(string key)
    {
        if (!Values.TryGetValue(key, out IValue? value))
            Logger.LogError("Remote config doest contains the key : " + key);
        return value;
    }

    public ValueType GetValueType(string key) => GetValue(key)?.Type ?? ValueType.None;

    public bool GetBool(string key) => Get<bool>(key);

    public string GetString(string key) => Get<string>(key) ?? "";

    public float GetFloat(string key) => Get<float>(key);

    public int GetInt(string key) => Get<int>(key);

    public double GetDouble(string key) => Get<double>(key);

    public long GetLong(string key) => Get<long>(key);

    internal T? Get<T>(string key) => GetValue(key) is { } found ? (T?)found.Value : default;

    /// <summary>
    /// The cast drops the high bits, so the two are equal only when the number fits 32 bits:
    /// 2147483648 turns into -2147483648, differs, and is kept as a long.
    /// </summary>
    internal static IValue Whole(long number) => number == (int)number ? new IntValue((int)number) : new LongValue(number);

    private static IValue? TryInfer(string key, ConfigValue value)
    {
        if (value.Text is not null)
            return Infer(value.Text);
        Logger.LogError($"Failed to parse ConfigValue for key : {key} | Error : The value has no text.");
        return null;
    }

    /// <summary>
    /// The order decides the kind: "1" is an int and not a flag, "1.5" is a float, and a whole
    /// number too big for a long is a float too. "1e39" overflows a float to infinity, so it stays
    /// text.
    /// </summary>
    private static IValue Infer(string text) =>
        long.TryParse(text, CultureInfo.InvariantCulture, out long whole) ? Whole(whole)
        : float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? new FloatValue(number)
        : bool.TryParse(text, out bool flag) ? new BoolValue(flag)
        : new StringValue(text);
}
