/*
 * Covers how a client gets a place in a town, keeps it and loses it, on dedicated and hosted
 * servers. The network tests start a Town, join PlayerPeers and step simulated time, then compare
 * what the server and the peers hold. Those about time limits lower the frame rate and step just
 * past the limit. The start position test needs no town and asks the manager directly inside a
 * Sandbox.
 */
using Solvane.Helpers;
using Solvane.Network;

namespace Solvane.Game.Tests;

public sealed class JoiningTests
{
    [Theory]
    [InlineData(false, false), InlineData(true, false), InlineData(false, true)]
    public void Two_guests_arrive_at_a_main_spawn_point_and_see_each_other_walk_by_one_clock(bool hosted, bool badLink)
    {
        using var town = Town.Start(hosted);
        if (badLink) town.SpoilLink();
        var walker = town.Join();
        town.StepSeconds(1);
        var watcher = hosted ? town.Host : town.Join();
        var start = walker.Position;

        walker.App.Input.Feed.Press(Key.W);
        town.StepSeconds(0.5);
        walker.App.Input.Feed.Release(Key.W);
        town.StepSeconds(2);

        Assert.NotEqual(walker.Id, watcher.Id);
        Assert.Contains(
            town.Server.App.Scenes.FindAllByTag(ProductionEnvironment.SpawnPointTag),
            point => point.Name.Contains("Main") && Vector3.Distance(point.Transform.Position, start) < 1);
        Assert.True(Vector3.Distance(start, walker.Position) > 0.3f);
        // The body compared is the walker's copy in the watcher's scene; two seconds after the key
        // is released it must have caught up to within 0.01, on the bad link too.
        Assert.True(Vector3.Distance(walker.Position, walker.BodyOn(watcher).Transform.Position) < 0.01f);
        Assert.Equal(
            watcher.The<GlobalTimeController>().GlobalTime, walker.The<GlobalTimeController>().GlobalTime, tolerance: 0.7f);
        Assert.Equal(!hosted, town.Server.Read(() => ProductionEnvironment.IsUsingServer));
    }

    [Fact]
    public void A_leaver_is_announced_while_its_player_exists_and_comes_back_as_the_same_guest_even_to_a_new_server()
    {
        using var town = Town.Dedicated();
        var (leaver, stayer) = town.JoinTwo();
        var (id, seen) = (leaver.Id, leaver.BodyOn(stayer));
        var hadPlayer = false;
        // The state is read inside the event, because by the time Leave returns the object may be
        // gone and the order could no longer be told.
        town.Server.The<NetworkManagerWithEvents>().OnClientDisconnected += gone => hadPlayer = !gone!.Player!.Object.IsDestroyed;

        leaver.Leave();
        Assert.True(hadPlayer);
        Assert.False(seen.Exists());

        town.RestartServer();
        Assert.True(stayer.HasLogged(DisconnectReasons.ServerStopped));
        Assert.Equal(id, town.Rejoin(leaver).Id);
    }

    [Fact]
    public void Three_who_join_together_stand_apart()
    {
        using var town = Town.Dedicated();
        PlayerPeer[] guests = [town.Join(), town.Join(), town.Join()];
        town.StepSeconds(1);

        // Pairs each guest with the next and the last with the first, which for three guests makes
        // 0-1, 1-2 and 2-0, that is every pair.
        foreach (var (one, other) in guests.Zip(guests.Skip(1).Append(guests[0])))
            Assert.True(Vector3.Distance(one.Position, other.Position) > 1);
    }

    [Fact]
    public void Asking_twice_gives_no_second_player()
    {
        using var town = Town.Dedicated();
        var player = town.Join();
        var objects = town.Server.App.Network.Objects.Count;

        player.Do(() => player.App.Network.Client.Send(new CreatePlayerMessage()));
        player.Do(player.App.Network.Client.AddPlayer);
        town.Settle();

        Assert.Equal(objects, town.Server.App.Network.Objects.Count);
    }

    [Fact]
    public void One_who_takes_a_player_and_never_says_who_it_is_loses_its_place()
    {
        using var town = Town.Dedicated(Town.Quiet with { MaxPlayers = 2 });
        var (honest, squatter) = (town.Join(), town.BeginJoining());
        // Run in the network phase of each frame, this switches the player's object off once it
        // exists, so its components get no chance to introduce it. Until then the null-conditional
        // assignment does nothing.
        squatter.App.Frame.Add(FramePhase.NetworkIn, () => squatter.App.Network.Client.LocalPlayer?.Object.IsActive = false);
        town.FrameRate = 10;

        town.StepSeconds(NetworkServer.JoinTimeLimit + 2);

        Assert.Equal((null, DisconnectReasons.JoinTooSlow), (honest.LostBecause, squatter.LostBecause));
        // With MaxPlayers at 2, this join can succeed only if the dropped client's place was given
        // back.
        town.Join();
    }

    [Fact]
    public void A_crowd_of_connections_that_never_say_a_word_keeps_nobody_out_and_is_dropped()
    {
        using var town = Town.Dedicated(Town.Quiet with { MaxPlayers = 1 });
        var port = town.Server.App.Network.Server.Port;
        // ToList opens the 300 links at once; the lazy query would open none until it was
        // enumerated.
        var silent = Enumerable.Range(0, 300).Select(_ => town.Link.Connect("", port, new Mute())).ToList();
        town.Step();

        var player = town.Join();
        town.FrameRate = 10;
        town.StepSeconds(NetworkServer.JoinTimeLimit + 1);

        Assert.Equal([player.Connection], town.Server.App.Network.Server.Connections);
        silent.ForEach(endpoint => endpoint.Dispose());
    }

    [Fact]
    public void Without_a_login_a_client_never_connects_and_says_so_after_ten_seconds()
    {
        using var town = Town.Dedicated();
        town.Services.Stop();
        town.FrameRate = 10;
        var player = town.BeginJoining();

        town.StepSeconds(9.5);
        Assert.False(player.HasLogged(DisconnectReasons.NoAnswer));
        town.StepSeconds(1);
        Assert.True(player.HasLogged(DisconnectReasons.NoAnswer));
        Assert.Empty(town.Server.App.Network.Server.Connections);
    }

    [Fact]
    public void Start_positions_are_found_by_a_part_of_their_name_and_share_one_turn()
    {
        using var box = new Sandbox();
        var manager = box.Place(new NetworkManagerWithEvents { playerSpawnMethod = PlayerSpawnMethod.InTurn });
        var points = new[] { "Main A", "Main B", "Main C", "Hospital East" }
            .Select(name => box.Add(new SceneObject(name))).ToList();
        // Added in reverse, so the expected order cannot come from the order of adding.
        foreach (var point in Enumerable.Reverse(points)) point.Add<NetworkStartPosition>();
        string? Next(string part) => manager.GetStartPosition(part)?.Object.Name;

        // Traced with one shared turn: 0 gives Main A, 1 gives Main B, 2 goes to the single
        // Hospital point, and 3 wraps round the three Main points to Main A. Separate turns would
        // give Main C there. The null at the end shows that case matters.
        Assert.Equal(["Main A", "Main B", "Hospital East", "Main A", null],
            new[] { "Main", "Main", "Hospital", "Main", "main" }.Select(Next));
        points[3].Destroy();
        Assert.Null(Next("Hospital"));
    }

    /// <summary>The far end of a link that opens and is never used.</summary>
    private sealed class Mute : ILinkEvents
    {
        public void Opened(ILink link) { }
        public void Received(ILink link, ReadOnlyMemory<byte> packet, Channel channel) { }
        public void Closed(ILink link, string? reason) { }
    }
}
