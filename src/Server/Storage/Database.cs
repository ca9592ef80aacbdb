using Microsoft.Data.Sqlite;

namespace GameServer.Storage;

/// <summary>
/// The SQLite file in the data folder. Reads open their own connection; writes go one at a time through
/// <see cref="Write{T}"/>, each in one transaction, so that checks and changes made together (a crew's
/// head count and a join) cannot interleave with another request's.
/// </summary>
public sealed class Database
{
    public const string FileName = "server.sqlite";

    private readonly string connectionString;
    private readonly SemaphoreSlim writer = new(1, 1);

    public Database(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataFolder, FileName),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
        }.ToString();
        using var connection = Open();
        Schema.Create(connection);
    }

    /// <summary>Runs a read on a connection of its own.</summary>
    public T Read<T>(Func<Sql, T> read)
    {
        using var connection = Open();
        return read(new Sql(connection, null));
    }

    /// <summary>Runs <paramref name="write"/> alone and in one transaction; an exception rolls it back.</summary>
    public async Task<T> Write<T>(Func<Sql, T> write)
    {
        await writer.WaitAsync();
        try
        {
            using var connection = Open();
            using var transaction = connection.BeginTransaction();
            var result = write(new Sql(connection, transaction));
            transaction.Commit();
            return result;
        }
        finally
        {
            writer.Release();
        }
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        return connection;
    }
}
