/*
 * Plays seven everyday exchanges between two players over a spoiled link, each from the first
 * click to the state that proves it finished. The theory looks a road up by name and hands it the
 * town and two players who have just joined. Roads act through the screens and then wait on a
 * condition, mostly a balance, a count or a shown text, instead of a fixed time. Buttons that
 * depend on a reply go through Answer, which waits until they are visible.
 */
using Solvane.Inventory;
using Solvane.Jobs;
using Solvane.Modding;
using Solvane.Player;
using Solvane.SocialNetwork;
using Solvane.Tablet;
using static Solvane.Harness.PlayerPeer;

namespace Solvane.Game.Tests;

/// <summary>
/// The roads that other tests walk on a good line, walked by players 150 ms away who lose one packet in ten. The chest,
/// fighting, farming and loading have a slow line in their own tests.
/// </summary>
public sealed class DistantPlayerTests
{
    /// <summary>
    /// The longest wait in seconds for one condition, not for a whole road. A step that succeeds
    /// sooner moves on at once.
    /// </summary>
    private const double Patience = 15;

    /// <summary>
    /// The keys serve as the names of the test cases, and RoadNames is built from them, so a road
    /// added here is run too.
    /// </summary>
    private static readonly Dictionary<string, Action<Town, PlayerPeer, PlayerPeer>> Roads = new()
    {
        ["buying and selling"] = BuyAndSell,
        ["the cash machine"] = DrawAndPayIn,
        ["a medic's care"] = Heal,
        ["an arrest"] = Arrest,
        ["a call for help"] = CallForHelp,
        ["a transfer"] = Transfer,
        ["a message"] = Message,
    };

    public static TheoryData<string> RoadNames => [.. Roads.Keys];

    [Theory, MemberData(nameof(RoadNames))]
    public void Every_road_ends_as_on_a_good_line(string road)
    {
        using var town = Town.Dedicated();
        // The link is spoiled before anyone joins, so joining has to get through the bad line as
        // well.
        town.SpoilLink();
        var (ann, bob) = town.JoinTwo();

        Roads[road](town, ann, bob);
    }

    /// <summary>
    /// Three apples cost 15, which takes 100 to 85, and two sold at 4 each bring it to 93. The last
    /// check reads the server's copy of the inventory, so it would show a difference that the
    /// buyer's own screen hides.
    /// </summary>
    private static void BuyAndSell(Town town, PlayerPeer ann, PlayerPeer bob)
    {
        ann.Open("Grocery");
        ann.Drag(shopCell: "Apple", toCell: 1, units: 3);
        Answer(ann, "Yes");
        town.StepUntil(() => (ann.Balance, ann.CountOf("Apple")) == (85, 3), Patience, "three apples are bought");

        ann.DragAcross("Apple", units: 2);
        Answer(ann, "Yes");
        town.StepUntil(() => ann.Balance == 93, Patience, "two apples are sold");
        Assert.Equal("0 Passport x1, 1 Apple x1", Describe(ann.BodyOn(town.Server).Get<PlayerInventoryView>()));
    }

    /// <summary>
    /// Takes out 75 and pays it in again, so that 100 becomes 25 and then 100. The cash first
    /// appears as an item in the world and counts as the player's only after it is picked up.
    /// </summary>
    private static void DrawAndPayIn(Town town, PlayerPeer ann, PlayerPeer bob)
    {
        ann.OpenAtm();
        foreach (var key in new[] { "Withdraw", "Other amount", "Key 7", "Key 5", "Continue" }) ann.Click(key);
        // The confirmation comes with an answer from the server, so it is waited for, unlike the
        // keys before it.
        Answer(ann, "Confirm");
        town.StepUntil(() => ann.Balance == 25 && ann.WorldItems.Count == 1, Patience, "the cash comes out");
        ann.Interact();
        town.StepUntil(() => ann.Cash == 75, Patience, "the cash is picked up");

        ann.OpenAtm();
        ann.Click("Deposit");
        ann.Type("75");
        ann.Press(Key.Enter);
        ann.Click("Confirm");
        town.StepUntil(() => (ann.Balance, ann.Cash) == (100, 0), Patience, "the cash is paid in");
    }

    /// <summary>
    /// The patient starts with 10 health and ends with 60, and the price of 30 moves from 100 and
    /// 100 to 70 and 130. All three figures are awaited together, so care without payment does not
    /// pass.
    /// </summary>
    private static void Heal(Town town, PlayerPeer medic, PlayerPeer patient)
    {
        // Health is read and set on the server's body of the patient, since a change made on a
        // client's copy would not count.
        var health = patient.BodyOn(town.Server).Get<PlayerHealthView>().HealthViewModel;
        town.Server.Do(() => health.ChangeHealth(10));

        medic.Use(KnownItems.Syringe, patient.BodyOn(medic), sum: 30);
        Answer(patient, "Accept");
        town.StepUntil(() => (health.Health, patient.Balance, medic.Balance) == (60, 70, 130), Patience, "the patient is healed");
    }

    private static void Arrest(Town town, PlayerPeer officer, PlayerPeer suspect)
    {
        suspect.Teleport(new Vector3(0, 0, -56), yaw: 90);
        officer.Use(KnownItems.Handcuffs, suspect.BodyOn(officer));
        Answer(suspect, "Accept");
        town.StepUntil(() => IsArrested(suspect), Patience, "the suspect is arrested");

        // Using the handcuffs on a prisoner a second time releases them, and no consent is asked
        // for.
        officer.Use(KnownItems.Handcuffs, suspect.BodyOn(officer));
        town.StepUntil(() => !IsArrested(suspect), Patience, "the prisoner is let go");

        // Both players' programs have to agree. Arrested means that both say so, while the wait
        // for release ends as soon as one of them no longer does.
        bool IsArrested(PlayerPeer player) =>
            new[] { officer, suspect }.All(peer => peer.The<ArrestManager>().IsArrested(player.BodyOn(peer)));
    }

    /// <summary>
    /// The officer needs the job before the call is made. The end is awaited on the caller's side,
    /// which shows that finishing the call has travelled back from the officer.
    /// </summary>
    private static void CallForHelp(Town town, PlayerPeer officer, PlayerPeer caller)
    {
        officer.TakeJob(JobType.Police);
        caller.Teleport(new Vector3(0, 0, -20));
        caller.OpenTablet("Call for help");
        caller.Click("Call");
        town.StepUntil(() => officer.The<JobTasksManager>().CurrentTasks.Count == 1, Patience, "the officer hears of the call");

        officer.OpenTablet("Police calls");
        officer.Click("Call 1");
        officer.Click("Finish");
        town.StepUntil(() => caller.The<JobTasksManager>().CurrentTasks.Count == 0, Patience, "the call is finished for all");
    }

    private static void Transfer(Town town, PlayerPeer payer, PlayerPeer payee)
    {
        // The payee's bank page is opened as well, because the payer types in the banking ID that
        // is read from it.
        payee.OpenTablet("Bank");
        payer.OpenTablet("Bank");
        payer.TypeInto("Recipient", payee.The<BankApplication>().BankingId.Value);
        payer.TypeInto("Amount field", "30");
        payer.Click("Send");
        town.StepUntil(() => (payer.Balance, payee.Balance) == (70, 130), Patience, "the money arrives");
    }

    /// <summary>
    /// The two become friends first, and the pauses of a second give each request time to arrive
    /// before the other side opens its list. Both keep their chat open afterwards, as the waits
    /// read the rows on show.
    /// </summary>
    private static void Message(Town town, PlayerPeer ann, PlayerPeer bob)
    {
        ann.SearchFor(bob.PassportId);
        Answer(ann, "Add friend");
        town.StepSeconds(1);
        bob.OpenSocial("Requests");
        Answer(bob, "Confirm");
        town.StepSeconds(1);
        ann.OpenChatWith(bob);
        ann.Say("Over the hills");
        town.StepSeconds(1);
        bob.OpenSocial("Chats");
        Answer(bob, ann.Nickname);
        town.StepUntil(() => MessagesOf(bob).SequenceEqual(["Over the hills"]), Patience, "the message is read");

        bob.Say("And far away");
        town.StepUntil(() => MessagesOf(ann).SequenceEqual(["Over the hills", "And far away"]), Patience, "the answer is read");
    }

    /// <summary>Waits for a button that comes with an answer from afar, and clicks it.</summary>
    private static void Answer(PlayerPeer player, string button)
    {
        player.Town.StepUntil(() => player.Sees(button), Patience, $"{player.Name} sees \"{button}\"");
        player.Click(button);
    }

    /// <summary>
    /// Reads the texts on the open dialogue page rather than the stored messages, so the reader
    /// must have the chat open.
    /// </summary>
    private static List<string> MessagesOf(Peer reader) =>
        reader.The<DialoguePage>().Object.FindAllInChildren<MessageItem>().ConvertAll(row => row.messageTxt.Shown);
}
