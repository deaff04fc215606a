using Microsoft.Data.Sqlite;

namespace Plonkaroo.Local;

/// <summary>
/// One call's view of the store. Statements are interpolated strings, and every hole in them is bound as a parameter:
/// there is no way to put a value into the SQL itself.
/// </summary>
internal sealed class Transaction(SqliteConnection connection, DateTimeOffset now)
{
    /// <summary>When the call was made, as a stored time.</summary>
    public long Now { get; } = StoredTime.of(now);

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Rows<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));

        return rows;
    }

    public List<string> Texts(FormattableString sql) => Rows(sql, row => row.GetString(0));

    /// <summary>The first value, or null when there is none.</summary>
    public string? Text(FormattableString sql) => Scalar(sql) as string;

    public long? Number(FormattableString sql) => Scalar(sql) as long?;

    public bool Any(FormattableString sql) => Scalar(sql) is not null;

    private object? Scalar(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
            names[i] = command.Parameters.AddWithValue($"$p{i}", sql.GetArgument(i) ?? DBNull.Value).ParameterName;

        command.CommandText = string.Format(sql.Format, names);
        return command;
    }
}
