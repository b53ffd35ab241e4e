using System.Text.Json;

namespace Thawline.Services;

/// <summary>A flat JSON object in the data folder that overrides what the local cloud serves.</summary>
public sealed class RemoteValuesFile
{
    public const string FileName = "remote-values.json";

    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    private readonly FileInfo file = new(DataFiles.PathOf(FileName));
    private (DateTime Written, long Length) seen;

    public IReadOnlyDictionary<string, string> Values { get; private set; } = new Dictionary<string, string>();

    /// <summary>True when the file has changed and was read. A malformed file leaves the values as they were.</summary>
    public bool Reload()
    {
        file.Refresh();
        (DateTime, long) now = file.Exists ? (file.LastWriteTimeUtc, file.Length) : default;
        if (now == seen)
            return false;
        seen = now;
        try
        {
            Values = file.Exists ? Parse(File.ReadAllText(file.FullName)) : [];
            return true;
        }
        catch (JsonException error)
        {
            // The parser's own message may quote the file, which can hold a project key.
            Notices.Tell($"{FileName} is ignored: it is not a JSON object (see line {(error.LineNumber ?? 0) + 1}).");
        }
        catch (Exception error) when (DataFiles.IsRefusal(error))
        {
            Notices.Tell($"{FileName} is ignored: {error.Message}");
        }
        return false;
    }

    private static Dictionary<string, string> Parse(string text)
    {
        using var document = JsonDocument.Parse(text, Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException();
        var values = new Dictionary<string, string>();
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            values[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String or JsonValueKind.Null => member.Value.ToString(),
                JsonValueKind.Object or JsonValueKind.Array => JsonSerializer.Serialize(member.Value),
                _ => member.Value.GetRawText(),
            };
        }
        return values;
    }
}
