/*
 * Holds the account that AuthService reads from the login answer and partly copies into
 * PlayerStaticData.
 */
using System.Text.Json.Serialization;

namespace Solvane.Network.Dto;

/// <summary>The web API's answer to a guest login.</summary>
public sealed class AuthResponse
{
    [JsonPropertyName("userData")] public AuthUserData? UserData;
}

public sealed class AuthUserData
{
    /// <summary>
    /// Stays empty if the answer has no _id, which AuthService treats as no account.
    /// </summary>
    [JsonPropertyName("_id")] public string Id = "";
    public string Date = "";
    public string GenUid = "";
    public string Username = "";
    public string ShortId = "";
    public string SyncCode = "";
    public int Balance;
    public long BankDigitalId;
    public string AuthType = "";
}
