using System.Globalization;
using System.Text.Json;

namespace Tolvane.Utilities;

/// <summary>JSON without a record behind it: dictionaries, lists, longs, doubles, flags and texts.</summary>
public static class LooseJson
{
    /// <summary>Null when the text is no JSON.</summary>
    public static object? Parse(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            return Convert(document.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Null when there is no such member, or the value is no dictionary.</summary>
    internal static object? Member(this object? parsed, string name) =>
        (parsed as IReadOnlyDictionary<string, object?>)?.GetValueOrDefault(name);

    /// <summary>A member that is a number, or the text of one; 0 when it is missing.</summary>
    internal static long Whole(this object? parsed, string name) =>
        System.Convert.ToInt64(parsed.Member(name), CultureInfo.InvariantCulture);

    private static object? Convert(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject()
            .GroupBy(member => member.Name)
            .ToDictionary(same => same.Key, same => Convert(same.Last().Value)),
        JsonValueKind.Array => element.EnumerateArray().Select(Convert).ToList(),
        JsonValueKind.Number => element.TryGetInt64(out long whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };
}
