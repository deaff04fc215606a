using Microsoft.Data.Sqlite;

namespace Plonkaroo.Local;

/// <summary>
/// The backend's store. Several games may use one file at once. It is opened anew for each transaction, so a file that was
/// deleted or replaced meanwhile is noticed, and none is held open between calls.
/// </summary>
internal sealed class Database(string path)
{
    private const int LockPatienceSeconds = 3;

    public string Path => path;

    /// <summary>Commits what <paramref name="work"/> did, or nothing when it throws.</summary>
    public T Transact<T>(DateTimeOffset now, Func<Transaction, T> work)
    {
        // SQLite would leave journal files with the same mode, which would bar the store even once it is writable again.
        if (new FileInfo(path) is { Exists: true, IsReadOnly: true })
            throw new IOException("It is read-only.");

        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
            DefaultTimeout = LockPatienceSeconds,
        };
        using var connection = new SqliteConnection(source.ToString());
        connection.Open();

        var db = new Transaction(connection, now);
        db.Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        using var transaction = connection.BeginTransaction(deferred: false);
        Schema.Ensure(db);
        var result = work(db);
        transaction.Commit();
        return result;
    }
}
