using System.Text.Json;

namespace Thawline.Engine;

/// <summary>The addresses and other settings that an installation may override in <c>settings.json</c>.</summary>
public static class Settings
{
    public const string FileName = "settings.json";
    private const string AddressSuffix = "_url";

    private static readonly HostStatic<Dictionary<string, string?>> Values = new(Read);

    public static string Get(string key, string fallback)
    {
        if (Values.Value.GetValueOrDefault(key) is not { } value)
            return fallback;
        // A mistyped probe address would keep the game behind "No internet" for ever.
        if (!key.EndsWith(AddressSuffix, StringComparison.Ordinal) || App.WebAddress(value) is not null)
            return value;
        Notices.Tell($"\"{key}\" in {FileName} is ignored: it is no http or https address.");
        return fallback;
    }

    private static Dictionary<string, string?> Read()
    {
        string path = Path.Combine(App.DataFolder, FileName);
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path)) ?? [] : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message may quote the file, which can hold a project key.
            string fault = error is JsonException json
                ? $"it is not a JSON object of texts (see line {json.LineNumber + 1})."
                : error.Message;
            Notices.Tell($"{FileName} is ignored: {fault}");
            return [];
        }
    }
}
