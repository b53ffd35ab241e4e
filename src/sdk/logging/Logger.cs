namespace Tolvane;

/// <summary>The SDK's log.</summary>
public static class Logger
{
    public static readonly Color DefaultColor = new(1f, 0.92156863f, 0.015686275f);

    private static readonly ConsoleLogger Unregistered = new();

    private static ILogger _Logger => Services.Logger ?? Unregistered;

    public static void Log(string msg, Color? clr = null) => _Logger.Log(msg, clr ?? DefaultColor);

    public static void LogError(string msg) => _Logger.LogError(msg);

    /// <summary>Shows whether there is a secret, and nothing of it.</summary>
    public static string Mask(string secret) => secret.Length == 0 ? "" : "********";
}
