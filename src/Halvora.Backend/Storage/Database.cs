using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;

namespace Halvora.Backend.Storage;

/// <summary>
/// The users' state in SQLite. Every {value} in a statement goes in as a parameter, never as SQL. Writes, and
/// whatever runs <see cref="Atomically"/>, take turns on one connection, through the <see cref="Writer"/>; other reads
/// run side by side on connections of their own, and see what was written before them.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Lock gate = new();
    private readonly string connectionText;
    private readonly ConcurrentBag<SqliteConnection> readers = [];

    /// <summary>Each connection's statements, by their text before the values go in; used by one thread at a time.</summary>
    private static readonly ConditionalWeakTable<SqliteConnection, Dictionary<string, SqliteCommand>> Statements =
        new();

    private readonly Writer writer;
    private bool disposed;

    public Database(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var leftJournal = new FileInfo($"{path}-wal") is { Exists: true, Length: > 0 };
        KeepPrivate(path);
        connectionText = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        connection = new(connectionText);
        connection.Open();
        writer = new Writer(sql => Run(sql, command => command.ExecuteNonQuery()), IsInTransaction);
        // SQLite's own wait for a busy database is finer than a retry after a pause. A commit returns once the journal
        // is on the disk, so that a write that is answered outlives a power cut too; the writer commits many writes at
        // once, so that costs one wait for the disk for each of its turns. The journal is copied into the database,
        // which waits for the disk, beside the writes rather than in one. These hold for the connection, and only
        // outside a transaction.
        Run(
            Pragma(
                $"journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA busy_timeout = {Patience}; PRAGMA wal_autocheckpoint = 0"
            ),
            command => command.ExecuteNonQuery()
        );
        // A journal is removed when the backend stops, but one that a kill left keeps its size, which may be hundreds
        // of megabytes after a busy spell. Before anything is served, and nobody waits, it is copied in and cut.
        if (leftJournal)
            Run($"PRAGMA wal_checkpoint(TRUNCATE)", command => command.ExecuteNonQuery());
        pageSize = Run(
            $"PRAGMA page_size",
            command => Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture)
        );
        writer.Start(gate);
        Execute($"CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value TEXT NOT NULL)");
        checkpoints = new Timer(_ => Checkpoint(), null, CheckpointEvery, CheckpointEvery);
    }

    private static readonly TimeSpan CheckpointEvery = TimeSpan.FromSeconds(1);

    /// <summary>
    /// The size, in bytes, of a journal that the writer starts again. Each time, writes wait some tens of
    /// milliseconds under load for the rest of it to be copied. The file is not cut, but written again from its
    /// beginning: cutting hundreds of megabytes held the writes for half a second.
    /// </summary>
    private const long JournalMost = 512 << 20;

    /// <summary>How long the writer may wait for readers to leave the journal before it starts it again.</summary>
    private const int JournalRestartWait = 50;

    private readonly Timer checkpoints;
    private readonly long pageSize;

    /// <summary>
    /// Copies what the journal holds into the database, without making a writer wait. A journal starts again from its
    /// beginning only when a write finds all of it copied and no reader in it, which a backend that is never idle
    /// does not find: then the writer starts it again between two commits, or it would grow for as long as the load
    /// lasts.
    /// </summary>
    private void Checkpoint()
    {
        try
        {
            var frames = Query($"PRAGMA wal_checkpoint(PASSIVE)", row => row.GetInt64(1)).FirstOrDefault();
            if (frames * pageSize > JournalMost)
                writer.Between(RestartJournal);
        }
        catch (Exception failure) when (failure is SqliteException or ObjectDisposedException)
        {
            // The next one tries again; a closed database has nothing left to copy.
        }
    }

    /// <summary>In the writer's turn, outside a transaction: copies the rest of the journal and starts it again.</summary>
    private void RestartJournal()
    {
        Run(Pragma($"busy_timeout = {JournalRestartWait}"), command => command.ExecuteNonQuery());
        try
        {
            // When readers stay in it longer, it says so and the next checkpoint asks again.
            Run($"PRAGMA wal_checkpoint(RESTART)", command => command.ExecuteNonQuery());
        }
        catch (SqliteException)
        {
            // As for a checkpoint that fails: the next one tries again, and the writer goes on.
        }
        finally
        {
            Run(Pragma($"busy_timeout = {Patience}"), command => command.ExecuteNonQuery());
        }
    }

    /// <summary>How long, in milliseconds, a connection waits for a database that another holds.</summary>
    private const int Patience = 5000;

    /// <summary>A pragma with its numbers written in, as pragmas take no parameters; only for this class's own.</summary>
    private static FormattableString Pragma(FormattableString settings) =>
        FormattableStringFactory.Create("PRAGMA " + settings.ToString(CultureInfo.InvariantCulture));

    /// <summary>Runs a statement, in its turn to write, and says how many rows it changed.</summary>
    public int Execute(FormattableString sql) =>
        gate.IsHeldByCurrentThread
            ? Run(sql, command => command.ExecuteNonQuery())
            : Atomically(() => Run(sql, command => command.ExecuteNonQuery()));

    /// <summary>The rows of a query that only reads.</summary>
    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        List<T> Rows(SqliteCommand command)
        {
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));
            return rows;
        }
        if (gate.IsHeldByCurrentThread)
            return Run(sql, Rows);
        var reading = Reader();
        try
        {
            return Prepared(reading, sql, Rows);
        }
        finally
        {
            if (Volatile.Read(ref disposed))
                reading.Dispose();
            else
                readers.Add(reading);
        }
    }

    /// <summary>The first column of every row.</summary>
    public List<string> Texts(FormattableString sql) => Query(sql, row => row.GetString(0));

    /// <summary>
    /// Does all of <paramref name="work"/> or, when it throws, none of it, and returns once it is committed. No other
    /// request writes between.
    /// </summary>
    public T Atomically<T>(Func<T> work)
    {
        if (gate.IsHeldByCurrentThread)
            return Within(work);
        // With nothing else to write, the work is done at once, rather than handed to the writer and back.
        if (!writer.IsIdle || !gate.TryEnter())
            return writer.Do(work);
        try
        {
            return Within(work);
        }
        finally
        {
            gate.Exit();
        }
    }

    /// <summary>Work of a turn that is under way, in a savepoint of its own.</summary>
    private T Within<T>(Func<T> work)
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
        checkpoints.Dispose();
        writer.Dispose();
        lock (gate)
        {
            disposed = true;
            connection.Dispose();
            while (readers.TryTake(out var reading))
                reading.Dispose();
        }
    }

    private bool IsInTransaction() => SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0;

    /// <summary>A connection of the readers' that is free, or a new one.</summary>
    private SqliteConnection Reader()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (readers.TryTake(out var free))
            return free;
        var opened = new SqliteConnection(connectionText);
        opened.Open();
        Prepared(opened, Pragma($"busy_timeout = {Patience}"), command => command.ExecuteNonQuery());
        return opened;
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
            return Prepared(connection, sql, run);
    }

    /// <summary>
    /// Runs a statement as one that the connection has prepared before, with the values of this one, so that the same
    /// statement is not read again at every request. One that is in use already, as by a query within a query, is
    /// prepared anew.
    /// </summary>
    private static T Prepared<T>(SqliteConnection on, FormattableString sql, Func<SqliteCommand, T> run)
    {
        var kept = Statements.GetValue(on, _ => []);
        var values = sql.GetArguments();
        if (!kept.Remove(sql.Format, out var command))
            command = Prepare(on, sql.Format, values.Length);
        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        try
        {
            return run(command);
        }
        finally
        {
            kept[sql.Format] = command;
        }
    }

    private static SqliteCommand Prepare(SqliteConnection on, string format, int count)
    {
        var command = on.CreateCommand();
        object[] names =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => command.Parameters.AddWithValue($"@p{i}", DBNull.Value).ParameterName),
        ];
        command.CommandText = string.Format(CultureInfo.InvariantCulture, format, names);
        return command;
    }
}
