/*
 * Guards the save file around PrefDatabase, which does the SQL. Open either accepts the file and
 * refreshes the backup from it, or goes through Recover, which moves the damaged file aside and
 * starts from the backup or from nothing. After that, TryCommit writes changes and spaces out its
 * attempts while writing fails. Dispose takes a last copy and closes the database.
 */
using Microsoft.Data.Sqlite;

namespace Thawline.Engine;

/// <summary>
/// The save on disk. Each commit is one transaction, so a kill never leaves half of it. Every start and close
/// leaves a copy behind, which takes over if the save is ever found damaged.
/// </summary>
public sealed class SqlitePrefStore : IPrefStore, IDisposable
{
    public const string FileName = "progress.db";
    public const string BackupName = "progress.backup.db";

    private const string SavingFailed = "Progress cannot be saved. Is the disk full? The game keeps trying.";
    private const long RetryMilliseconds = 1000;

    private readonly PrefDatabase database;
    private readonly string backup;
    private readonly string? recovery;
    /// <summary>
    /// Null while saving works; otherwise the tick count before which no new attempt is made.
    /// </summary>
    private long? retryAt;

    private SqlitePrefStore(PrefDatabase database, string backup, string? recovery) =>
        (this.database, this.backup, this.recovery) = (database, backup, recovery);

    /// <summary>
    /// A failure to save hides the recovery message, which returns once a commit succeeds.
    /// </summary>
    public string? Notice => retryAt is null ? recovery : SavingFailed;

    /// <exception cref="IOException">The save can be neither read nor made.</exception>
    public static SqlitePrefStore Open(string folder)
    {
        string path = Path.Combine(folder, FileName), backup = Path.Combine(folder, BackupName);
        try
        {
            // An empty file passes for a new database, but next to a backup it is a save cut short.
            bool emptied = File.Exists(backup) && new FileInfo(path) is { Exists: true, Length: 0 };
            if (emptied || PrefDatabase.OpenUnlessDamaged(path) is not { } database)
                return Recover(path, backup);
            // Copied only after the file has passed its check, so a damaged save does not replace
            // the good backup.
            database.TryCopyTo(backup);
            return new SqlitePrefStore(database, backup, recovery: null);
        }
        catch (SqliteException error)
        {
            throw new IOException($"{path} cannot be opened: {error.Message}", error);
        }
    }

    public IReadOnlyDictionary<string, object> Load() => database.ReadAll();

    public bool TryCommit(IReadOnlyDictionary<string, object?> changes)
    {
        // Comparing with null gives false, so a healthy store goes straight on. After a failure at
        // tick 5000, calls before 6000 return false without touching the disk.
        if (Environment.TickCount64 < retryAt)
            return false;
        try
        {
            database.Write(changes);
            retryAt = null;
            return true;
        }
        catch (SqliteException error)
        {
            // Only the first failure in a row is logged.
            if (retryAt is null)
                Log.Warning($"{SavingFailed} {error.Message}");
            retryAt = Environment.TickCount64 + RetryMilliseconds;
            return false;
        }
    }

    public void Dispose()
    {
        // The copy needs the open connection, so it comes before the close.
        database.TryCopyTo(backup);
        database.Dispose();
    }

    private static SqlitePrefStore Recover(string path, string backup)
    {
        string keptAs = $"The saved game was damaged and is kept as {Path.GetFileName(SetAside(path))}.";
        if (File.Exists(backup))
        {
            // Copied rather than moved, so the backup survives if this start goes wrong too.
            File.Copy(backup, path);
            if (PrefDatabase.OpenUnlessDamaged(path) is { } restored)
                return new SqlitePrefStore(restored, backup, $"{keptAs} The last good copy is used.");
            SetAside(path);
        }

        PrefDatabase fresh = PrefDatabase.OpenUnlessDamaged(path) ?? throw new IOException($"{path} cannot be made.");
        return new SqlitePrefStore(fresh, backup, $"{keptAs} There is no good copy, so a new game begins.");
    }

    private static string SetAside(string path)
    {
        // Takes the first free number: progress.db becomes progress.damaged-1.db, or damaged-2 if
        // that exists.
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(path, $"damaged-{number}.db"))
            .First(candidate => !File.Exists(candidate));
        // The side files must go along. SQLite would otherwise match an old write-ahead log with
        // the new file at this path.
        foreach (string suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix, overwrite: true);
        }
        return aside;
    }
}
