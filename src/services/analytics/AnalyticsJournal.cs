/*
 * Appends each event as a line to a file of limited size. Record builds the line, Append moves a
 * full file aside first, and Opened opens the stream on first use and again after a move. The
 * first refused write ends writing for this instance, yet Recorded is still raised.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Thawline.Services;

/// <summary>Where all analytics end up: a JSON object to a line, in a file that keeps one older part beside it.</summary>
public sealed class AnalyticsJournal : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.1.jsonl";

    private FileStream? file;
    private bool refused;

    public int MaxBytes { get; set; } = 512 << 10;

    /// <summary>Raised with the source and name of each event.</summary>
    public event Action<string, string>? Recorded;

    public void Record(string source, string name, params IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var line = new JsonObject { ["time"] = Clock.UtcNow, ["source"] = source, ["event"] = name };
        if (parameters.Count > 0)
            line["parameters"] = new JsonObject(parameters.Select(each => KeyValuePair.Create(each.Key, (JsonNode?)each.Value)));
        Append(Encoding.UTF8.GetBytes(line.ToJsonString() + "\n"));
        Recorded?.Invoke(source, name);
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private void Append(byte[] line)
    {
        if (refused)
            return;
        try
        {
            // In append mode Position starts at the file's length. With the default limit of
            // 524288 bytes, 524200 plus a line of 100 is too much, so the file moves first.
            if (Opened().Position + line.Length > MaxBytes)
            {
                // Closes the stream before its file is moved, and clears the field so that the
                // next Opened starts a new file.
                Dispose();
                File.Move(DataFiles.PathOf(FileName), DataFiles.PathOf(OlderFileName), overwrite: true);
            }
            Opened().Write(line);
        }
        catch (Exception error) when (DataFiles.IsRefusal(error))
        {
            refused = true;
            Log.Warning($"{FileName} cannot be written, so this run's analytics are dropped: {error.Message}");
        }
    }

    /// <summary>
    /// Without a buffer each line goes to the system at once, and none waits for Dispose.
    /// </summary>
    private FileStream Opened() =>
        file ??= new FileStream(
            DataFiles.PathOf(FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
