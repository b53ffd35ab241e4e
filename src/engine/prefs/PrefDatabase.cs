/*
 * Holds one open connection to the save and the two statements that change it. OpenUnlessDamaged
 * is the only way in: it connects, lets Prepare check the file and make the table, and hands out
 * an instance only if that succeeds. ReadAll, Write and TryCopyTo then work on that connection
 * until Dispose.
 */
using Microsoft.Data.Sqlite;

namespace Thawline.Engine;

/// <summary>The SQL behind <see cref="SqlitePrefStore"/>.</summary>
internal sealed class PrefDatabase : IDisposable
{
    /// <summary>
    /// SQLite result codes that count as damage. Others, such as a locked file, go on to the caller
    /// as exceptions.
    /// </summary>
    private const int SqlError = 1, Corrupt = 11, NotADatabase = 26;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;
    private readonly SqliteCommand delete;

    private PrefDatabase(string path)
    {
        connection = Connect(path);
        upsert = new SqliteCommand("INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)", connection);
        upsert.Parameters.AddRange([new SqliteParameter("$key", null), new SqliteParameter("$value", null)]);
        delete = new SqliteCommand("DELETE FROM prefs WHERE key = $key", connection);
        delete.Parameters.Add(new SqliteParameter("$key", null));
    }

    public static PrefDatabase? OpenUnlessDamaged(string path)
    {
        var database = new PrefDatabase(path);
        bool sound = false;
        try
        {
            sound = database.Prepare();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqlError or Corrupt or NotADatabase)
        {
            Log.Warning($"{Path.GetFileName(path)} is damaged: {error.Message}");
        }
        finally
        {
            // Also runs when an exception passes through, so the file is not left open and can be
            // moved aside.
            if (!sound)
                database.Dispose();
        }
        return sound ? database : null;
    }

    /// <summary>Rows that hold no int, float or string are passed over.</summary>
    public Dictionary<string, object> ReadAll()
    {
        // SQLite allows null in a text primary key, and GetString would throw on one.
        using var query = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", connection);
        using SqliteDataReader rows = query.ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
        {
            if (Narrow(rows.GetValue(1)) is { } value)
                values[rows.GetString(0)] = value;
        }
        return values;
    }

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        using SqliteTransaction transaction = connection.BeginTransaction();
        // A command must carry the connection's open transaction to run. If one fails, leaving the
        // method without a commit rolls back the earlier ones.
        upsert.Transaction = delete.Transaction = transaction;
        foreach ((string key, object? value) in changes)
        {
            // SQLite has no NaN, and one would read as missing anyway.
            SqliteCommand command = value is null or float.NaN ? delete : upsert;
            command.Parameters[0].Value = key;
            upsert.Parameters[1].Value = value;
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>The old copy stays until the new one is whole.</summary>
    public void TryCopyTo(string path)
    {
        string draft = path + ".new";
        try
        {
            // VACUUM INTO refuses a target that already has content, such as a draft left by an
            // interrupted copy.
            File.Delete(draft);
            using var copy = new SqliteCommand("VACUUM INTO $path", connection);
            copy.Parameters.AddWithValue("$path", draft);
            copy.ExecuteNonQuery();
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is SqliteException or IOException)
        {
            Log.Warning($"The save could not be backed up: {error.Message}");
        }
    }

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// Without pooling, Dispose really closes the file, which must happen before it can be renamed
    /// on some systems. A locked database is retried for about a second.
    /// </summary>
    private static SqliteConnection Connect(string path) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 }.ToString());

    /// <summary>
    /// SQLite hands back long and double. A whole number beyond int, such as 3000000000, falls to
    /// the last case and becomes null, so ReadAll skips it.
    /// </summary>
    private static object? Narrow(object stored) => stored switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double real => (float)real,
        _ => stored as string,
    };

    private bool Prepare()
    {
        connection.Open();
        if (Scalar("PRAGMA quick_check") is not "ok")
            return false;
        Scalar("PRAGMA journal_mode = WAL");
        Scalar("PRAGMA synchronous = NORMAL");
        Scalar("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
        // The statement before leaves an existing table as it is. If that table lacks one of these
        // columns, this query fails with SqlError and the file counts as damaged.
        Scalar("SELECT key, value FROM prefs LIMIT 1");
        return true;
    }

    private object? Scalar(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
