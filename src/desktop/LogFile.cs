/*
 * Sets up a file logger under the given folder, and closes it without letting a disk error out of
 * Dispose.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Thawline.Desktop;

/// <summary>The log in the data folder, bounded in size. Lines that the disk refuses are dropped.</summary>
internal sealed class LogFile(string folder, bool verbose) : IDisposable
{
    /// <summary>
    /// One mebibyte a file and three files, so about three mebibytes on disk.
    /// </summary>
    private const int FileBytes = 1 << 20, FilesKept = 3;

    public Logger Logger { get; } = new LoggerConfiguration()
        .MinimumLevel.Is(verbose ? LogEventLevel.Debug : LogEventLevel.Information)
        .WriteTo.File(Path.Combine(folder, "logs", "thawline.log"),
            fileSizeLimitBytes: FileBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept)
        .CreateLogger();

    public void Dispose()
    {
        // A throw here would replace an exception already leaving the caller's using block.
        try
        {
            Logger.Dispose();
        }
        catch (IOException error)
        {
            Console.Error.WriteLine($"The end of the log could not be written: {error.Message}");
        }
    }
}
