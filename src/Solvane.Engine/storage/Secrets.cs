using System.Security.Cryptography;
using System.Text;

namespace Solvane.Engine.Storage;

/// <summary>Makes and compares texts that nobody may guess.</summary>
public static class Secrets
{
    private const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static string Make(int length) => RandomNumberGenerator.GetString(LettersAndDigits, length);

    /// <summary>Of the letters and digits that made secrets are written in, so that it goes into any header or form.</summary>
    public static bool IsMadeOfSecretLetters(string text) => text.Length > 0 && text.All(char.IsAsciiLetterOrDigit);

    /// <summary>Takes the same time wherever the two differ.</summary>
    public static bool Match(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
}
