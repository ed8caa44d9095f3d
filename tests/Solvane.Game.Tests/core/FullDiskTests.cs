/*
 * Puts a small disk under the data folder of the server or of the services, fills it, and checks
 * what is refused, what is lost and what works again after space is freed. In both tests the
 * program concerned is stopped while the disk is mounted, and stopped again before it is disposed
 * of. The tests need the right to mount, and are skipped without it.
 */
using Solvane.Modding;
using Solvane.SocialNetwork;
using Solvane.Tablet;

namespace Solvane.Game.Tests;

public sealed class FullDiskTests
{
    [FactWhereDisksCanBeMounted]
    public void On_a_full_disk_the_server_plays_on_loses_only_what_it_could_not_write_and_writes_again_once_there_is_room()
    {
        using var town = Town.Dedicated();
        // Declared outside the try so that the finally can dispose of it, and null if mounting
        // itself fails.
        SmallDisk? disk = null;
        try
        {
            // The disk is mounted while the server is down, so the new run opens its files on it
            // from the start.
            town.RestartServer(meanwhile: folder => disk = SmallDisk.MountOver(folder));
            var (ann, bob) = town.JoinTwo();
            Write(ann, to: bob, "Before");

            // Keeps hold of this run, whose log is checked after the town has restarted its
            // server.
            var server = town.Server;
            disk!.Fill();
            server.ExpectError("disk is full");
            Write(ann, to: bob, "Lost");
            ann.Open("Grocery");
            ann.Drag(shopCell: "Apple", toCell: 1);
            ann.Click("Yes");
            town.StepSeconds(3);
            // The purchase goes through for 5 although the server cannot write, so the full disk
            // does not stop play.
            Assert.Equal((95, 1), (ann.Balance, ann.CountOf("Apple")));

            disk.Free();
            Write(ann, to: bob, "After");
            bob.Leave();
            // Bob is away when this is sent, so he can learn of it only from what was stored.
            Write(ann, to: bob, "While away");
            // After the restart the messages have to come from the disk. "Lost" is missing for
            // both players, and the later ones show that writing resumed.
            town.RestartServer();
            (ann, bob) = (town.Rejoin(ann), town.Join(bob.Name));
            town.StepSeconds(3);

            Assert.True(server.HasLogged("disk is full"));
            Assert.All([(ann, bob), (bob, ann)], pair =>
                Assert.Equal(["Before", "After", "While away"], Conversation(pair.Item1, pair.Item2)));
        }
        finally
        {
            // The server stops first, as its files lie on the disk that is then taken away.
            town.Server.Stop();
            disk?.Dispose();
        }
    }

    [FactWhereDisksCanBeMounted]
    public void On_a_full_disk_the_services_refuse_what_they_cannot_write_and_nobody_loses_money()
    {
        using var town = Town.Dedicated();
        SmallDisk? disk = null;
        try
        {
            var (payer, payee) = town.JoinTwo();
            // The 50 in cash gives the payer something to deposit, so that both a transfer and a
            // deposit can be refused.
            payer.Give(new KvxFileParser(KnownItems.Money.Document).With(ItemFields.MoneyAmount, 50));
            town.Services.Stop();
            disk = SmallDisk.MountOver(town.Services.DataFolder);
            town.Services.Restart();
            payee.OpenTablet("Bank");
            payer.OpenTablet("Bank");
            payer.TypeInto("Recipient", payee.The<BankApplication>().BankingId.Value);

            disk.Fill();
            Send(payer, "30");
            town.StepUntil(() => payer.TextsOnShow().Any(text => text.Contains("Nothing was sent")));
            payer.Press(Key.Escape);
            payer.OpenAtm();
            payer.Click("Deposit");
            payer.Type("50");
            payer.Press(Key.Enter);
            payer.Click("Confirm");
            town.StepUntil(() => payer.Sees("Your cash is returned."));
            // Neither refusal moves money: both balances are still 100 and the cash has come back.
            Assert.Equal((100, 50, 100), (payer.Balance, payer.Cash, payee.Balance));

            disk.Free();
            payer.OpenTablet("Bank");
            // The same transfer works once there is room, and takes the balances to 70 and 130.
            Send(payer, "30");
            town.StepUntil(() => (payer.Balance, payee.Balance) == (70, 130));
        }
        finally
        {
            town.Services.Stop();
            disk?.Dispose();
        }

        static void Send(PlayerPeer payer, string amount)
        {
            payer.TypeInto("Amount field", amount);
            payer.Click("Send");
        }
    }

    /// <summary>
    /// Sends through the game's message service as the writer, then leaves 1.5 seconds for delivery
    /// and storage, so that messages are handled one after another.
    /// </summary>
    private static void Write(PlayerPeer writer, PlayerPeer to, string text)
    {
        var recipient = to.PassportId;
        writer.Do(() => SocialNet.MessagesService.SendMessage(recipient, text));
        writer.Town.StepSeconds(1.5);
    }

    private static string[] Conversation(PlayerPeer reader, PlayerPeer with) => reader.Read(() =>
        SocialNet.MessagesService.GetMessages(with.PassportId, skip: 0, limit: int.MaxValue)).Select(message => message.text).ToArray();

    private sealed class FactWhereDisksCanBeMountedAttribute : FactAttribute
    {
        /// <summary>
        /// Setting Skip in the constructor makes the runner report the test as skipped with this
        /// reason, instead of failing it.
        /// </summary>
        public FactWhereDisksCanBeMountedAttribute()
        {
            if (!SmallDisk.CanMount) Skip = "Only root can mount the small disk that this fills.";
        }
    }
}
