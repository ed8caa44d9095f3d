/*
 * Runs one player's farm work on the server, as a quest that repeats. OnStart hooks the farm's
 * triggers and the player's sales; arrival, the emptying of the last spot and a sale are each
 * reported to the client, where the quest's tasks wait for them. A sale also begins the next
 * round, and OnStop undoes the hooks.
 */
using Solvane.Inventory;
using Solvane.Misc;
using Solvane.Modding;
using Solvane.Tutorial;

namespace Solvane.Jobs;

/// <summary>Lets the player pick a farm's fruit. The pay is what a shop gives for it.</summary>
public sealed partial class FarmerJob(FarmerJobArea jobArea) : QuestJob(JobQuestHash)
{
    public static readonly int JobQuestHash = WireIds.Hash(nameof(FarmerJob));

    private readonly FarmerJobArea _jobArea = jobArea;
    /// <summary>
    /// The inventory now subscribed to, kept so that it can be let go once the player has another
    /// object.
    /// </summary>
    private PlayerInventoryViewModel? _seller;

    public enum State { Start, FarmingAreaReached, FarmedFruits, DeliveredToShop }

    public static ItemKey Fruit => KnownItems.Apple;

    public override void OnStart()
    {
        if (ServerOnly.Refuses()) return;

        _jobArea.StartingArea.onTriggerEnter.Add(OnStartAreaReached);
        _jobArea.OnAreaEntered += OnFruitAreaEntered;
        _jobArea.OnAreaExited += OnFruitAreaExited;
        WatchSalesOf(Inventory.InventoryViewModel);
        StartQuest();
    }

    public override void OnStop()
    {
        if (ServerOnly.Refuses()) return;

        _jobArea.StartingArea.onTriggerEnter.Remove(OnStartAreaReached);
        _jobArea.OnAreaEntered -= OnFruitAreaEntered;
        _jobArea.OnAreaExited -= OnFruitAreaExited;
        WatchSalesOf(null);
        StopPicking();
        StopQuest();
    }

    public override void OnReconnect()
    {
        if (ServerOnly.Refuses()) return;

        // The farm's events stayed hooked while the player was away, and hooking them again would
        // run each handler twice. The inventory came with the new player object, so it alone is
        // watched afresh.
        WatchSalesOf(Inventory.InventoryViewModel);
        StartQuest();
    }

    public void OnStartAreaReached(TriggerArea trigger, Collider other)
    {
        if (!ServerOnly.Refuses() && IsPlayer(other)) Report(State.FarmingAreaReached);
    }

    public void OnSellItems(int moneyAmount)
    {
        if (ServerOnly.Refuses()) return;

        // Reported first, because StartQuest cancels the running quest, whose last task waits for
        // this state.
        Report(State.DeliveredToShop);
        StartQuest();
    }

    protected override QuestModel DescribeQuest()
    {
        var quest = new FarmerJobQuest();
        quest.Init(_jobArea.StartingArea.Transform.Position);
        return quest;
    }

    private void WatchSalesOf(PlayerInventoryViewModel? seller)
    {
        _seller?.onSellItems -= OnSellItems;
        _seller = seller;
        _seller?.onSellItems += OnSellItems;
    }
}
