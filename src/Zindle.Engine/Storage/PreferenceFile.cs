using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Zindle.Engine;

/// <summary>The data folder cannot be used; the message is fit to show to the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>prefs.db, its backup from the last good start, and the lock that keeps a second copy of the game out.</summary>
internal sealed class PreferenceFile : IDisposable
{
    private const int SqliteWrongSchema = 1;
    private const int SqliteNoPermission = 3;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteReadOnly = 8;
    private const int SqliteInputOutput = 10;
    private const int SqliteCorrupt = 11;
    private const int SqliteFull = 13;
    private const int SqliteCannotOpen = 14;
    private const int SqliteNotADatabase = 26;
    private const int CommitsPerCheckpoint = 100;
    // SQLite's unix layer takes a path of at most this many bytes. The longest name that the store opens in the
    // folder is the fresh backup's journal, "/prefs.db.backup.new-journal".
    private const int SqliteLongestPath = 512;
    private const int LongestFile = 28;

    /// <summary>The longest data folder, in UTF-8 bytes, in which the store can open every file that it keeps.</summary>
    public const int LongestFolder = SqliteLongestPath - LongestFile;
    private static readonly string[] Companions = ["", "-journal", "-wal", "-shm"];

    private readonly FileStream? folderLock;
    private readonly string path;
    private readonly Lock usingConnection = new();
    private SqliteConnection? connection;
    private int commits;
    private Task backingUp = Task.CompletedTask;

    private PreferenceFile(string folder)
    {
        folderLock = Lock(folder);
        path = Path.Combine(folder, "prefs.db");
    }

    private string BackupPath => path + ".backup";

    public static PreferenceFile Open(string folder, out Dictionary<string, object> values)
    {
        // Every save would fail, and every start would be a first one.
        if (Refusal(folder) is { } refusal)
            throw new DataFolderException(refusal);
        var file = new PreferenceFile(folder);
        if (Directory.Exists(file.path))
        {
            // Nothing could be read or saved, and a fresh store would be made beside it at every save.
            file.Dispose();
            throw new DataFolderException($"Cannot use {file.path}: it is a folder, not a file.");
        }
        try
        {
            values = file.Load();
            return file;
        }
        catch (Exception error) when (IsFailure(error))
        {
            // Going on from nothing would later write a new player's progress over the stored one.
            file.Dispose();
            throw new DataFolderException($"Cannot read {file.path}: {error.Message}", error);
        }
    }

    /// <summary>Why the store could not open its files in <paramref name="folder"/>, or null when it could.</summary>
    public static string? Refusal(string folder) =>
        // SQLite follows the links before it measures.
        ByteCount(Path.GetFullPath(folder)) > LongestFolder ? $"Cannot keep progress in {folder}: its path is longer than {LongestFolder} bytes."
        : ByteCount(Disk.RealPath(folder)) > LongestFolder ? $"Cannot keep progress in {folder}: it leads to a folder whose path is longer than {LongestFolder} bytes."
        : null;

    private static int ByteCount(string path) => System.Text.Encoding.UTF8.GetByteCount(path);

    /// <summary>Commits the changes whole, or not at all and says why. Any thread; one commit at a time.</summary>
    public (SaveProblem Problem, string Message)? TryCommit(Dictionary<string, object?> changes)
    {
        using var turn = usingConnection.EnterScope();
        backingUp.Wait();
        try
        {
            connection ??= Connect(path);
            using var transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
            {
                using var command = connection.CreateCommand();
                command.CommandText = value is null ? "DELETE FROM prefs WHERE key = $key" : "REPLACE INTO prefs VALUES ($key, $value)";
                command.Parameters.AddWithValue("$key", key);
                command.Parameters.AddWithValue("$value", value ?? DBNull.Value);
                command.ExecuteNonQuery();
            }
            transaction.Commit();
            if (++commits % CommitsPerCheckpoint == 0)
                Checkpoint(connection);
            return null;
        }
        catch (Exception error) when (IsFailure(error))
        {
            Disconnect();
            return (Problem(error), error.Message);
        }
    }

    public void Dispose()
    {
        backingUp.Wait();
        lock (usingConnection)
            Disconnect();
        folderLock?.Dispose();
    }

    /// <summary>Empties the log into the database, which left to SQLite would happen inside a save at any time.</summary>
    private static void Checkpoint(SqliteConnection connection)
    {
        try
        {
            Scalar(connection, "PRAGMA wal_checkpoint");
            // The first write afterwards starts the log anew and waits for the disk too, so make one that changes nothing.
            Scalar(connection, "PRAGMA user_version = 0");
        }
        catch (SqliteException error)
        {
            Log.Warning($"[Preferences] Could not empty the log; it keeps the saves meanwhile: {error.Message}");
        }
    }

    private static SaveProblem Problem(Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: SqliteBusy or SqliteLocked } => SaveProblem.Locked,
        SqliteException { SqliteErrorCode: SqliteReadOnly or SqliteCannotOpen or SqliteNoPermission } or UnauthorizedAccessException =>
            SaveProblem.ReadOnly,
        SqliteException { SqliteErrorCode: SqliteFull } => SaveProblem.DiskFull,
        _ => SaveProblem.DiskError,
    };

    private static bool IsFailure(Exception error) => error is SqliteException || Disk.IsFailure(error);

    private static FileStream? Lock(string folder)
    {
        var lockPath = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(lockPath))
        {
            throw new DataFolderException($"Zindle is already running with the data folder {folder}.", error);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // A folder that is there but read-only still lets the game be played.
            return Directory.Exists(folder)
                ? null
                : throw new DataFolderException($"Cannot make the data folder {folder}: {error.Message}", error);
        }
    }

    private Dictionary<string, object> Load()
    {
        if (File.Exists(path))
        {
            if (TryRead(path) is { } stored)
            {
                // Beside the first frames. No commit comes before it, so the copy still holds the last good start.
                backingUp = Worker.Run(BackUp);
                return stored;
            }
            SetAside(path);
        }
        else if (File.Exists(path + "-wal"))
        {
            // A log whose database is gone would be played into the next one.
            SetAside(path);
        }
        else if (!File.Exists(BackupPath))
        {
            return [];
        }
        return Recover();
    }

    private Dictionary<string, object> Recover()
    {
        if (File.Exists(BackupPath) && TryRead(BackupPath) is { } backup)
        {
            File.Copy(BackupPath, path + ".new", overwrite: true);
            File.Move(path + ".new", path);
            Log.Warning("[Preferences] Going on from the copy made at the last good start.");
            return backup;
        }
        Log.Warning("[Preferences] There is no usable copy; starting fresh.");
        return [];
    }

    /// <summary>The stored values, or null when the file is damaged.</summary>
    private static Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            // Read-only leaves a damaged file as it is, but a commit that was cut off must be rolled back first.
            return TryRead(file, File.Exists(file + "-journal") ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadOnly);
        }
        catch (SqliteException error)
            when (error.SqliteErrorCode is SqliteReadOnly or SqliteCannotOpen or SqliteInputOutput && !HasPendingLog(file))
        {
            // Even a reader makes files beside the database, which a read-only folder or a full disk refuses.
            return TryRead($"{new Uri(Path.GetFullPath(file)).AbsoluteUri}?immutable=1", SqliteOpenMode.ReadOnly);
        }
    }

    private static bool HasPendingLog(string file) =>
        File.Exists(file + "-journal") || new FileInfo(file + "-wal") is { Exists: true, Length: > 0 };

    private static Dictionary<string, object>? TryRead(string source, SqliteOpenMode mode)
    {
        try
        {
            using var reader = OpenConnection(source, mode);
            if (Scalar(reader, "PRAGMA quick_check") is not "ok"
                || Scalar(reader, "SELECT 1 FROM sqlite_schema WHERE name = 'prefs'") is null)
                return null;

            using var command = reader.CreateCommand();
            command.CommandText = "SELECT key, value FROM prefs";
            using var rows = command.ExecuteReader();
            var values = new Dictionary<string, object>();
            while (rows.Read())
            {
                if (rows.GetValue(0) is string key && AsValue(rows.GetValue(1)) is { } value)
                    values[key] = value;
            }
            return values;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase or SqliteWrongSchema)
        {
            return null;
        }
    }

    private static object? AsValue(object stored) => stored switch
    {
        long number and >= int.MinValue and <= int.MaxValue => (int)number,
        string text => text,
        _ => null,
    };

    private static void SetAside(string file)
    {
        var stem = $"{file}.damaged-{Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        var target = stem;
        for (var attempt = 2; File.Exists(target); attempt++)
            target = $"{stem}-{attempt}";
        foreach (var ending in Companions.Reverse().Where(ending => File.Exists(file + ending)))
            File.Move(file + ending, target + ending, overwrite: true);
        Log.Warning($"[Preferences] {Path.GetFileName(file)} is damaged and was set aside as {Path.GetFileName(target)}.");
    }

    private void BackUp()
    {
        try
        {
            var fresh = BackupPath + ".new";
            File.Delete(fresh);
            connection = Connect(path);
            using var command = connection.CreateCommand();
            command.CommandText = "VACUUM INTO $target";
            command.Parameters.AddWithValue("$target", fresh);
            command.ExecuteNonQuery();
            File.Move(fresh, BackupPath, overwrite: true);
        }
        catch (Exception error) when (IsFailure(error))
        {
            Log.Warning($"[Preferences] Could not make the backup copy: {error.Message}");
        }
    }

    private static SqliteConnection Connect(string file)
    {
        if (!File.Exists(file))
        {
            // Made under another name, because a store that was cut off before it had its table looks like a damaged one.
            var draft = file + ".new";
            foreach (var ending in Companions)
                File.Delete(draft + ending);
            Prepare(draft).Dispose();
            File.Move(draft, file);
        }
        MatchCompanions(file);
        return Prepare(file);
    }

    /// <summary>
    /// A reader of a read-only store leaves its log files read-only too, which would refuse every save once the
    /// store can be written again. They are the store's own, so they get its permissions back.
    /// </summary>
    private static void MatchCompanions(string file)
    {
        if (OperatingSystem.IsWindows())
            return;
        try
        {
            var mode = File.GetUnixFileMode(file);
            if (!mode.HasFlag(UnixFileMode.UserWrite))
                return;
            foreach (var companion in Companions[2..].Select(ending => file + ending).Where(File.Exists))
            {
                if (!File.GetUnixFileMode(companion).HasFlag(UnixFileMode.UserWrite))
                    File.SetUnixFileMode(companion, mode);
            }
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // Then the commit fails and says why.
        }
    }

    private static SqliteConnection Prepare(string file)
    {
        var opened = OpenConnection(file, SqliteOpenMode.ReadWriteCreate);
        try
        {
            // The value column has no type, so that "12" stays a string and 12 an integer.
            Scalar(opened, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY, value) WITHOUT ROWID");
            Scalar(opened, "PRAGMA journal_mode = WAL");
            Scalar(opened, "PRAGMA synchronous = NORMAL");
            return opened;
        }
        catch (SqliteException)
        {
            opened.Dispose();
            throw;
        }
    }

    private static SqliteConnection OpenConnection(string file, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var opened = new SqliteConnection(settings.ToString());
        opened.Open();
        return opened;
    }

    private static object? Scalar(SqliteConnection on, string sql)
    {
        using var command = on.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private void Disconnect()
    {
        connection?.Dispose();
        connection = null;
    }
}
