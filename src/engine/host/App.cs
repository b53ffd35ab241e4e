namespace Thawline.Engine;

/// <summary>What the game may ask of the program and the device it runs on.</summary>
public static class App
{
    public const string ProductName = "Thawline";
    public const string Version = "0.65";
    public const string BundleId = "com.tolvane.thawline";

    private static readonly HostStatic<int> FrameRate = new(() => 60);

    public static string DataFolder => Host.Current.Options.DataFolder;

    public static bool IsDebug => Host.Current.Options.Debug;

    /// <summary>In pixels.</summary>
    public static Vector2 ScreenSize => Host.Current.ScreenSize;

    public static ref int TargetFrameRate => ref FrameRate.Value;

    /// <summary>Null for anything but a whole http or https address.</summary>
    public static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>Opens a web page in the browser. Anything but http and https could start a program, and is refused.</summary>
    public static bool OpenUrl(string? address)
    {
        if (WebAddress(address) is not { } uri)
        {
            Log.Warning("Refused to open an address that is no web page.");
            return false;
        }

        Host.FindService<IBrowser>()?.Open(uri);
        return true;
    }
}
