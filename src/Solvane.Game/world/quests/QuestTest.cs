/*
 * Builds two quests straight from ArrestQuest once the player exists and runs only the first.
 * Neither enters QuestManager's own list, so its queue does not start the second.
 */
using Solvane.Player;
using Solvane.Tutorial;

/// <summary>For developers: shows a running quest and a waiting one, without a server's help.</summary>
public sealed class QuestTest : Component
{
    private const float Delay = 2;

    protected override void OnStart() => this.After(Delay, () => PlayerManager.Instance!.WhenPlayerExists(CreateQuests));

    private static void CreateQuests()
    {
        // RunQuest, which otherwise opens the frame, is bypassed here.
        QuestManager.Instance!.questGroupView.Show();
        Create("test quest").Run();
        Create("test quest 2");
    }

    private static Quest Create(string title)
    {
        var quest = ArrestQuest.Build(title, lastStep: "Arrest him");
        quest.SubscribeOnComplete(OnComplete);
        return quest;
    }

    private static void OnComplete(TutorialTask task) => Log.Warning("DONE");
}
