using System.Security.Cryptography;
using System.Text;

namespace Thawline.Services;

/// <summary>
/// The ids that the stand-ins hand out for this installation. They name and authorise nothing real, so they may
/// come from the seed of the first run, which keeps a replayed game's save the same.
/// </summary>
public sealed class LocalDevice : IAppSetIdSource
{
    private const string FileName = "device-id";
    private const int AppScope = 1;

    private string? root;

    public bool FailsAppSetId { get; set; }

    /// <summary>Thirty-two hexadecimal digits, the same for a purpose on every run.</summary>
    public string IdFor(string purpose) => Digest($"{root ??= LoadRoot()}/{purpose}");

    public void GetAppSetId(IAppSetIdListener listener)
    {
        bool success = !FailsAppSetId;
        string id = success ? Guid.Parse(IdFor("app set")).ToString() : "";

        // Awaited only so that a host that waits for the outside gets the answer in the same frame on every run.
        Task.Run(() => listener.OnAppSetIdRetrieved(success, id, success ? AppScope : 0)).Then(static _ => { });
    }

    internal static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 16);

    private static string LoadRoot()
    {
        string fresh = Digest($"device {Host.Current.Options.Seed}");
        try
        {
            if (File.Exists(DataFiles.PathOf(FileName)))
                return File.ReadAllText(DataFiles.PathOf(FileName));
            DataFiles.Replace(FileName, Encoding.UTF8.GetBytes(fresh));
        }
        catch (Exception error) when (DataFiles.IsRefusal(error))
        {
            Log.Warning($"The device id lasts for this run only: {error.Message}");
        }
        return fresh;
    }
}
