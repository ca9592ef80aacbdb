using Microsoft.Data.Sqlite;

namespace GameServer.Storage;

/// <summary>One connection (and transaction, when writing) with the few calls the scripts need. Every value
/// goes in as a parameter, named "$0", "$1", ... in the order given.</summary>
public readonly struct Sql(SqliteConnection connection, SqliteTransaction? transaction)
{
    public int Execute(string text, params object?[] values)
    {
        using var command = Command(text, values);
        return command.ExecuteNonQuery();
    }

    public object? Scalar(string text, params object?[] values)
    {
        using var command = Command(text, values);
        var value = command.ExecuteScalar();
        return value is DBNull ? null : value;
    }

    public long? Long(string text, params object?[] values) => Scalar(text, values) is { } v ? Convert.ToInt64(v) : null;

    /// <summary>Every row, each read by <paramref name="row"/>.</summary>
    public List<T> Rows<T>(string text, Func<SqliteDataReader, T> row, params object?[] values)
    {
        using var command = Command(text, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(row(reader));
        return rows;
    }

    private SqliteCommand Command(string text, object?[] values)
    {
        var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = text;
        for (int i = 0; i < values.Length; i++) command.Parameters.AddWithValue("$" + i, values[i] ?? DBNull.Value);
        return command;
    }
}
