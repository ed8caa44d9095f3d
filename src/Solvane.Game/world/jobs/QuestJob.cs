using Solvane.Inventory;
using Solvane.Tutorial;

namespace Solvane.Jobs;

/// <summary>A job that leads its player through the same quest, round after round.</summary>
public abstract class QuestJob(int questId) : Job
{
    protected PlayerInventoryView Inventory => Player.Get<PlayerInventoryView>();

    /// <summary>What is left of the last round goes first: the new quest would wait behind it for good.</summary>
    public void StartQuest()
    {
        if (ServerOnly.Refuses() || IsPlayerAway) return;

        StopQuest();
        QuestManager.Instance!.SendQuest(Player, DescribeQuest(), questId);
    }

    public void StopQuest()
    {
        if (ServerOnly.Refuses() || IsPlayerAway) return;

        QuestManager.Instance!.CancelQuest(Player, questId);
    }

    protected abstract QuestModel DescribeQuest();

    protected bool IsPlayer(Collider other) => !IsPlayerAway && other.Object == Player.Object;

    protected void Report(Enum state) => JobsManager.Instance!.SendJobUpdateState(this, Convert.ToInt32(state, provider: null));
}
