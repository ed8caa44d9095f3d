using System.Data;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Solvane.Services;

internal sealed record Account(
    string UserId, string Nickname, string PassportId, long BankNumber, decimal Balance, string Created);

/// <summary>
/// The accounts. Device identifiers and sync codes are kept only as hashes, so a copy of the file opens no account.
/// </summary>
internal sealed class Accounts(SqliteFile file)
{
    private const decimal StartingBalance = 100;
    private const int UserIdLength = 17;
    private const int FirstBankNumber = 10_000_000;
    private const int BankNumberLimit = 100_000_000;
    private const string Columns = "user_id, nickname, passport_id, bank_number, balance, created";

    /// <summary>Made anew at each login from what only the device knows.</summary>
    public static string SyncCode(string userId, string device) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(key: Encoding.UTF8.GetBytes(userId), Encoding.UTF8.GetBytes(device)));

    public Account? OfUser(string userId) => Find("user_id", userId);

    public Account? OfDevice(string device) => Find("device_hash", Hash(device));

    public Account? OfSyncCode(string syncCode) => Find("sync_hash", Hash(syncCode));

    public Account? OfBankNumber(string number) =>
        long.TryParse(number, CultureInfo.InvariantCulture, out var parsed) ? Find("bank_number", parsed) : null;

    public Account Open(string device, DateTimeOffset now)
    {
        // A draw that repeats a user id, a passport id or a bank number inserts nothing.
        while (OfDevice(device) is null)
        {
            var userId = Secrets.Make(UserIdLength);
            var bankNumber = RandomNumberGenerator.GetInt32(FirstBankNumber, BankNumberLimit);
            file.Execute(
                $"INSERT OR IGNORE INTO accounts ({Columns}, device_hash, sync_hash) VALUES ($1, $2, $3, $4, $5, $6, $7, $8)",
                userId, Nicknames.Draw(), PassportId(userId), bankNumber, StartingBalance, now.ToString("O"),
                Hash(device), Hash(SyncCode(userId, device)));
        }

        return OfDevice(device)!;
    }

    public void SetBalance(string userId, decimal balance) =>
        file.Execute("UPDATE accounts SET balance = $1 WHERE user_id = $2", balance, userId);

    /// <summary>Notes a payment by the name its sender gave it; false if one of that name was made already.</summary>
    public bool TakePayment(string paymentId, string userId)
    {
        if (file.Query("SELECT 1 FROM payments WHERE id = $1", _ => true, paymentId).Any()) return false;

        file.Execute("INSERT INTO payments VALUES ($1, $2)", paymentId, userId);
        return true;
    }

    // The game derives the same number from a user id; it is kept here only so that no two accounts share it.
    private static string PassportId(string userId) =>
        userId.Aggregate(5381u, (hash, unit) => hash * 33 ^ unit).ToString(CultureInfo.InvariantCulture);

    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));

    private static Account Read(IDataRecord row) =>
        new(row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt64(3), row.GetDecimal(4), row.GetString(5));

    private Account? Find(string column, object value) =>
        file.Query($"SELECT {Columns} FROM accounts WHERE {column} = $1", Read, value).SingleOrDefault();
}
