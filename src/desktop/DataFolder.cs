namespace Thawline.Desktop;

/// <summary>The folder of the save and the logs, held against other running games for as long as this lives.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            App.ProductName);

    public string Path { get; }

    /// <exception cref="StartupException">It cannot be written to, or another game is using it.</exception>
    public static DataFolder Claim(string path)
    {
        string lockPath = System.IO.Path.Combine(path, LockName);
        try
        {
            // The system lets go of the lock when the process ends, however it ends.
            return new DataFolder(Directory.CreateDirectory(path).FullName,
                File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException error) when (IsLocked(lockPath))
        {
            throw new StartupException($"{App.ProductName} is already running with the data folder {path}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {path} cannot be written to. Choose another with --data.", error);
        }
    }

    public void Dispose() => claim.Dispose();

    private static bool IsLocked(string path)
    {
        try
        {
            File.OpenRead(path).Dispose();
            return false;
        }
        catch (Exception error)
        {
            return error is IOException && File.Exists(path);
        }
    }
}
