using Microsoft.Data.Sqlite;

namespace Zorvakar.Backend;

/// <summary>
/// The SQLite file. Statements are interpolated strings whose holes become parameters, so a value can never change
/// what a statement does. They run inside <see cref="Transact"/>, one transaction at a time.
/// </summary>
internal sealed class Database(string folder, bool isDurable) : IDisposable
{
    private readonly Lock gate = new();
    private SqliteConnection? connection;
    private SqliteTransaction? transaction;
    private bool isClosed;

    /// <summary>Commits when the work returns and rolls back when it throws.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            if (isClosed)
            {
                throw new Refusal(BackendError.ConnectionError, "The backend has shut down.");
            }

            connection ??= Open();
            using (transaction = connection.BeginTransaction())
            {
                var result = work();
                transaction.Commit();
                return result;
            }
        }
    }

    /// <summary>Runs a statement and answers how many rows it changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> readRow)
    {
        using var command = Prepare(sql);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(readRow(reader));
        }

        return rows;
    }

    /// <summary>The first column of the first row; null when there is none.</summary>
    public string? Text(FormattableString sql) => Scalar(sql) as string;

    /// <inheritdoc cref="Text"/>
    public long? Number(FormattableString sql) => Scalar(sql) as long?;

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            connection?.Dispose();
        }
    }

    private object? Scalar(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = new SqliteCommand { Connection = connection, Transaction = transaction };
        var names = new object[sql.ArgumentCount];
        for (var i = 0; i < names.Length; i++)
        {
            var name = $"@p{i}";
            names[i] = name;
            command.Parameters.AddWithValue(name, sql.GetArgument(i) ?? DBNull.Value);
        }

        command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
        return command;
    }

    private SqliteConnection Open()
    {
        PrivateFiles.CreateFolder(folder);
        var path = Path.Combine(folder, "backend.db");

        // The folder may have been there already, open to all. SQLite gives its journals the mode of this file.
        if (!File.Exists(path))
        {
            PrivateFiles.Create(path, []);
        }

        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var opened = new SqliteConnection(address.ConnectionString);
        try
        {
            opened.Open();
            using var setUp = opened.CreateCommand();
            var flushing = isDurable ? "FULL" : "OFF";
            setUp.CommandText = $"PRAGMA synchronous = {flushing}; PRAGMA journal_mode = WAL; {Schema.Tables}";
            setUp.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
