/*
 * Sends web requests from a staged app to locally started test services and checks when failures
 * become visible and in what order queued requests arrive. Stage drives the app's clock, so
 * waiting means stepping it. ApiCaller talks to the same services directly, to prepare a guest
 * account and to read back what the app has sent.
 */
namespace Solvane.Engine.Tests;

public sealed class WebRequestTests : IDisposable
{
    private readonly TestServices _services = new();
    private readonly Stage _stage = new();

    public void Dispose()
    {
        // The stage goes first, because its apps may still be sending requests to the services.
        _stage.Dispose();
        _services.Dispose();
    }

    /// <summary>
    /// A path is joined to the server's address and gets an error answer; the other text is no
    /// address at all, so no connection is made. Both would be known early but stay InProgress at
    /// 0.95 seconds and show at 1.05.
    /// </summary>
    [Theory]
    [InlineData("/nowhere", WebResult.ProtocolError), InlineData("no address", WebResult.ConnectionError)]
    public void A_failure_shows_only_after_a_second(string url, WebResult expected)
    {
        var address = url.StartsWith('/') ? _services.ForClient.Address + url : url;
        var request = _stage.Start().Read(() => new WebRequest(address, new WebForm()).Send());

        _stage.StepSeconds(0.95);
        Assert.Equal(WebResult.InProgress, request.Result);
        _stage.StepSeconds(0.1);
        Assert.Equal(expected, request.Result);
        Assert.NotEmpty(request.Error);
    }

    [Fact]
    public async Task Requests_of_a_lane_arrive_in_order_even_when_the_app_ends_at_once()
    {
        using var api = new ApiCaller(_services.ForServer);
        var guest = await api.LogIn("device");
        var peer = _stage.Start();
        for (var version = 1; version <= 10; version++)
        {
            // In the $$ raw string only double braces interpolate, so version 10 yields {"v":"10 &
            // é+"}. The ampersand, space, plus and accent would be mangled if the form were not
            // encoded properly.
            var form = new WebForm().Add("syncCode", guest.SyncCode).Add("request", "save")
                .Add("gameData", $$"""{"v":"{{version}} & é+"}""");
            peer.Do(() => new WebRequest(_services.ForServer.Address + ApiCaller.GuestPath, form)
                .WithHeader("Authorization", $"Bearer {TestServices.ServerToken}")
                .Send(lane: guest.SyncCode));
        }

        // Follows at once, with no step in between, so stopping has to deliver the queued
        // requests.
        peer.Stop();

        var loaded = await api.Post(ApiCaller.GuestPath, $"syncCode={guest.SyncCode}&request=load");
        // Each save replaces the one before, so version 10 remains only if the last sent also
        // arrived last.
        Assert.Equal("""{"v":"10 & é+"}""", loaded.Response.Member("gameData").AsText());
    }
}
