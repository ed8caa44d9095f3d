using Solvane.HelpersModule.Scripts;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.AI;

using Solvane.DialogWindow;

/// <summary>How a citizen takes an offer of healing for a price.</summary>
public sealed partial class NPCHealingInteraction : NPCPaymentInteraction
{
    private const int FullHealth = 100;
    private const int OutrageousPrice = 1000;

    public NPCHealthView npcHealth = null!;

    /// <summary>The chance of accepting, by the price.</summary>
    public Curve payProbability = null!;

    private Action<DialogButton>? _responseCallback;

    /// <summary>The callback hears only of an acceptance. A refusal is shown to the player.</summary>
    public void HealingRequest(float healPrice, Action<DialogButton> callback)
    {
        if (ClientOnly.Refuses()) return;

        _responseCallback = callback;
        CmdHealingRequest(PlayerManager.Instance!.PlayerIdentity, PlayerStaticData.ID, (int)healPrice);
    }

    protected override void OnStart() => maxResponseDelay = App.Random.Range(ShortestDelay, maxResponseDelay);

    protected override string? Objection(int amount)
    {
        if (npcHealth.HealthViewModel.Health >= FullHealth) return "I don't need healing";
        if (amount >= OutrageousPrice) return "I'd rather be dead\nthan such a lot of money.";
        if (npc.MoneyAmount < amount) return "I don't have enough cash\nwith me. I'll pay you later";

        return IsWilling(payProbability, amount) ? null : "The citizen reject\nthis deal";
    }

    // The server gives the dose itself, so that each payment heals once, whatever the medic does in the meantime.
    protected override string Conclude(NetworkIdentity player, int amount)
    {
        npcHealth.HealHp(new KvxFileParser(KnownItems.Syringe.Document).GetInt(ItemFields.HealingHp));
        TargetCallback(player.Owner, DialogButton.Right);
        return $"Great deal!\nYou earned ${amount}";
    }

    [Command(AnyClient = true)] private partial void CmdHealingRequest(NetworkIdentity? player, string playerId, int healPrice);

    private void OnCmdHealingRequest(NetworkConnection sender, NetworkIdentity player, string playerId, int healPrice) =>
        Consider(sender, player, playerId, healPrice);

    [TargetCall] private partial void TargetCallback(NetworkConnection? to, DialogButton response);

    private void OnTargetCallback(DialogButton response) => _responseCallback?.Invoke(response);
}
