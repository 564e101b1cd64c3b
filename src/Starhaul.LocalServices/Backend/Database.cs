/*
 * Owns the SQLite connection and the lock that guards it. Callers hand their work to Transact,
 * which takes the lock, opens the file if need be and commits once the work returns. Within that
 * work, Execute, Query and QueryText build their statements through Command, which rejects a
 * thread that does not hold the lock. Work must therefore be synchronous and stay on the thread
 * that called Transact.
 */
using Microsoft.Data.Sqlite;

namespace Starhaul.LocalServices.Backend;

/// <summary>The SQLite file. It is opened by the first request that needs it, and serves one transaction at a time.</summary>
internal sealed class Database(string path) : IDisposable
{
    /// <summary>
    /// Runs at each opening, so every statement must be harmless on a file that already has its
    /// tables. Changing a column here does not alter an existing table. Inserts elsewhere give
    /// their values by position and rely on this column order.
    /// </summary>
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (uuId TEXT PRIMARY KEY, state TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS visitors (account TEXT PRIMARY KEY, passwordHash TEXT NOT NULL, uuId TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS unionIds (unionId TEXT PRIMARY KEY, uuId TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS signatures (info TEXT PRIMARY KEY, time INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS orders (
            orderId TEXT PRIMARY KEY, uuId TEXT NOT NULL, goodsId INTEGER NOT NULL, isSend INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS ranks (
            uuId TEXT PRIMARY KEY, nickName TEXT NOT NULL, planetLevel INTEGER NOT NULL, time INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS snapshots (
            bucket INTEGER NOT NULL, timing INTEGER NOT NULL, uuId TEXT NOT NULL, json TEXT NOT NULL,
            PRIMARY KEY (bucket, timing, uuId));
        """;

    private readonly Lock gate = new();
    private SqliteConnection? connection;
    private bool isClosed;

    /// <summary>Runs the work alone; if it throws, nothing that it wrote stays.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isClosed, this);
            // If opening fails, the field stays null and the next transaction tries again.
            connection ??= Open(path);
            // When the work throws, Commit is skipped and disposing the transaction rolls it back.
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement whose values are written ?1, ?2, ... and returns the number of rows it changed.</summary>
    public int Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public string? QueryText(string sql, params object[] values) => Query(sql, row => row.GetString(0), values).FirstOrDefault();

    public void Dispose()
    {
        lock (gate)
        {
            // Without the flag, a Transact after disposal would open the file anew if no request
            // had opened it before.
            isClosed = true;
            connection?.Dispose();
        }
    }

    private static SqliteConnection Open(string path)
    {
        OwnerOnly.CreateDirectory(Path.GetDirectoryName(path)!);

        // SQLite gives its journal and shared-memory files the rights of the database file.
        OwnerOnly.CreateFile(path);
        // Without pooling, disposing the connection really closes the file instead of keeping its
        // handle for reuse.
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            opened.Open();
            using var command = new SqliteCommand(Schema, opened);
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private SqliteCommand Command(string sql, object[] values)
    {
        if (!gate.IsHeldByCurrentThread || connection == null)
        {
            throw new InvalidOperationException("A statement needs a transaction.");
        }

        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            // SQLite numbers parameters from 1, so values[0] binds to ?1. A statement may use one
            // number several times, as Ranks.Submit does.
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        }

        return command;
    }
}
