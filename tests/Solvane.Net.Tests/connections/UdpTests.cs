/*
 * Runs the lab over real UDP sockets on the loopback address, to check what the in-memory link
 * cannot show. One test sends state, poses, large calls and a goodbye through them, one floods the
 * server's port with noise, and one starts a second server on a port already taken. The lab is
 * stepped just as it is over the memory link.
 */
using System.Net;
using System.Net.Sockets;

namespace Solvane.Net.Tests;

/// <summary>Loopback hands a datagram over as it is sent, so real sockets too can be stepped without waiting.</summary>
public sealed class UdpTests
{
    [Fact]
    public void Real_sockets_carry_state_poses_large_calls_packed_or_not_and_a_reason()
    {
        using var lab = new Lab(overUdp: true);
        var (first, second) = (lab.Join(), lab.Join());
        var board = Lab.BoardOn(lab.Server);
        lab.Server.ExpectError("more than a message can hold");

        Lab.PlayerOf(first).Transform.Position = Vector3.One;
        lab.Server.Do(() =>
        {
            // The array alone fills the largest message, so with the rest of the call it is too
            // big: the server logs the expected error, and clients hear just the next two.
            board.RpcShout(new byte[NetworkWriter.LargestMessage]);
            board.RpcShout(new byte[1_000_000]);
            board.RpcShout(new byte[40_000]);
        });
        lab.StepUntil(() => Lab.BoardOn(second).Heard is ["shout 1000000 at 0", "shout 40000 at 0"]);
        lab.StepUntil(() => second.CopyOf(Lab.PlayerOf(first)).Transform.Position == Vector3.One);

        first.Do(() => Lab.PlayerOf(first).CmdSetNumber(4));
        // Taken before the client stops, as its player is removed from the server afterwards.
        var leaver = lab.Server.CopyOf(Lab.PlayerOf(first));
        first.Stop();
        lab.Settle();
        // The command sent right before the stop still took effect, and then the player went.
        Assert.Equal((4, false), (leaver.Number, leaver.Exists()));

        lab.Server.Stop();
        lab.Settle();
        Assert.True(second.HasLogged(DisconnectReasons.ServerStopped));
    }

    [Fact]
    public void Random_datagrams_disturb_nobody()
    {
        using var lab = new Lab(overUdp: true);
        var client = lab.Join();
        using var stranger = new UdpClient();
        var server = new IPEndPoint(IPAddress.Loopback, lab.Server.App.Network.Server.Port);
        // A fixed seed makes the noise the same in each run.
        var random = new Random(1);

        for (var i = 0; i < 20_000; i++)
        {
            // Even rounds give 0 to 23 bytes, odd ones 0 to 1499, so short fragments are tried as
            // often as long datagrams.
            var noise = new byte[random.Next(i % 2 == 0 ? 24 : 1500)];
            random.NextBytes(noise);
            stranger.Send(noise, server);
            // Lets the server read after every 50 datagrams, at most 38,050 bytes, instead of
            // leaving all 20,000 to pile up.
            if (i % 50 == 0) lab.Step();
        }

        client.Do(() => Lab.PlayerOf(client).CmdSetNumber(1));
        lab.StepUntil(() => Lab.PlayerOf(client).Number == 1);
        Assert.Single(lab.Server.App.Network.Server.Connections);
        Assert.Empty(lab.Server.Logged);
    }

    [Fact]
    public void A_busy_port_is_one_clear_line()
    {
        using var lab = new Lab(overUdp: true);
        // Opened without a port, so it takes the one on which the lab's server already listens.
        var rival = lab.Open("rival");

        var problem = Assert.Throws<StartupException>(() => rival.Do(rival.The<NetworkManager>().StartHost));

        Assert.Contains("is in use", problem.Message);
        Assert.False(rival.App.Network.Server.IsActive);
    }
}
