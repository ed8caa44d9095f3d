using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Solvane.VoiceChat;

/// <summary>
/// What a voice token allows: the action <c>vxa</c>, for the user <c>f</c>, on the channel <c>t</c>, until
/// <c>exp</c>.
/// </summary>
public sealed record Claims(string iss, int exp, string vxa, int vxi, string sub, string f, string t);

/// <summary>Signs and checks voice tokens. Only the web API and the relay hold the key.</summary>
public static class VoiceTokenGenerator
{
    private const string Header = "{}";

    public static string GenerateToken(string key, string issuer, int exp, string vxa, int vxi, string f, string t)
    {
        var claims = new Claims(issuer, exp, vxa, vxi, sub: "", f, t);
        var signed = $"{Base64URLEncode(Header)}.{Base64URLEncode(Json.Write(claims))}";
        return $"{signed}.{SHA256Hash(key, signed)}";
    }

    /// <summary>The token's claims, or none unless the key signed it.</summary>
    public static Claims? ReadToken(string key, string token)
    {
        if (token.Split('.') is not [var header, var claims, var signature]) return null;
        if (!Secrets.Match(signature, SHA256Hash(key, $"{header}.{claims}"))) return null;

        return Json.Read<Claims>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(claims)));
    }

    public static string Base64URLEncode(string text) => Base64Url.EncodeToString(Encoding.UTF8.GetBytes(text));

    public static string SHA256Hash(string secret, string message) =>
        Base64Url.EncodeToString(HMACSHA256.HashData(Encoding.ASCII.GetBytes(secret), Encoding.ASCII.GetBytes(message)));
}
