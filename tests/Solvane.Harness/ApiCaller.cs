using System.Text.Json.Nodes;

namespace Solvane.Harness;

/// <summary>Calls the web API directly, as a game server would.</summary>
public sealed class ApiCaller(ServiceSettings services) : IDisposable
{
    public const string GuestPath = "/api/user/auth/guest";
    public const string BankPath = "/api/banking";

    private readonly HttpClient _http = new(new SocketsHttpHandler { UseProxy = false });

    public sealed record Reply(int Status, JsonNode? Response);

    public sealed record Guest(string Id, string SyncCode, string BankNumber, string Nickname, string PassportId);

    /// <param name="form">Already encoded, as in a=1&amp;b=2.</param>
    /// <param name="secret">Goes in both headers, in place of the server token and the access key.</param>
    public async Task<Reply> Post(string path, string form, string? secret = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, services.Address + path);
        request.Content = new StringContent(form, null, "application/x-www-form-urlencoded");
        request.Headers.ExpectContinue = form.Length > ushort.MaxValue;
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {secret ?? services.ServerToken}");
        request.Headers.TryAddWithoutValidation("auth", secret ?? services.AccessKey);
        using var response = await _http.SendAsync(request);
        return new Reply((int)response.StatusCode, Json.Parse(await response.Content.ReadAsStringAsync()).Member("response"));
    }

    public async Task<Guest> LogIn(string device)
    {
        var user =
            (await Post(GuestPath, $"genUid={device}&request=authorise", services.ClientToken)).Response.Member("userData");
        return new Guest(Text("_id"), Text("syncCode"), Text("bankDigitalId"), Text("username"), Text("shortId"));

        string Text(string key) => user.Member(key).AsText();
    }

    public async Task<decimal> Balance(string userId) =>
        (await Post(BankPath, $"userId={userId}&request=balance")).Response!["balance"]!.GetValue<decimal>();

    public Task<Reply> Pay(string request, string userId, string amount, string recipient = "", string payment = "") => Post(
        BankPath,
        $"userId={userId}&recipient={recipient}&provider=test&amount={Uri.EscapeDataString(amount)}&request={request}"
        + $"&payment={payment}");

    public void Dispose() => _http.Dispose();
}
