using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>The server hands out quests and takes them back; a client runs its own, one at a time, oldest first.</summary>
public sealed partial class QuestManager : NetworkComponent
{
    private const int NoQuest = -1;
    private const int TestQuestId = 0;

    private static readonly AppLocal<QuestManager?> Current = new();

    // A dedicated server has neither.
    public QuestView questViewProt = null!;
    public QuestGroupView questGroupView = null!;

    private readonly List<(int Id, Quest Quest)> _playerQuests = [];
    private int _activeQuestIndex = NoQuest;

    public static QuestManager? Instance => Current.Value;

    public void SendQuest(NetworkIdentity toPlayer, QuestModel quest, int id)
    {
        if (ServerOnly.Refuses()) return;

        TargetGetQuest(toPlayer.Owner, quest, id);
    }

    /// <summary>Takes back every quest with this id.</summary>
    public void CancelQuest(NetworkIdentity player, int id)
    {
        if (ServerOnly.Refuses()) return;

        TargetCancelQuest(player.Owner, id);
    }

    /// <summary>An empty quest with a panel of its own.</summary>
    public Quest CreateQuest(string name)
    {
        var panel = questViewProt.Object.Parent!.AddChild(questViewProt.Object.Copy()).Get<QuestView>();
        panel.Show();

        var quest = new Quest { isPartOfGroup = true };
        quest.SetView(panel);
        quest.SetTitle(name);
        Object.AddChild(new SceneObject(name, quest));
        return quest;
    }

    public void RunQuest(int index)
    {
        if (ClientOnly.Refuses()) return;

        _activeQuestIndex = index;
        questGroupView.Maximize();
        var quest = _playerQuests[index].Quest;
        quest.SubscribeOnComplete(_ => QuestCompleteCallback(_activeQuestIndex));
        quest.Run();
    }

    public void QuestCompleteCallback(int completedQuestIndex)
    {
        if (ClientOnly.Refuses()) return;

        Discard(completedQuestIndex);
        RunNextQuest();
    }

    /// <summary>For developers: gives the host's own player the arrest quest.</summary>
    [Command(AnyClient = true)] public partial void CmdTest();

    protected override void OnCreate()
    {
        Current.Value = this;
        questViewProt?.Hide();
    }

    private void OnCmdTest(NetworkConnection sender)
    {
        if (PlayerManager.Instance!.PlayerIdentity.OrNone() is { } host) SendQuest(host, new ArrestQuest(), TestQuestId);
    }

    [TargetCall] private partial void TargetGetQuest(NetworkConnection? to, QuestModel questModel, int id);

    private void OnTargetGetQuest(QuestModel questModel, int id)
    {
        _playerQuests.Add((id, questModel.Build()));
        RunNextQuest();
    }

    [TargetCall] private partial void TargetCancelQuest(NetworkConnection? to, int id);

    private void OnTargetCancelQuest(int id)
    {
        while (_playerQuests.FindIndex(entry => entry.Id == id) is var index and not NoQuest)
        {
            // Stopping one that only waits would wipe out the trail of the one that runs.
            if (index == _activeQuestIndex) _playerQuests[index].Quest.Stop();
            Discard(index);
        }

        RunNextQuest();
    }

    private void RunNextQuest()
    {
        if (_playerQuests.Count == 0) questGroupView.Hide();
        else if (_activeQuestIndex == NoQuest) RunQuest(0);
    }

    private void Discard(int index)
    {
        _playerQuests[index].Quest.Object.Destroy();
        _playerQuests.RemoveAt(index);
        if (index == _activeQuestIndex) _activeQuestIndex = NoQuest;
    }
}
