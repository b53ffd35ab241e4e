using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tolvane.Utilities;

/// <summary>Records to and from JSON, and JSON files in the data folder.</summary>
public static class TolSDKJsonUtility
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        PropertyNamingPolicy = null,
        TypeInfoResolver = new PrivateResolver(),
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <param name="isSecret">Keeps a text that may hold a credential out of the log.</param>
    public static T? FromJson<T>(string text, bool isSecret = false)
    {
        if (!isSecret)
            Logger.Log(text);
        return JsonSerializer.Deserialize<T>(text, Options);
    }

    public static string ToJson<T>(T data) => JsonSerializer.Serialize(data, Options);

    public static T? Load<T>(string fileName) => LoadFileToString(fileName) is { } text ? FromJson<T>(text) : default;

    public static void Save<T>(T data, string fileName) => Save(ToJson(data), fileName);

    public static void Save(string text, string fileName) => DataFiles.Replace(fileName, Encoding.UTF8.GetBytes(text));

    public static void SaveIfNotExisting<T>(T data, string fileName)
    {
        if (!FileUtility.FileExists(FilePath(fileName)))
            Save(data, fileName);
    }

    public static string? LoadFileToString(string fileName) =>
        FileUtility.FileExists(FilePath(fileName)) ? FileUtility.ReadFile(FilePath(fileName)) : null;

    /// <inheritdoc cref="DataFiles.PathOf"/>
    public static string FilePath(string fileName) => DataFiles.PathOf(fileName);

    public static void DeleteFile(string fileName) => FileUtility.DeleteFile(FilePath(fileName));

    public static void LoadJsonFromUrl<T>(Component crHook, string url, Action<T?>? onLoadCB, Action? onError) =>
        crHook.StartRoutine(Utility.Request(WebRequest.Get(url), reply =>
        {
            if (reply.IsSuccess)
            {
                onLoadCB?.Invoke(FromJson<T>(reply.Text));
                return;
            }

            Logger.LogError("Error downloading JSON: " + reply.Error);
            onError?.Invoke();
        }));
}
