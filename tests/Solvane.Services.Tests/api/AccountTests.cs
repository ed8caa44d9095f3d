/*
 * Drives the account, character and voice requests over the API and checks replies, refusals and
 * what is left on disk. Each test logs in or posts forms through the inherited Api, whose default
 * key is the server's; passing another key as the last argument shows what that key may do. Local
 * functions fetch the stored value afresh, so a check sees what the services kept and not what was
 * sent.
 */
using System.Text;
using Solvane.VoiceChat;
using static Solvane.Harness.ApiCaller;

namespace Solvane.Services.Tests;

public sealed class AccountTests : ApiTest
{
    private const string CharacterPath = "/api/character/configuration";
    private const string VoicePath = "/api/voice/access-token-generation";

    [Fact]
    public async Task A_device_keeps_its_account_and_saved_game_and_the_file_gives_neither_secret_away()
    {
        const string device = "a-secret-device-identifier";
        // The same device logs in twice at once, and both must end up with one account.
        var logins = await Task.WhenAll(Api.LogIn(device), Api.LogIn(device), Api.LogIn("another"));
        var guest = logins[0];
        Assert.Equal(guest, logins[1]);
        Assert.NotEqual(guest.Id, logins[2].Id);
        Assert.Equal(Json.Write(new GameData()), (await Load()).Member("gameData").AsText());

        await Api.Post(GuestPath, $$"""syncCode={{guest.SyncCode}}&request=save&gameData={"InventoryJson":"full"}""");
        // A save that is not valid JSON is refused and leaves the earlier one in place, as the
        // load after the restart shows.
        AssertRefused(400, await Api.Post(GuestPath, $"syncCode={guest.SyncCode}&request=save&gameData=broken"));
        // The services are stopped before their files are read and started again on the same data.
        // Latin1 turns each byte into one character, so files of any format can be searched for
        // plain text.
        Running.Stop();
        var onDisk =
            string.Concat(Directory.GetFiles(Running.DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Running.Restart();

        Assert.Equal(guest, await Api.LogIn(device));
        Assert.Equal(guest.Id, (await Load()).Member("userId").AsText());
        Assert.Equal("full", Json.Read<GameData>((await Load()).Member("gameData").AsText()).InventoryJson);
        // Finding the user id proves that the search works; the device and the sync code must not
        // turn up.
        Assert.Equal((true, false, false), (onDisk.Contains(guest.Id), onDisk.Contains(device), onDisk.Contains(guest.SyncCode)));

        // Loading is done with the client's token, which is enough for this request but not for
        // saving.
        async Task<System.Text.Json.Nodes.JsonNode?> Load() =>
            (await Api.Post(GuestPath, $"syncCode={guest.SyncCode}&request=load", Running.ForClient.ClientToken)).Response;
    }

    [Fact]
    public async Task Each_secret_opens_only_its_own_requests()
    {
        var guest = await Api.LogIn("device");
        var client = Running.ForClient;

        var save = $"syncCode={guest.SyncCode}&request=save&gameData={{}}";
        // The client's token can load a game, but it can neither save one nor reach the bank or
        // the characters. The client's access key does not log a device in, and an empty key gets
        // no voice token.
        AssertRefused(401, await Api.Post(GuestPath, save, client.ClientToken));
        AssertRefused(401, await Api.Post(BankPath, $"userId={guest.Id}&request=balance", client.ClientToken));
        AssertRefused(401, await Api.Post(GuestPath, "genUid=device&request=authorise", client.AccessKey));
        AssertRefused(401, await Api.Post(CharacterPath, $"request=get&userId={guest.Id}", client.ClientToken));
        AssertRefused(401, await Api.Post(VoicePath, "request=generateVoiceToken&command=login&username=solvane.a", ""));
    }

    [Fact]
    public async Task Bad_requests_are_refused_and_never_break_the_server()
    {
        // In order: nothing at all, empty names, a missing field, a field given twice, an unknown
        // request and broken percent-encoding. All six go to all four paths.
        string[] forms = ["", "&&==", "request=authorise", "request=authorise&genUid=a&genUid=b", "request=x", "%00=%ff%"];
        foreach (var form in forms)
        foreach (var path in new[] { GuestPath, BankPath, CharacterPath, VoicePath })
            AssertRefused(400, await Api.Post(path, form));

        AssertRefused(404, await Api.Post(GuestPath, "request=load&syncCode=guess"));
        // The shift gives 2,097,152 characters, which is refused for its size and not for its
        // content.
        AssertRefused(413, await Api.Post(GuestPath, $"request=authorise&genUid={new string('a', 2 << 20)}"));
        // The token puts the channel into an address in front of an @, so a channel may not
        // contain one.
        AssertRefused(400, await Api.Post(VoicePath, "request=generateVoiceToken&command=join&username=solvane.a&channel=b@c"));
    }

    [Fact]
    public async Task A_character_is_stored_and_reset()
    {
        var guest = await Api.LogIn("device");

        await Api.Post(CharacterPath, $"request=set&userId={guest.Id}&characterConfiguration=tall");
        Assert.Equal("tall", await Get("characterConfiguration"));

        // Storing an empty configuration is the reset; a get then answers with a code and an info
        // text.
        await Api.Post(CharacterPath, $"request=set&userId={guest.Id}&characterConfiguration=");
        Assert.Equal("0x06", await Get("code"));
        Assert.NotEmpty(await Get("info"));

        async Task<string> Get(string key) =>
            (await Api.Post(CharacterPath, $"request=get&userId={guest.Id}")).Response.Member(key).AsText();
    }

    [Fact]
    public async Task A_join_token_names_its_user_and_channel()
    {
        var reply = await Api.Post(VoicePath, "request=generateVoiceToken&command=join&username=solvane.Ann&channel=town");
        var token = reply.Response.Member("generatedToken").AsText();

        // The expiry depends on the clock, so it is taken from the token itself and put into the
        // expected claims.
        var expiry = VoiceTokenGenerator.ReadToken(TestServices.VoiceSigningKey, token)!.exp;
        // The encoded text must match to the character, so the order and spacing of the claims
        // count, and the line breaks that are here for width are removed before encoding.
        var claims = $$"""
            {"iss":"solvane","exp":{{expiry}},"vxa":"join","vxi":1,"sub":"","f":"sip:.solvane.Ann.@voice.solvane",
            "t":"sip:confctl-d-solvane.town!p-32-1-1.000-1@voice.solvane"}
            """;
        Assert.StartsWith($"e30.{VoiceTokenGenerator.Base64URLEncode(claims.ReplaceLineEndings(""))}.", token);
    }
}
