using Solvane.Misc;
using Solvane.Modding;
using Solvane.Tutorial;

namespace Solvane.Jobs;

/// <summary>Hands the player a box at one bay, and pays cash for it at the other.</summary>
public sealed class LoaderJob(TriggerArea startingArea, TriggerArea endingArea) : QuestJob(JobQuestHash)
{
    public const int Wage = 5;

    private const float SecondsBetweenQuests = 0.1f;

    /// <summary>A box that has not changed hands by then never will: it was dropped at once, or found no room.</summary>
    private const float LongestHandover = 5;

    public static readonly int JobQuestHash = WireIds.Hash(nameof(LoaderJob));

    private readonly TriggerArea _startingArea = startingArea;
    private readonly TriggerArea _endingArea = endingArea;

    /// <summary>Something that is yet to be sent, and must not be once the job has stopped.</summary>
    private Routine? _pending;

    private Routine? _handover;

    public enum State { Start, BoxPickedUp, BoxDelivered }

    private static ItemKey Box => KnownItems.WoodenBox;

    private bool HasBox => Inventory.Contains(Box.TypeId, Box.ItemId);

    /// <summary>The server's copy of the inventory follows a round trip late, and cannot be trusted meanwhile.</summary>
    private bool IsHandingOver => _handover is { IsDone: false };

    public override void OnStart()
    {
        if (ServerOnly.Refuses()) return;

        _startingArea.onTriggerEnter.Add(OnStartReached);
        _endingArea.onTriggerEnter.Add(OnEndReached);
        StartQuest();

        // The bay gives no second box, so the quest would send such a player there in vain.
        if (HasBox) Report(State.BoxPickedUp);
    }

    public override void OnStop()
    {
        if (ServerOnly.Refuses()) return;

        _startingArea.onTriggerEnter.Remove(OnStartReached);
        _endingArea.onTriggerEnter.Remove(OnEndReached);
        _pending?.Stop();
        StopQuest();
    }

    public override void OnReconnect()
    {
        if (ServerOnly.Refuses()) return;

        StartQuest();
        _pending = Player.StartRoutine(ReportLoad());
    }

    public void OnStartReached(TriggerArea trigger, Collider other)
    {
        if (ServerOnly.Refuses() || !IsPlayer(other) || IsHandingOver || HasBox || !Inventory.HasEmptyCell()) return;

        Inventory.AddItem(Box.Document, 1);
        _handover = Player.StartRoutine(AwaitHandover(hasBox: true));
        Report(State.BoxPickedUp);
    }

    public void OnEndReached(TriggerArea trigger, Collider other)
    {
        if (ServerOnly.Refuses() || !IsPlayer(other) || IsHandingOver || !HasBox) return;

        Inventory.RemoveItem(Box.TypeId, Box.ItemId, 1);
        _handover = Player.StartRoutine(AwaitHandover(hasBox: false));
        Inventory.UnequipActiveCell();
        Report(State.BoxDelivered);
        AddMoney();
        _pending = Player.StartRoutine(StartQuestDelayed(SecondsBetweenQuests));
    }

    public void AddMoney()
    {
        if (ServerOnly.Refuses()) return;

        if (Inventory.GetFirstCellWithItem(ModType.Money) is not { } cash)
        {
            Inventory.AddItem(new KvxFileParser(KnownItems.Money.Document).With(ItemFields.MoneyAmount, Wage), 1);
            return;
        }

        var raised = cash.Item.With(ItemFields.MoneyAmount, cash.Item.GetInt(ItemFields.MoneyAmount) + Wage);
        Inventory.ChangeCellData(Inventory.GetCellIndexByData(cash), cash.Holding(raised, cash.itemCount));
    }

    public IEnumerator<Wait> StartQuestDelayed(float delay)
    {
        yield return Wait.Seconds(delay);
        StartQuest();
    }

    protected override QuestModel DescribeQuest()
    {
        var quest = new LoaderJobQuest();
        quest.Init(_startingArea.Transform.Position, _endingArea.Transform.Position);
        return quest;
    }

    private IEnumerator<Wait> AwaitHandover(bool hasBox)
    {
        for (var waited = 0f; HasBox != hasBox && waited < LongestHandover; waited += App.Current.Time.Delta)
            yield return Wait.NextFrame;
    }

    // Until the player's save has reached the server, the cells read as empty.
    private IEnumerator<Wait> ReportLoad()
    {
        while (!Inventory.IsInUse) yield return Wait.NextFrame;

        Report(HasBox ? State.BoxPickedUp : State.Start);
    }
}
