using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Halvora.Backend.Storage;

/// <summary>The users' state in SQLite. Every {value} in a statement goes in as a parameter, never as SQL.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Lock gate = new();

    public Database(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        KeepPrivate(path);
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA foreign_keys = ON");
        Execute($"CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value TEXT NOT NULL)");
    }

    /// <summary>Runs a statement and says how many rows it changed.</summary>
    public int Execute(FormattableString sql) => Run(sql, command => command.ExecuteNonQuery());

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read) =>
        Run(
            sql,
            command =>
            {
                using var reader = command.ExecuteReader();
                var rows = new List<T>();
                while (reader.Read())
                    rows.Add(read(reader));
                return rows;
            }
        );

    /// <summary>The first column of every row.</summary>
    public List<string> Texts(FormattableString sql) => Query(sql, row => row.GetString(0));

    /// <summary>Does all of <paramref name="work"/> or, when it throws, none of it. No other request runs between.</summary>
    public T Atomically<T>(Func<T> work)
    {
        lock (gate)
        {
            Execute($"SAVEPOINT work");
            try
            {
                return work();
            }
            catch
            {
                Execute($"ROLLBACK TO work");
                throw;
            }
            finally
            {
                Execute($"RELEASE work");
            }
        }
    }

    public string? Setting(string key) => Texts($"SELECT value FROM settings WHERE key = {key}").FirstOrDefault();

    public void SetSetting(string key, string value) => Execute($"REPLACE INTO settings VALUES ({key}, {value})");

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    /// <summary>
    /// Makes the database readable by its owner only: it holds the link-signing key and the users' password hashes.
    /// SQLite gives its journal files the database's own mode.
    /// </summary>
    private static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
            return;
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var created = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.Write,
            UnixCreateMode = OwnerOnly,
        };
        new FileStream(path, created).Dispose();
        foreach (var file in (string[])[path, $"{path}-wal", $"{path}-shm"])
            if (File.Exists(file))
                File.SetUnixFileMode(file, OwnerOnly);
    }

    private T Run<T>(FormattableString sql, Func<SqliteCommand, T> run)
    {
        lock (gate)
        {
            using var command = connection.CreateCommand();
            object[] names =
            [
                .. sql.GetArguments()
                    .Select(
                        (value, i) => command.Parameters.AddWithValue($"@p{i}", value ?? DBNull.Value).ParameterName
                    ),
            ];
            command.CommandText = string.Format(CultureInfo.InvariantCulture, sql.Format, names);
            return run(command);
        }
    }
}
