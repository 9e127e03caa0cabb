using Microsoft.Data.Sqlite;

namespace Zindle.Tests.Support;

/// <summary>What another program does that holds the store's file for itself until it lets go.</summary>
public sealed class StoreLock : IDisposable
{
    private readonly SqliteConnection connection;

    public StoreLock(string dataFolder)
    {
        connection = new SqliteConnection($"Data Source={Path.Combine(dataFolder, "prefs.db")};Pooling=false");
        connection.Open();
        using var take = connection.CreateCommand();
        take.CommandText = "BEGIN EXCLUSIVE";
        take.ExecuteNonQuery();
    }

    public void Dispose() => connection.Dispose();
}
