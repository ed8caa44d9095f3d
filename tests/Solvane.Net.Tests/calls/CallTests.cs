/*
 * Checks who hears a call, in which order, and what becomes of calls that cannot be carried out.
 * Each test builds its own Lab, makes calls on the peer they come from, settles, and then compares
 * what the probes heard or the peers logged. References to copies are taken before objects are
 * destroyed, so that their lists can still be read afterwards.
 */
namespace Solvane.Net.Tests;

public sealed class CallTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void Each_kind_of_call_reaches_whom_it_should_once_and_after_the_state_set_before_it(bool hosted)
    {
        using var lab = new Lab(hosted);
        var owner = hosted ? lab.Server : lab.Join();
        var other = lab.Join();
        // On a host both names mean one probe, since a host has a single copy of each object; a
        // call delivered twice would show as a double entry.
        var (mine, served) = (Lab.PlayerOf(owner), lab.Server.CopyOf(Lab.PlayerOf(owner)));

        lab.Server.Do(() =>
        {
            served.Number = 5;
            served.RpcShout([1]);
            served.RpcWhisper();
            served.TargetThank();
            // The player belongs to the owner, yet this call goes to the other client's
            // connection.
            served.TargetTell(lab.Server.CopyOf(Lab.PlayerOf(other)).Owner!, 3);
        });
        lab.Settle();

        Assert.Equal(["number 0>5", "shout 1 at 5", "thanks"], mine.Heard);
        Assert.Equal(["number 0>5", "shout 1 at 5", "whisper", "tell 3"], other.CopyOf(mine).Heard);

        owner.Do(() => mine.CmdSetNumber(6));
        // This command is for the owner alone: the 7 is refused with a log entry on the caller,
        // and the number stays 6.
        other.Do(() => other.CopyOf(mine).CmdSetNumber(7));
        lab.Settle();
        Assert.Equal(6, served.Number);
        Assert.True(other.HasLogged("does not own"));
    }

    [Fact]
    public void The_last_call_of_a_destroyed_object_is_heard_by_the_host_too()
    {
        using var lab = new Lab(hosted: true);
        var client = lab.Join();
        var thing = lab.Spawn();
        lab.Settle();
        var copy = client.CopyOf(thing);

        lab.Server.Do(() =>
        {
            // The thing was spawned without an owner, so a call that leaves out the owner leaves
            // out nobody.
            thing.RpcWhisper();
            thing.Object.Destroy();
        });
        lab.Settle();

        Assert.All([thing, copy], probe => Assert.Equal(["whisper"], probe.Heard));
    }

    [Fact]
    public void Gone_objects_and_failing_handlers_cost_an_honest_client_nothing()
    {
        using var lab = new Lab();
        var client = lab.Join();
        var thing = lab.Spawn();
        lab.Settle();
        var (board, copy) = (Lab.BoardOn(client), client.CopyOf(thing));
        lab.Server.ExpectError("Ouch");

        // Nothing settles before the client's calls, so it still has its copy and the commands
        // arrive for an object that is gone.
        lab.Server.Do(thing.Object.Destroy);
        client.Do(() =>
        {
            copy.CmdPoke(board.Identity, "on the gone");
            board.CmdPoke(copy.Identity, "about the gone");
            board.CmdPoke(board.Identity, "throw");
            // Comes last to show that the connection still works after the exception; it is the
            // one poke that gets noted.
            board.CmdPoke(board.Identity, null);
        });
        lab.Settle();

        Assert.Empty(thing.Heard);
        Assert.Equal(["poke "], Lab.BoardOn(lab.Server).Heard);
        Assert.True(client.App.Network.Client.IsConnected);
    }

    [Fact]
    public void The_wrong_side_is_told_so_with_the_whole_signature()
    {
        using var lab = new Lab();
        var client = lab.Join();
        lab.Server.ExpectError("called on server.");

        // A list and an action pick the first Serve, the single argument below picks the one with
        // the string array; the logged signature tells them apart.
        Assert.False(client.Read(() => Lab.BoardOn(client).Serve([], () => { })));
        lab.Server.Do(() => Lab.BoardOn(lab.Server).Serve([]));
        client.Forge(Lab.BoardOn(client), nameof(Probe.TargetThank));
        lab.Settle();

        Assert.Equal(
            "[Server] function 'System.Boolean Solvane.Net.Tests.Probe::Serve("
            + "System.Collections.Generic.List`1<System.Int32>,System.Action)' called when server was not active",
            client.Logged[0].Message);
        Assert.Equal(
            [
                "[Client] function 'System.Void Solvane.Net.Tests.Probe::Serve(System.String[])' "
                + "called when client was not active",
                "TargetRPC TargetThank called on server.",
            ],
            lab.Server.Logged.Select(entry => entry.Message));
    }
}
