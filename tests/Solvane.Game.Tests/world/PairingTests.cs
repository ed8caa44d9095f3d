/*
 * Runs a table of two-player scenarios, each in every pairing and each in a town of its own. Cases
 * crosses the keys of Roads with the Pairing values; the one theory builds the town, lets the two
 * players meet and calls the delegate stored under the key. Most entries use a tool through Ask,
 * which checks that the request arrived and clicks the answer, and then AssertOutcome, which waits
 * for the reply and compares both bank balances. Expected balances are reckoned from 100 for each
 * player.
 */
using Solvane.AI;
using Solvane.DialogWindow;
using Solvane.HelpersModule.Scripts;
using Solvane.Inventory;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Game.Tests;

/// <summary>
/// What one player does to another, in each of the three ways in which two players can meet: the host acting on a guest, a
/// guest acting on the host, and one client acting on another on a dedicated server. Tools come from the stations' lockers,
/// and the other answers by pointing and clicking, a moment later, as a player does.
/// </summary>
public sealed class PairingTests
{
    /// <summary>A player reads a request before answering it.</summary>
    private const double ReadingSeconds = 1.5;

    /// <summary>
    /// The first player passed in acts and the second is acted on. Only the key travels through the
    /// theory data, so it serves both as the name of the case and as the way back to the delegate.
    /// </summary>
    private static readonly Dictionary<string, Action<Town, PlayerPeer, PlayerPeer>> Roads = new()
    {
        ["a fine accepted"] = (town, officer, offender) =>
        {
            Fine(officer, offender, 60, "Accept");
            // Both players start at 100, so a fine of 60 gives 100 + 60 = 160 for the officer and
            // 100 - 60 = 40 for the offender.
            AssertOutcome(town, officer, "The citizen agreed\nto pay a fine", (160, 40), offender);
        },
        ["a fine refused"] = (town, officer, offender) =>
        {
            Fine(officer, offender, 60, "Deny");
            AssertOutcome(town, officer, "The citizen refused\nto pay a fine", (100, 100), offender);
        },
        ["a fine ignored"] = (town, officer, offender) =>
        {
            // A null answer means that nobody clicks, so the request can end only by running out
            // of time.
            Fine(officer, offender, 60, answer: null);
            AssertOutcome(town, officer, "The citizen ignored you", (100, 100), offender);
            Assert.False(offender.Sees("Pay $60"));
        },
        ["a fine larger than the balance"] = (town, officer, offender) =>
        {
            // 250 is more than the 100 in the bank, so even an accepted fine moves nothing and the
            // officer hears of the failed payment instead.
            Fine(officer, offender, 250, "Accept");
            AssertOutcome(town, officer, "The citizen's bank\ndid not pay", (100, 100), offender);
        },
        ["a paid heal accepted"] = (town, medic, patient) => Heal(town, medic, patient, from: 30, "Accept", to: 80),
        ["a paid heal refused"] = (town, medic, patient) => Heal(town, medic, patient, from: 30, "Deny", to: 30),
        ["a paid heal at full health"] = (town, medic, patient) => Heal(town, medic, patient, from: 100, "Accept", to: 100),
        ["an arrest, leading and release"] = ArrestLeadAndRelease,
        ["a passport shown"] = (town, holder, viewer) =>
        {
            Ask(holder, KnownItems.Passport, viewer, "Citizen wants to\nshow passport", "OK");
            AssertCardOf(holder, seenBy: viewer);
        },
        ["a passport demanded"] = (town, officer, holder) =>
        {
            officer.FetchTool(KnownItems.PassportRequester);
            Ask(officer, KnownItems.PassportRequester, holder, "A policeman demanded \nyour passport.", "Accept");
            // The card belongs to the player who was asked, so the roles are the reverse of those
            // when a passport is shown.
            AssertCardOf(holder, seenBy: officer);
        },
        ["an answer that crosses the next request"] = (town, asker, asked) =>
        {
            // The answer to the first question reaches the server before the second does, and the asker after sending it.
            town.Link.Delay = 0.2f;
            var answers = new List<string>();
            var target = asked.BodyOn(asker).Get<NetworkIdentity>();
            // The callback tags each answer with the question it was registered for, so the list
            // shows which question an answer was credited to.
            void Put(DialogWindowModel question, string name) => asker.Do(() =>
                NetworkDialogManager.instance.ShowDialogWindowToTarget(target, question, answer => answers.Add($"{name}: {answer}")));

            Put(ConsentRequests.Question("Nice day?"), "the question");
            town.Settle();
            asked.Click("Accept");
            // This is shorter than the link's delay of 0.2, so the first answer is still under way
            // when the fine is put. Settling here would deliver it and the two would no longer
            // cross.
            town.StepSeconds(0.1);
            Put(ConsentRequests.Fine(60), "the fine");
            town.Settle();
            // The answer to the replaced question must be dropped. Taken for an answer to the
            // fine, the earlier Accept would agree to a payment the other player has not yet read.
            Assert.Empty(answers);

            Assert.True(asked.Sees("Pay $60"));
            asked.Click("Deny");
            town.Settle();
            // Deny comes back as Left, under the fine's name. The single entry also proves that
            // the first question's callback never ran.
            Assert.Equal(["the fine: Left"], answers);
        },
        ["two players who ask each other at once"] = (town, first, second) =>
        {
            // Each question replaces the other's waiting dialog. The answer to the first then hides the second's question.
            var answers = new List<string>();
            void Put(PlayerPeer asker, PlayerPeer asked, DialogWindowModel question)
            {
                // The call runs on the asker's peer, so the target has to be that peer's own copy
                // of the other player.
                var target = asked.BodyOn(asker).Get<NetworkIdentity>();
                asker.Do(() => NetworkDialogManager.instance.ShowDialogWindowToTarget(
                    target, question, answer => answers.Add($"{asker.Name}: {answer}")));
            }

            // Both questions are put before the town settles, so neither player has answered, or
            // even been given time to read, when the second one is sent.
            Put(first, second, ConsentRequests.Fine(60));
            Put(second, first, ConsentRequests.Question("Nice day?"));
            town.Settle();
            Assert.True(second.Sees("Pay $60") && first.Sees("Nice day?"));

            second.Click("Accept");
            town.Settle();
            // Accepting the fine gives the first player Right. The second player's own question,
            // hidden unanswered, must still end, and does so with Unselected, so that its asker is
            // not left waiting. The order of the two is checked as well.
            Assert.Equal([$"{first.Name}: Right", $"{second.Name}: Unselected"], answers);
        },
        ["a shown card closed while its holder types a fine"] = (town, holder, viewer) =>
        {
            Ask(holder, KnownItems.Passport, viewer, "Citizen wants to\nshow passport", "OK");
            town.StepUntil(() => viewer.Sees("IDENTIFICATION CARD"), seconds: 2, $"{viewer.Name} reads the card");
            holder.FetchTool(KnownItems.FineClipboard);
            // No sum is given, so the number pad stays open on the holder's screen while the
            // viewer closes the card.
            holder.Use(KnownItems.FineClipboard, viewer.BodyOn(holder));
            Assert.True(holder.Sees("Enter amount of\nthe fine"));

            viewer.Click("Close");
            town.Settle();
            Assert.True(holder.Sees("Enter amount of\nthe fine"), "Closing the card closed its holder's number pad.");
        },
        ["a request while a shop is open"] = (town, officer, shopper) =>
        {
            officer.FetchTool(KnownItems.FineClipboard);
            shopper.Open("Grocery");
            // Use is called directly instead of Ask, because the layout has to be inspected after
            // the request appears and before the answer takes it away.
            officer.Use(KnownItems.FineClipboard, shopper.BodyOn(officer), 60);
            AssertHidesNothingInUse(shopper);
            Answer(shopper, "Accept");
            AssertOutcome(town, officer, "The citizen agreed\nto pay a fine", (160, 40), shopper);
            // Answering must close the request alone. The shop stays open, and its money text has
            // to follow the payment: 100 - 60 leaves $40.
            Assert.True(shopper.Inventory.Screens!.interactingInventoryView.isScreenActive, "The shop closed.");
            Assert.Equal("$40", shopper.Read(() => shopper.The<InventoryMoneyView>().balanceText.Value));
        },
    };

    /// <summary>
    /// Every key is paired with every Pairing value, so a new entry in Roads is run in all of them
    /// without a change here.
    /// </summary>
    public static TheoryData<Pairing, string> Cases()
    {
        var cases = new TheoryData<Pairing, string>();
        foreach (var road in Roads.Keys)
            foreach (var pairing in Enum.GetValues<Pairing>())
                cases.Add(pairing, road);

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_road_between_two_players_holds_in_every_pairing(Pairing pairing, string road)
    {
        using var town = Town.For(pairing);
        var (actor, other) = town.Meet(pairing);

        Roads[road](town, actor, other);
    }

    /// <summary>
    /// The amount is both typed into the clipboard and looked for in the request, so a sum altered
    /// on the way fails in Ask.
    /// </summary>
    private static void Fine(PlayerPeer officer, PlayerPeer offender, int amount, string? answer)
    {
        officer.FetchTool(KnownItems.FineClipboard);
        Ask(officer, KnownItems.FineClipboard, offender, $"Pay ${amount}", answer, amount);
    }

    /// <summary>
    /// Health is set to one value and must end at the other, while the price depends on the answer
    /// alone. From 30 with Accept, health ends at 80 and the balances at 110 and 90; from 100 the
    /// patient still pays 10 and stays at 100.
    /// </summary>
    private static void Heal(Town town, PlayerPeer medic, PlayerPeer patient, int from, string answer, int to)
    {
        medic.FetchTool(KnownItems.Syringe);
        // Health is changed on the server's copy of the patient, and settling lets the change
        // reach the other peers before the medic makes the offer.
        town.Server.Do(() => patient.BodyOn(town.Server).Get<PlayerHealthView>().HealthViewModel.ChangeHealth(from));
        town.Settle();

        Ask(medic, KnownItems.Syringe, patient, "The citizen wants\n to heal you for $10", answer, 10);
        var paid = answer == "Accept" ? 10 : 0;
        AssertOutcome(town, medic, paid > 0 ? "Great deal!\nYou earned $10" : "The citizen reject\nthis deal",
            (100 + paid, 100 - paid), patient);
        Assert.Equal((to, to), (patient.Health, patient.Read(() => patient.Body.Get<PlayerHealthView>().HealthViewModel.Health)));
        // The syringe is not used up by an offer, whether accepted or refused, and stays in the
        // medic's hand.
        Assert.Equal(1, medic.CountOf("Syringe"));
        Assert.True(medic.Hands.HasEquipedItem);
    }

    /// <summary>
    /// Takes one prisoner through the whole course in a fixed order, as each stage needs the one
    /// before: held still, led, then released by a second use of the handcuffs.
    /// </summary>
    private static void ArrestLeadAndRelease(Town town, PlayerPeer officer, PlayerPeer suspect)
    {
        officer.FetchTool(KnownItems.Handcuffs);
        Ask(officer, KnownItems.Handcuffs, suspect, "The citizen\nwants to arrest you", "Accept");
        town.StepUntil(() => officer.Sees("The citizen agrees\nto arrest"), seconds: 2);
        var prisoner = suspect.BodyOn(officer);
        // The officer's copy of the prisoner is awaited separately from the message, since the
        // text on screen does not prove that the arrest has reached the ArrestManager.
        town.StepUntil(() => officer.The<ArrestManager>().IsArrested(prisoner), seconds: 2);
        var arrestedAt = suspect.Position;
        suspect.Hold(Key.W, seconds: 1);
        Assert.InRange(Vector3.Distance(suspect.Position, arrestedAt), 0, 0.1f);

        Assert.True(officer.Sees("Release"));
        officer.Do(officer.Inventory.UnequipActiveCell);
        officer.LookAt(prisoner);
        officer.Press(Key.F);
        town.Settle();
        officer.WalkTo(officer.Position + new Vector3(8, 0, 0));
        town.StepSeconds(1);
        // The point is given in the officer's own space, half a unit to the side and one behind,
        // so the check holds whichever way the walk has left the officer facing.
        var followPoint = officer.Body.Transform.TransformPoint(new Vector3(-0.5f, 0, -1));
        Assert.InRange(Vector3.Distance(followPoint, suspect.Position), 0, 0.3f);

        officer.Equip("Handcuffs");
        officer.Use(KnownItems.Handcuffs, suspect.BodyOn(officer));
        town.StepUntil(() => !officer.The<ArrestManager>().IsArrested(prisoner), seconds: 2);
        var releasedAt = suspect.Position;
        suspect.Hold(Key.S, seconds: 1);
        // The same kind of key press moved the prisoner by 0.1 at most while arrested; more than 1
        // now shows that control has come back.
        Assert.True(Vector3.Distance(suspect.Position, releasedAt) > 1, "The released player cannot walk.");
    }

    /// <summary>Uses the tool on the other, who sees the request and, after reading it, answers it with a click.</summary>
    private static void Ask(PlayerPeer asker, ItemKey tool, PlayerPeer asked, string request, string? answer, int? sum = null)
    {
        // No time is stepped between this and the checks below, so the request must already be on
        // the other's screen when Use returns.
        asker.Use(tool, asked.BodyOn(asker), sum);
        Assert.True(asked.Sees(request), $"{asked.Name} sees no request. On show: {string.Join(" | ", asked.TextsOnShow())}");
        // Either wording will do, as the waiting text is not the same for every tool.
        Assert.True(asker.Sees("from citizen") || asker.Sees("from the citizen"), $"{asker.Name} is not told to wait.");
        if (answer is not null) Answer(asked, answer);
    }

    private static void Answer(PlayerPeer asked, string answer)
    {
        asked.Town.StepSeconds(ReadingSeconds);
        asked.Click(answer);
        asked.Town.Settle();
    }

    /// <summary>The asker sees the outcome before the waiting time is up, and the bank holds what it should.</summary>
    private static void AssertOutcome(Town town, PlayerPeer asker, string outcome, (int Asker, int Asked) balances, PlayerPeer asked)
    {
        // The extra second lets the outcome of an ignored request, which comes only when the
        // waiting time runs out, still arrive within the limit.
        town.StepUntil(() => asker.Sees(outcome), seconds: ConsentRequests.SecondsToAnswer + 1, $"{asker.Name} sees \"{outcome}\"");
        // A transfer that comes late or twice gets time to show before the balances are compared.
        town.StepSeconds(1);
        Assert.Equal(((decimal)balances.Asker, (decimal)balances.Asked), (asker.Balance, asked.Balance));
        Assert.False(asked.Sees("Accept") && asked.Sees("Deny"), $"{asked.Name} is still being asked.");
    }

    /// <summary>
    /// The particulars are read on the holder's peer and sought on the viewer's screen, so they
    /// pass only if the card carried them across. After Close, the absence of the nickname shows
    /// that the card is gone.
    /// </summary>
    private static void AssertCardOf(PlayerPeer holder, PlayerPeer seenBy)
    {
        var look = holder.Body.Get<PlayerAppearanceView>();
        var particulars = holder.Read(() => new[]
        {
            $"{PlayerStaticData.PassportId} {look.PassportIssueDate}", PlayerStaticData.Nickname,
            $"SEX: {look.AppearanceViewModel.Gender}",
        });
        seenBy.Town.StepUntil(() => particulars.All(seenBy.Sees), seconds: 2, $"{seenBy.Name} reads {holder.Name}'s card");
        seenBy.Click("Close");
        Assert.False(seenBy.Sees(particulars[1]));
    }

    /// <summary>The request covers no title, cell or text of the open inventory and shop, in windows from 4:3 to 21:9.</summary>
    private static void AssertHidesNothingInUse(PlayerPeer player)
    {
        var display = player.App.Display;
        var (width, height, density) = (display.Width, display.Height, display.Density);
        // Faults are gathered over all window sizes and asserted after the size is restored, so
        // one failure lists every covered part.
        var faults = new List<string>();
        foreach (var (testWidth, testHeight) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            display.Resize(testWidth, testHeight);
            // The layout needs frames to follow the new size; measured at once, the rectangles
            // would be those of the previous window.
            player.Stage.Step(2);
            faults.AddRange(player.Read(() =>
            {
                var request = player.The<Solvane.DialogWindow.DialogWindow>().windowRect.ScreenRect;
                var screens = player.Inventory.Screens!;
                var inUse = new[] { screens.ownInventoryView, screens.interactingInventoryView }
                    .SelectMany(grid => grid.CellButtons.Select(cell => cell.Object))
                    .Concat(ScreenInspection.Texts(player.App)
                        .Where(text => text.Object.FindInParents<InventoryInterfaceMediator>() is not null).Select(text => text.Object));
                // ToList runs the query inside Read. Left lazy, it would be evaluated by AddRange,
                // outside the player's context.
                return inUse.Where(part => part.Layout.ScreenRect.Overlaps(request))
                    .Select(part => $"{testWidth}x{testHeight}: the request covers {part.Name} \"{part.Find<Text>()?.Shown}\"")
                    .ToList();
            }));
        }

        display.Resize(width, height, density);
        player.Stage.Step(2);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
