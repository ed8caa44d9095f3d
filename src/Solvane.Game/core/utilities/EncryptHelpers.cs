using System.Security.Cryptography;
using System.Text;

namespace Solvane.HelpersModule.Scripts;

/// <summary>Hashes that turn a user id into a public name. They protect no secret.</summary>
public static class EncryptHelpers
{
    public static string ComputeMD5Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static uint ComputeDJB2Hash(string text) => text.Aggregate(5381u, (hash, unit) => unchecked(hash * 33) ^ unit);
}
