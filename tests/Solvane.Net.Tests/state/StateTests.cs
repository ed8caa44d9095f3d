/*
 * Changes networked objects on the server and checks what reaches the clients' copies: values,
 * hooks, life events, collections, references and ownership. Clients that were present receive
 * changes as they happen, while late joiners receive the state as it stands, and several tests
 * compare both against one expectation. Changes reach the copies only as the lab is stepped, so a
 * Settle, Step or Join has to come between a change and its check.
 */
namespace Solvane.Net.Tests;

public sealed class StateTests
{
    [Theory, InlineData(false), InlineData(true)]
    public void An_object_arrives_with_its_state_and_hooks_run_once_on_every_client(bool hosted)
    {
        using var lab = new Lab(hosted);
        var client = lab.Join();
        var thing = lab.Spawn(probe => probe.Number = 1);
        lab.Settle();
        lab.Server.Do(() => thing.Number = 2);
        lab.Settle();
        var copy = client.CopyOf(thing);

        Assert.Equal(["number 0>1", "number 1>2"], copy.Heard);
        // A server without a player of its own runs no hooks. A hosted one is a client too, and
        // hears the same changes as the remote copy.
        Assert.Equal(hosted ? copy.Heard : [], thing.Heard);
        Assert.Equal(hosted ? ["server", "client 1", "start"] : ["server", "start"], thing.Life);
        Assert.Equal(["client 0", "start mine"], Lab.PlayerOf(client).Life);

        lab.Server.Do(thing.Object.Destroy);
        lab.Settle();
        // The whole list is compared, so the change of Number and the destruction added nothing
        // but the one stop.
        Assert.Equal(["client 1", "start", "stop"], copy.Life);
        Assert.False(copy.Exists());
    }

    [Fact]
    public void Scene_objects_wait_for_the_server_and_one_that_is_gone_is_gone_for_a_late_joiner()
    {
        using var lab = new Lab();
        // This peer is opened but never joined, so its board must not come to life.
        var idle = lab.Open("idle");
        lab.Server.Do(Lab.BoardOn(lab.Server).Object.Destroy);
        lab.Settle();

        Assert.Empty(Lab.BoardOn(idle).Life);
        Assert.Null(lab.Join().App.Scenes.FindByName("Board"));
    }

    [Fact]
    public void Collections_and_references_are_the_same_for_early_and_late_joiners_over_a_bad_link()
    {
        using var lab = new Lab();
        (lab.Link.Delay, lab.Link.Jitter, lab.Link.Loss) = (0.15f, 0.05f, 0.1f);
        // The link is already bad here, so the messages of joining suffer from it too.
        var early = lab.Join();
        var board = Lab.BoardOn(lab.Server);
        var (friend, doomed) = (lab.Spawn(), lab.Spawn());
        board.Friend = friend;
        board.Scores.Add(friend.Identity, 1);
        board.Scores.Add(doomed.Identity, 2);

        // It keeps changing while the second client joins, so that a change sent twice or never would show.
        var late = lab.Connect();
        // The index stays between 0 and Count, so inserting works on an empty list as well: at i =
        // 4 the list holds two words and the index is 4 % 3 = 1. Removing on each third round
        // makes the list grow by two words in three rounds, and the clear at 10 starts it afresh.
        for (var i = 0; i < 200; i++)
        {
            board.Words.Insert(i % (board.Words.Count + 1), $"word {i}");
            if (i % 3 == 0) board.Words.RemoveAt(0);
            if (i % 7 == 6) board.Words[0] = $"changed {i}";
            if (i == 10) board.Words.Clear();
            lab.Step();
        }

        // The object goes first and its score a frame later, so the removal names a key whose
        // object has already been destroyed.
        lab.Server.Do(doomed.Object.Destroy);
        lab.Step();
        board.Scores.Remove(doomed.Identity);
        lab.Settle();

        Assert.All([early, late], client =>
        {
            var copy = Lab.BoardOn(client);
            Assert.Equal(board.Words, copy.Words);
            Assert.Same(client.CopyOf(friend), copy.Friend);
            // Keys are compared with the client's own copy of the friend, since each peer has its
            // own identity objects.
            Assert.Equal([new(copy.Friend!.Identity, 1f)], copy.Scores);
        });

        lab.Server.Do(friend.Object.Destroy);
        lab.Settle();
        Assert.Null(Lab.BoardOn(late).Friend);
    }

    [Fact]
    public void A_secret_and_the_right_to_command_go_with_the_ownership()
    {
        using var lab = new Lab();
        var (first, second) = (lab.Join(), lab.Join());
        var connections = lab.Server.App.Network.Server.Connections;
        var thing = lab.Spawn(probe => probe.Secret = "old", owner: connections[0]);
        (thing.Secret, thing.Text) = ("new", "open");
        lab.Settle();
        Assert.Equal(("new", "open"), (first.CopyOf(thing).Secret, first.CopyOf(thing).Text));
        // Secret reaches the owner alone, while Text reaches both.
        Assert.Equal((null, "open"), (second.CopyOf(thing).Secret, second.CopyOf(thing).Text));

        lab.Server.Do(() => lab.Server.App.Network.Server.SetOwner(thing.Identity, connections[1]));
        lab.Settle();
        second.Do(() => second.CopyOf(thing).CmdSetNumber(2));
        lab.Settle();
        // The former owner sends the same command with another number; had it been obeyed, Number
        // would be 1 below and not 2.
        first.Forge(thing, nameof(Probe.CmdSetNumber), 1);
        lab.Settle();
        // The new owner receives the secret though it has not changed since, and the former
        // owner's copy is emptied.
        Assert.Equal((2, "new", null), (thing.Number, second.CopyOf(thing).Secret, first.CopyOf(thing).Secret));

        // An object goes when the client that owns it leaves.
        second.Stop();
        lab.Settle();
        Assert.False(thing.Exists());
    }

    [Fact]
    public void A_value_that_cannot_be_written_fails_alone()
    {
        using var lab = new Lab();
        var early = lab.Join();
        var board = Lab.BoardOn(lab.Server);
        lab.Server.ExpectError("longer than the limit");

        // A text of 40,000 bytes is past the 32,767 that the wire can carry. It stands beside a
        // good number and between two good words, all of which must arrive, both as a change for
        // the early client and as full state for the late one.
        lab.Server.Do(() =>
        {
            (board.Text, board.Number) = (new string('x', 40_000), 7);
            board.Words.AddRange(["a", board.Text, "b"]);
        });

        Assert.All([early, lab.Join()], client =>
        {
            Assert.Equal(7, Lab.BoardOn(client).Number);
            Assert.Equal(["a", "b"], Lab.BoardOn(client).Words);
        });
    }

    [Fact]
    public void Removing_and_adding_components_leaves_their_siblings_working()
    {
        using var lab = new Lab();
        var client = lab.Join();
        var (board, copy) = (Lab.BoardOn(lab.Server), Lab.BoardOn(client));

        // From here the two sides hold different sets of components: the client lacks one and the
        // server has one more. The position then changes for a component the client no longer has,
        // and Number must still find the right sibling.
        client.Do(copy.Get<NetworkTransform>().Destroy);
        lab.Server.Do(() => board.Object.Add<Probe>().Number = 9);
        lab.Step();
        board.Transform.Position = Vector3.One;
        board.Number = 3;
        lab.Settle();

        Assert.Equal((3, 3), (copy.Number, Lab.BoardOn(lab.Join()).Number));
    }
}
