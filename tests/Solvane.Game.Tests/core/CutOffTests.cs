/*
 * Starts an operation, takes away one of the three parties a frame later, brings it back, and
 * compares what the players then have with the state before and after. The operations are entries
 * in a table, and a single theory runs each of them against each victim. A new operation needs
 * only an entry whose outcome text shows both of its sides, so that a half-done result matches
 * neither text.
 */
using Solvane.Inventory;
using Solvane.Modding;
using Solvane.SocialNetwork;

namespace Solvane.Game.Tests;

/// <summary>
/// A purchase, a deposit and a message, with the buyer's program, the server or the services gone in the middle. What was
/// under way may be lost, but nothing may happen by halves. A save cut off in the middle has its own test, with a real
/// process killed.
/// </summary>
public sealed class CutOffTests
{
    public enum Victim { Client, Server, Services }

    private const string Greeting = "Are you there?";

    /// <summary>
    /// Each outcome puts both halves of an operation into one string. A purchase that took the
    /// money but gave no apples would read "$85 and 0 apples", which is neither Before nor After.
    /// </summary>
    private static readonly Dictionary<string, Operation> Operations = new()
    {
        ["purchase"] = new(
            Begin: (_, ann, _) =>
            {
                ann.Open("Grocery");
                ann.Drag(shopCell: "Apple", toCell: 1, units: 3);
                ann.Click("Yes");
            },
            Outcome: (ann, _) => $"${ann.Balance:0} and {ann.CountOf("Apple")} apples",
            Before: "$100 and 0 apples", After: "$85 and 3 apples"),

        ["deposit"] = new(
            Prepare: (_, ann, _) => ann.Give(new KvxFileParser(KnownItems.Money.Document).With(ItemFields.MoneyAmount, 50)),
            Begin: (_, ann, _) =>
            {
                // Only the last click confirms, so the steps before it are finished when the
                // theory lets its one frame pass. The $50 in cash comes from Prepare, and cash and
                // balance add up to $150 before and after.
                ann.OpenAtm();
                ann.Click("Deposit");
                ann.Type("50");
                ann.Press(Key.Enter);
                ann.Click("Confirm");
            },
            Outcome: (ann, _) => $"${ann.Balance:0} in the bank and ${ann.Cash} in cash",
            Before: "$100 in the bank and $50 in cash", After: "$150 in the bank and $0 in cash"),

        ["message"] = new(
            Begin: (_, ann, bob) => ann.Do(() => SocialNet.MessagesService.SendMessage(bob.PassportId, Greeting)),
            Outcome: (ann, bob) => $"ann has [{Conversation(ann, bob)}], bob has [{Conversation(bob, ann)}]",
            Before: "ann has [], bob has []", After: $"ann has [{Greeting}], bob has [{Greeting}]"),
    };

    /// <summary>
    /// Three operations and three victims give nine cases. A new entry in either is picked up
    /// without a change here.
    /// </summary>
    public static TheoryData<string, Victim> Cases
    {
        get
        {
            var cases = new TheoryData<string, Victim>();
            foreach (var operation in Operations.Keys)
                foreach (var victim in Enum.GetValues<Victim>()) cases.Add(operation, victim);
            return cases;
        }
    }

    [Theory, MemberData(nameof(Cases))]
    public void What_is_cut_off_in_the_middle_happens_whole_or_not_at_all(string operation, Victim victim)
    {
        using var town = Town.Dedicated();
        var (ann, bob) = (town.Join("ann"), town.Join("bob"));
        var steps = Operations[operation];
        // Preparation has to settle before the check of Before. Otherwise a failure to set up
        // could pass for an operation that did not happen.
        steps.Prepare?.Invoke(town, ann, bob);
        town.Settle();
        Assert.Equal(steps.Before, steps.Outcome(ann, bob));

        // One frame on, each is under way: the command has gone, and no answer has come back.
        steps.Begin(town, ann, bob);
        town.Step();
        switch (victim)
        {
            case Victim.Client:
                town.Crash(ann);
                town.StepSeconds(1);
                // The crashed player comes back as a new peer under the same name, so the variable
                // is replaced and the outcome is read from the new one.
                ann = town.Join(ann.Name);
                break;
            case Victim.Server:
                // Losing the server cuts off both players, so both have to rejoin before either
                // can be asked.
                town.CrashAndRestartServer();
                (ann, bob) = (town.Rejoin(ann), town.Rejoin(bob));
                break;
            case Victim.Services:
                town.Services.Stop();
                // The services stay away for 10 seconds, so that the game has to cope with the gap
                // and not just with a short pause.
                town.StepSeconds(10);
                town.Services.Restart();
                break;
        }

        // Leaves time for what was held up to arrive, since a result read too early could show one
        // half only.
        town.StepSeconds(3);
        Assert.Contains(steps.Outcome(ann, bob), new[] { steps.Before, steps.After });
    }

    private static string Conversation(PlayerPeer reader, PlayerPeer with) => string.Join(", ", reader.Read(() =>
        SocialNet.MessagesService.GetMessages(with.PassportId, skip: 0, limit: int.MaxValue)).Select(message => message.text));

    /// <summary>
    /// The delegates take the players as arguments because a crash replaces them. A captured player
    /// could be the one that is gone.
    /// </summary>
    private sealed record Operation(
        Action<Town, PlayerPeer, PlayerPeer> Begin, Func<PlayerPeer, PlayerPeer, string> Outcome, string Before, string After,
        Action<Town, PlayerPeer, PlayerPeer>? Prepare = null);
}
