/*
 * Builds a quest of three steps through QuestManager; the static Build takes the wording, so that
 * QuestTest can reuse the same steps.
 */
using Solvane.AI;

namespace Solvane.Tutorial;

/// <summary>Has the player put handcuffs on any citizen.</summary>
public sealed class ArrestQuest : QuestModel
{
    public override Quest Build() => Build("Arrest citizen", lastStep: "Try arrest him");

    internal static Quest Build(string title, string lastStep)
    {
        var quest = QuestManager.Instance!.CreateQuest(title);
        quest.AddTask<TakeInHandTutorial>("Take handcuffs in hand").Init("Handcuffs");
        quest.AddTask<MoveToPointTagTutorial>("Find any citizen").Init(NPC.Tag);
        quest.AddTask<InteractionTutorial>(lastStep).Init(NPC.Tag);
        // Comes after the tasks, because the panel is set up from the list they fill.
        quest.BuildView();
        return quest;
    }
}
