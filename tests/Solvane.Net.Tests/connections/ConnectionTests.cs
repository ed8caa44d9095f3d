/*
 * Checks how connections begin, last and end: the reason a client is given, the limit on players,
 * silence, receipts and a host that starts again. The tests bring each case about by stopping a
 * peer, cutting the Link or changing a client's manager before it connects. Time passes only as
 * the lab is stepped, so waits of many seconds are simulated ones.
 */
namespace Solvane.Net.Tests;

public sealed class ConnectionTests
{
    [Theory]
    [InlineData(DisconnectReasons.NoAnswer), InlineData(DisconnectReasons.OtherVersion), InlineData(DisconnectReasons.ServerFull)]
    [InlineData(DisconnectReasons.ServerStopped), InlineData(DisconnectReasons.Lost), InlineData(DisconnectReasons.JoinTooSlow)]
    public void A_client_that_is_out_knows_why_and_keeps_nothing(string reason)
    {
        // At 10 frames a second the long waits below take fewer steps.
        using var lab = new Lab(maxPlayers: 1) { FrameRate = 10 };
        var told = new List<string>();
        if (reason == DisconnectReasons.ServerFull) lab.Join();
        if (reason == DisconnectReasons.NoAnswer) lab.Server.Stop();

        var client = lab.Connect(peer =>
        {
            peer.The<NetworkManager>().onConnectionLost.Add(told.Add);
            if (reason == DisconnectReasons.OtherVersion) peer.App.Network.Version = "0.0.1";
            if (reason == DisconnectReasons.JoinTooSlow) peer.The<NetworkManager>().autoCreatePlayer = false;
        });
        // Gives the client time to connect, so that the stop or the cut below hits one that is
        // already in.
        lab.StepSeconds(1);
        if (reason == DisconnectReasons.ServerStopped) lab.Server.Stop();
        lab.Link.IsCut = reason == DisconnectReasons.Lost;
        // Together with the second above, this goes past the time limit for a client that never
        // gets a player.
        lab.StepSeconds(NetworkServer.JoinTimeLimit);

        Assert.Equal([reason], told);
        Assert.False(client.App.Network.Client.IsActive);
        // The board belongs to the scene and stays; the players that were spawned must be gone.
        Assert.Equal(["Board"], client.App.Scenes.FindAll<Probe>().Select(probe => probe.Object.Name));
    }

    [Fact]
    public void Connections_without_a_player_keep_nobody_out_and_two_cannot_take_the_last_place()
    {
        using var lab = new Lab(maxPlayers: 1);
        lab.Connect(lurker => lurker.The<NetworkManager>().autoCreatePlayer = false);
        lab.Settle();
        // Both start before any step, so they compete for the one place, which the lurker does not
        // hold.
        var rivals = new[] { lab.Connect(), lab.Connect() };
        lab.Settle();

        Assert.NotNull(rivals[0].App.Network.Client.LocalPlayer);
        Assert.True(rivals[1].HasLogged(DisconnectReasons.ServerFull));
    }

    [Fact]
    public void A_quiet_connection_stays_and_a_receipt_comes_only_for_what_was_handled()
    {
        using var lab = new Lab { FrameRate = 10 };
        var client = lab.Join();
        var connection = lab.Server.App.Network.Server.Connections[0];
        var events = new List<string?>();
        client.App.Network.Client.Handle<Note>((_, note) => events.Add(note.Text));
        client.The<NetworkManager>().onHeartbeatLost.Add(isLost => events.Add($"silent {isLost}"));
        // A silence event in these 30 seconds would come first in the list and fail the
        // comparison.
        lab.StepSeconds(30);

        foreach (var text in new[] { "first", "second" })
        {
            connection.Send(new Note(text));
            connection.WhenDelivered(() => events.Add($"{text} delivered"));
            lab.StepSeconds(12);
            // Cut after the first round, so "second" goes into a dead line: no note and no
            // receipt. Within its 12 seconds the client reports silence and the server drops the
            // connection.
            lab.Link.IsCut = true;
        }

        Assert.Equal(["first", "first delivered", "silent True"], events);
        Assert.Empty(lab.Server.App.Network.Server.Connections);
    }

    [Fact]
    public void A_host_can_stop_and_start_again_in_the_same_scene()
    {
        using var lab = new Lab(hosted: true);
        var manager = lab.Server.The<NetworkManager>();
        lab.Join();

        lab.Server.Do(manager.StopHost);
        lab.Step();
        lab.Server.Do(manager.StartHost);
        var client = lab.Join();

        // The three are the board, the host's player and the new client's player; one left from
        // before the stop would make four.
        Assert.All([lab.Server, client], peer => Assert.Equal(3, peer.App.Scenes.FindAll<Probe>().Count));
    }
}
