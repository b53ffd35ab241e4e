/*
 * Sends each level through one private Write, which picks the current host's logger or Serilog's
 * global one; errors are also reported to the host.
 */
using Serilog.Events;

namespace Thawline.Engine;

/// <summary>The running game's log. Lines from a thread without a host go to the process-wide logger.</summary>
public static class Log
{
    public static bool IsVerbose => Host.CurrentOrNull?.Options.Debug ?? false;

    public static void Verbose(string text)
    {
        if (IsVerbose)
            Write(LogEventLevel.Debug, text);
    }

    public static void Info(string text) => Write(LogEventLevel.Information, text);

    public static void Warning(string text) => Write(LogEventLevel.Warning, text);

    public static void Error(string text, Exception? cause = null)
    {
        Write(LogEventLevel.Error, text, cause);
        Host.CurrentOrNull?.ReportError(cause is null ? text : $"{text} {cause}");
    }

    /// <summary>
    /// Passing the message as a property keeps braces in it from being parsed as a template; the l
    /// format drops the quotes around strings.
    /// </summary>
    private static void Write(LogEventLevel level, string text, Exception? cause = null) =>
        (Host.CurrentOrNull?.Options.Logger ?? Serilog.Log.Logger).Write(level, cause, "{Text:l}", text);
}
