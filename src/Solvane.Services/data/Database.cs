/*
 * Opens one SQLite file and shares it among Accounts, SavedGames and Characters, which take no
 * lock of their own. Work on them therefore belongs inside InTurn, which waits for the semaphore,
 * runs the work in a transaction and hands back its result.
 */
namespace Solvane.Services;

/// <summary>
/// All that the web API keeps. Requests use it one at a time, each in a transaction that is on disk before the
/// reply.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "services.db";

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS accounts (
            user_id     TEXT PRIMARY KEY,
            nickname    TEXT NOT NULL,
            passport_id TEXT NOT NULL UNIQUE,
            bank_number INTEGER NOT NULL UNIQUE,
            balance     TEXT NOT NULL,
            created     TEXT NOT NULL,
            device_hash BLOB NOT NULL UNIQUE,
            sync_hash   BLOB NOT NULL UNIQUE);
        CREATE TABLE IF NOT EXISTS texts (
            kind    TEXT NOT NULL,
            user_id TEXT NOT NULL REFERENCES accounts,
            text    TEXT NOT NULL,
            PRIMARY KEY (kind, user_id));
        CREATE TABLE IF NOT EXISTS payments (
            id      TEXT PRIMARY KEY,
            user_id TEXT NOT NULL REFERENCES accounts);
        """;

    private readonly SqliteFile _file;
    private readonly SemaphoreSlim _turn = new(1);

    public Database(string folder)
    {
        // The transaction makes the tables together or not at all. Tables that exist are left as
        // they are, so a column changed in Schema does not reach a file made earlier.
        _file = new SqliteFile(Path.Combine(folder, FileName), $"BEGIN; {Schema} COMMIT;", survivePowerCuts: true);
        Accounts = new Accounts(_file);
        SavedGames = new AccountTexts(_file, "game");
        Characters = new AccountTexts(_file, "character");
    }

    public Accounts Accounts { get; }
    public AccountTexts SavedGames { get; }
    public AccountTexts Characters { get; }

    public async Task<T> InTurn<T>(Func<T> work)
    {
        // Taken before the try, so that a failed wait does not release a turn it never had.
        await _turn.WaitAsync();
        try
        {
            T result = default!;
            _file.InTransaction(() => result = work());
            return result;
        }
        finally
        {
            _turn.Release();
        }
    }

    public void Dispose()
    {
        // Waits for work in progress, so that the file is not closed under a transaction.
        _turn.Wait();
        _file.Dispose();
        _turn.Release();
    }
}

/// <summary>One text of a kind for each account.</summary>
internal sealed class AccountTexts(SqliteFile file, string kind)
{
    /// <summary>
    /// The primary key allows one row per kind and user, so SingleOrDefault finds that row or gives
    /// null.
    /// </summary>
    public string? Read(string userId) => file
        .Query("SELECT text FROM texts WHERE kind = $1 AND user_id = $2", row => row.GetString(0), kind, userId)
        .SingleOrDefault();

    public void Write(string userId, string text) =>
        file.Execute("INSERT OR REPLACE INTO texts VALUES ($1, $2, $3)", kind, userId, text);
}
