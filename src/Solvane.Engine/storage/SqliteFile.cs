using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Solvane.Engine.Storage;

/// <summary>
/// A SQLite file in write-ahead mode, so that a kill or a full disk leaves whole transactions. One thread at a
/// time.
/// </summary>
public sealed class SqliteFile : IDisposable
{
    private const int IOError = 10;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection _connection;
    private SqliteTransaction? _transaction;

    /// <param name="schema">Statements that are run at every opening.</param>
    /// <param name="survivePowerCuts">Wait for the disk at every commit; otherwise only for the operating system.</param>
    public SqliteFile(string path, string schema, bool survivePowerCuts = false)
    {
        OwnerOnlyFile.Touch(path);
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 5 };
        _connection = new SqliteConnection(source.ToString());
        try
        {
            _connection.Open();
            BeginWriteAhead();
            Execute($"PRAGMA synchronous = {(survivePowerCuts ? "FULL" : "NORMAL")}");
            Execute(schema);
            DataFolder.MarkKept(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch
        {
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens a file of the current app. One that is no database any more, or was emptied, is set aside, an empty one is
    /// begun, and the player is told.
    /// </summary>
    /// <param name="what">The file's content in the player's words, as the start of a sentence.</param>
    /// <param name="outcome">What beginning with an empty one means to the player.</param>
    public static T OpenOrSetAside<T>(string path, string what, string outcome, Func<T> open)
    {
        if (DataFolder.IsEmptied(path)) return BeginAnew(path, what, outcome, open, reason: "the file had been emptied");

        try
        {
            return open();
        }
        catch (DbException exception) when (IsDamage(exception))
        {
            return BeginAnew(path, what, outcome, open);
        }
    }

    /// <summary>The file holds something, but no database.</summary>
    public static bool IsDamage(DbException exception) => exception is SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    private static T BeginAnew<T>(string path, string what, string outcome, Func<T> open, string? reason = null)
    {
        var app = App.Current;
        var aside = DataFolder.SetAside(path, app.Time.UtcNow);
        app.DamagedData.Report(DamagedData.SetAside($"{what} ({Path.GetFileName(path)})", aside, outcome) with { Reason = reason });
        return open();
    }

    /// <summary>Runs a statement whose parameters are named $1, $2, ... and gives the number of rows that it changed.</summary>
    public int Execute(string sql, params ReadOnlySpan<object?> values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<System.Data.IDataRecord, T> read, params ReadOnlySpan<object?> values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    /// <summary>Keeps all that the work writes, or nothing of it if it throws.</summary>
    public void InTransaction(Action work)
    {
        using var transaction = _transaction = _connection.BeginTransaction();
        try
        {
            work();
            transaction.Commit();
        }
        finally
        {
            _transaction = null;
        }
    }

    public void Dispose() => _connection.Dispose();

    private void BeginWriteAhead()
    {
        try
        {
            Execute("PRAGMA journal_mode = WAL");
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode == IOError)
        {
            // A full disk has no room for the index that programs share. Kept in memory instead, it still lets this one read.
            _connection.Close();
            _connection.Open();
            Execute("PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL");
        }
    }

    private SqliteCommand Command(string sql, ReadOnlySpan<object?> values)
    {
        var command = new SqliteCommand(sql, _connection, _transaction);
        for (var i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"${i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}
