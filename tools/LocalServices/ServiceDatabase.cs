/*
 * Runs SQL against one SQLite file for the endpoint groups. Execute and Query each open a
 * connection, build a command through the shared helper and dispose both before returning, so
 * callers share only the connection string.
 */
using Microsoft.Data.Sqlite;

namespace Skirmora.LocalServices;

/// <summary>The stand-in's records in one SQLite file; a connection per call, every value a parameter.</summary>
public sealed class ServiceDatabase
{
    private readonly string connectionString;

    public ServiceDatabase(string path)
    {
        // The full path is taken first so that a bare name such as "services.db" still yields a
        // folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // The file is created on first open, and a command waits up to 10 seconds for a lock held
        // by another connection.
        connectionString = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, DefaultTimeout = 10 }.ToString();
        FilePath = path;
    }

    public string FilePath { get; }

    /// <summary>
    /// The text may hold several statements, as a Schema with two tables does.
    /// </summary>
    public void Execute(string sql, params (string name, object value)[] parameters)
    {
        using SqliteConnection c = Open();
        using SqliteCommand command = Command(c, sql, parameters);
        command.ExecuteNonQuery();
    }

    /// <summary>The rows of a query, each as column name to value.</summary>
    public List<Dictionary<string, object>> Query(string sql, params (string name, object value)[] parameters)
    {
        using SqliteConnection c = Open();
        using SqliteCommand command = Command(c, sql, parameters);
        using SqliteDataReader reader = command.ExecuteReader();
        var rows = new List<Dictionary<string, object>>();
        while (reader.Read())
        {
            var row = new Dictionary<string, object>(StringComparer.Ordinal);
            // NULL is handed out as null rather than DBNull, so callers need only one test.
            for (int i = 0; i < reader.FieldCount; i++) row[reader.GetName(i)] = reader.IsDBNull(i) ? null : reader.GetValue(i);
            rows.Add(row);
        }
        return rows;
    }

    private SqliteConnection Open()
    {
        var c = new SqliteConnection(connectionString);
        c.Open();
        return c;
    }

    private static SqliteCommand Command(SqliteConnection c, string sql, (string name, object value)[] parameters)
    {
        SqliteCommand command = c.CreateCommand();
        command.CommandText = sql;
        // SQLite parameters reject a plain null, so it is sent as DBNull and stored as NULL.
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }
}
