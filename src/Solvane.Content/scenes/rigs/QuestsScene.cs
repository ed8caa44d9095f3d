/*
 * Adds a panel to the town with the steps needed to finish a sample quest: handcuffs, a citizen,
 * the police job and the arrest quest. The keys are errands, so they do nothing until the player
 * exists, and QuestTest is attached to the same panel.
 */
using Solvane.Jobs;
using Solvane.Modding;
using Solvane.Tutorial;

namespace Solvane.Content;

/// <summary>The town with two sample quests, and keys for all that it takes to finish one on the spot.</summary>
public static class QuestsScene
{
    public static SceneDefinition Definition =>
        TownScene.With("quests", "Sample quests, with handcuffs, a citizen and the police job on a key.", Controls);

    /// <summary>
    /// The manager instances are looked up when a key is pressed, not while the panel is built,
    /// when they may not exist yet.
    /// </summary>
    private static SceneObject Controls() => RigPanel.Build(
        "Quests", "The first sample quest runs and the second waits. Finishing the first logs DONE.",
        RigPanel.Errand(Key.F1, "Lay out handcuffs", _ => LayOutHandcuffs()),
        RigPanel.Errand(Key.F2, "Bring a citizen", admin => admin.SpawnNPC(1)),
        RigPanel.Errand(Key.F3, "Join the police", _ => JobsManager.Instance!.StartJobTest()),
        RigPanel.Errand(Key.F4, "Leave the job", _ => JobsManager.Instance!.StopJobTest()),
        RigPanel.Errand(Key.F5, "Send the arrest quest", _ => QuestManager.Instance!.CmdTest()),
        RigPanel.Log()).With(new QuestTest());

    private static void LayOutHandcuffs()
    {
        // The template builds a dormant item, and its data is set before LayOut spawns it, so that
        // it enters the world already as handcuffs.
        var item = WorldItem.Template.Build();
        item.Get<ModObjectView>().modData = KnownItems.Handcuffs.Document;
        RigPanel.LayOut(item);
    }
}
