/*
 * Asks a citizen to pay a fine and settles the answer on the server. PayFineRequest sends a
 * command, whose handler passes it to Consider in the base class. That checks the sender, waits
 * for the citizen's delay, then calls Objection and, if there is none, moves the money and calls
 * Conclude.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.AI;

/// <summary>How a citizen takes being fined.</summary>
public sealed partial class NPCPayFineInteraction : NPCPaymentInteraction
{
    private const int HighestFine = 1000;

    /// <summary>The chance of paying, by the size of the fine.</summary>
    public Curve payFineProbability = null!;

    public void PayFineRequest(int fineAmount)
    {
        if (ClientOnly.Refuses()) return;

        CmdPayFineRequest(PlayerManager.Instance!.PlayerIdentity, PlayerStaticData.ID, fineAmount);
    }

    protected override void OnStart() => maxResponseDelay = App.Random.Range(ShortestDelay, maxResponseDelay + 1);

    /// <summary>
    /// Chance comes last, so it is drawn only for a fine the citizen can afford. A fine of 1000 can
    /// still be paid; 1001 is refused outright.
    /// </summary>
    protected override string? Objection(int amount)
    {
        if (amount > HighestFine) return "So much money.\nAre you crazy?";
        if (npc.MoneyAmount < amount) return "I don't have enough\ncash with me.";

        return IsWilling(payFineProbability, amount) ? null : "The citizen refused\nto pay a fine";
    }

    /// <summary>
    /// The base class has already moved the money, so only the words are left.
    /// </summary>
    protected override string Conclude(NetworkIdentity player, int amount) => "The citizen agreed\nto pay a fine";

    [Command(AnyClient = true)] private partial void CmdPayFineRequest(NetworkIdentity? player, string playerId, int fineAmount);

    private void OnCmdPayFineRequest(NetworkConnection sender, NetworkIdentity player, string playerId, int fineAmount) =>
        Consider(sender, player, playerId, fineAmount);
}
