/*
 * Checks what a client can do to a dedicated server by sending it raw messages. The long test
 * gives a bystander belongings and two messages shared with a friend, then lets a client send
 * impersonating, well-formed and mutated messages composed by HostileClient while the town steps.
 * Afterwards the bystander's place, inventory and conversations are compared with what was noted
 * before, the inventory once live and once after rejoining. The short test goes through the
 * network schemas by reflection and lists sent types that the generated table does not know.
 */
using Solvane.Modding;
using Solvane.Network;
using Solvane.SocialNetwork;

namespace Solvane.Game.Tests;

public sealed class HostileClientTests
{
    private const int WellFormedTries = 12;
    private const int MutatedTries = 3;

    [Fact]
    public void No_command_or_message_whatever_it_holds_stops_the_server_or_disturbs_another_player()
    {
        using var town = Town.Dedicated(Town.Quiet with { Citizens = 1 });
        var (bystander, attacker) = town.JoinTwo();
        var friend = town.Join();
        var hostile = new HostileClient(town, seed: 1);

        bystander.Give(KnownItems.Money);
        bystander.Give(KnownItems.Apple, 3);
        // Taken as text after the gifts, so that the later comparisons cover the whole description
        // and not single items.
        var belongings = PlayerPeer.Describe(bystander.Inventory);
        Write(friend, to: bystander.PassportId, "Read");
        var friendsId = friend.PassportId;
        friend.Leave();
        // The friend has already left, so this message has to outlast its absence and be there
        // when a player of that name joins again.
        Write(bystander, to: friendsId, "Waiting");

        // Away from the spawn points, where a newcomer would jostle it.
        bystander.Teleport(new Vector3(0, 0, -20));
        var place = bystander.BodyOn(town.Server).Transform.Position.Flat;

        // The one error that a client can cause, by sending what only a server may.
        town.Server.ExpectError("called on server.");
        foreach (var impersonate in hostile.Impersonations(bystander))
        {
            // An earlier message may have cost the sender its place; without a rejoin the
            // remaining ones would test nothing.
            if (!attacker.HasArrived) attacker = town.Rejoin(attacker);

            foreach (var message in impersonate(attacker)) attacker.SendRaw(message);
            town.Settle();
        }

        foreach (var (_, compose) in hostile.Repertoire())
        {
            for (var i = 0; i < WellFormedTries + MutatedTries; i++)
            {
                if (!attacker.HasArrived) attacker = town.Rejoin(attacker);

                var message = compose(attacker);
                // Tries 0 to 11 go out as composed and 12 to 14 are mutated first, so each entry
                // is met both whole and damaged.
                attacker.SendRaw(i < WellFormedTries ? message : hostile.Mutate(message));
                town.Step(3);
            }
        }

        Assert.True(bystander.HasArrived);
        Assert.True(Vector3.Distance(place, bystander.BodyOn(town.Server).Transform.Position.Flat) < 0.1f);
        // Shows that damaged messages really got as far as the server's reader; otherwise the
        // other checks could pass without having tested that path.
        Assert.True(town.Server.HasLogged("sent something unreadable"));

        // Anyone may send the bystander money or a message, but take none, and write none in another's name.
        town.StepSeconds(2);
        Assert.InRange(bystander.Balance, 100, decimal.MaxValue);
        Assert.Equal(belongings, PlayerPeer.Describe(bystander.Inventory));
        (bystander, friend) = (town.Rejoin(bystander), town.Join(friend.Name));
        town.StepSeconds(2);
        Assert.Equal(belongings, PlayerPeer.Describe(bystander.Inventory));
        Assert.Equal(["Read", "Waiting"], Conversation(friend, bystander.PassportId).Select(message => message.text));
        Assert.Equal(["Read", "Waiting"], Conversation(bystander, friendsId).Select(message => message.text));
        Assert.Single(Conversation(bystander, bystander.PassportId), message => message.senderId == bystander.PassportId);
        Assert.Empty(Conversation(town.Rejoin(attacker), friendsId));
    }

    [Fact]
    public void All_that_any_component_sends_is_in_the_table_of_wire_types()
    {
        var missing =
            from type in typeof(NetworkView).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(NetworkComponent)) && !type.IsGenericType
            from sent in NetworkSchema.Of(type).WireTypesUsed
            where !GeneratedNetworkCode.Types.Knows(sent)
            select $"{type.Name} sends {sent.Name}";

        Assert.Empty(missing);
    }

    private static void Write(PlayerPeer writer, string to, string text)
    {
        writer.Do(() => SocialNet.MessagesService.SendMessage(to, text));
        writer.Town.StepSeconds(1.5);
    }

    private static Message[] Conversation(PlayerPeer reader, string with) =>
        reader.Read(() => SocialNet.MessagesService.GetMessages(with, skip: 0, limit: int.MaxValue));
}
