namespace Solvane.AI;

using Solvane.DialogWindow;

/// <summary>A demand for money that a citizen thinks over on the server, and then pays out of its pocket or refuses.</summary>
public abstract class NPCPaymentInteraction : NetworkComponent
{
    public const int ShortestDelay = 3;

    public Citizen npc = null!;

    /// <summary>At the start it becomes this citizen's own delay, in seconds.</summary>
    public int maxResponseDelay = 9;

    private Routine? _owedAnswer;

    /// <summary>Answers after the citizen's delay, unless a newer demand comes first.</summary>
    protected void Consider(NetworkConnection sender, NetworkIdentity player, string playerId, int amount)
    {
        if (player != sender.Player || !BankService.IsOwnAccount(sender, playerId) || amount <= 0) return;

        _owedAnswer?.Stop();
        _owedAnswer = this.After(maxResponseDelay, () => Answer(player, playerId, amount));
    }

    /// <summary>What the citizen says to refuse the amount; none if it pays.</summary>
    protected abstract string? Objection(int amount);

    /// <summary>Does what was paid for, and says so.</summary>
    protected abstract string Conclude(NetworkIdentity player, int amount);

    protected bool IsWilling(Curve probability, int amount) => App.Random.Chance(probability.Evaluate(amount));

    private static void Tell(NetworkIdentity player, DialogType type, string text) =>
        NetworkDialogManager.instance.Notify(player, DialogWindowModel.Notice(type, text));

    private void Answer(NetworkIdentity player, string playerId, int amount)
    {
        if (npc.State == NPCState.Dead || !player.Exists()) return;

        if (Objection(amount) is { } objection)
        {
            Tell(player, DialogType.General, objection);
            return;
        }

        npc.MoneyAmount -= amount;
        BankService.Instance.DepositMoney(player, playerId, amount);
        Tell(player, DialogType.Success, Conclude(player, amount));
    }
}
