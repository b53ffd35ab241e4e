/*
 * Turns remote values into JSON entries and back, for the cache file and for the manager's JSON
 * text. Write gives an entry its value and the number of its kind, but Read looks at the value
 * alone. ToNode must therefore write a number so that its form tells whole from fractional.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tolvane;

/// <summary>Remote values as the cache file holds them. On reading, the kind follows the JSON value.</summary>
internal static class ValueConverter
{
    private const string ValueName = "Value";

    public static IValue? Read(JsonElement entry)
    {
        // A null entry, which Write makes of a value that could not be read, comes back as null
        // here without an error in the log.
        if (entry.ValueKind != JsonValueKind.Object)
            return null;
        JsonElement value = Member(entry, ValueName);
        switch (value.ValueKind)
        {
            case JsonValueKind.True or JsonValueKind.False:
                return new BoolValue(value.GetBoolean());
            case JsonValueKind.String:
                return new StringValue(value.ToString());
            case JsonValueKind.Number:
                // 3 parses as a long and Whole makes it an int; 3.0 does not, and becomes a float.
                return value.TryGetInt64(out long whole) ? RemoteConfig.Whole(whole) : new FloatValue(value.GetSingle());
            default:
                Log.Error($"Unhandled type in ValueJsonConverter: {value.ValueKind}");
                return null;
        }
    }

    public static JsonObject Write(Dictionary<string, IValue?> values) =>
        new(values.Select(entry => KeyValuePair.Create(entry.Key, Write(entry.Value))));

    /// <summary>Whatever the case of its name; undefined when there is none.</summary>
    public static JsonElement Member(JsonElement owner, string name) => owner.ValueKind == JsonValueKind.Object
        ? owner.EnumerateObject().FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Value
        : default;

    private static JsonNode? Write(IValue? entry) =>
        entry is null ? null : new JsonObject { [ValueName] = ToNode(entry.Value), ["Type"] = (int)entry.Type };

    /// <summary>
    /// Fractional numbers go through text because a parsed node keeps the text it came from, and
    /// with it the point that WithPoint adds.
    /// </summary>
    private static JsonNode? ToNode(object? value) => value switch
    {
        bool flag => flag,
        int whole => whole,
        long whole => whole,
        float or double => JsonNode.Parse(WithPoint(Convert.ToString(value, CultureInfo.InvariantCulture)!)),
        _ => value as string,
    };

    // Without its point, 3.0 would read back as a whole number.
    private static string WithPoint(string number) => number.AsSpan().ContainsAny('.', 'E') ? number : number + ".0";
}
