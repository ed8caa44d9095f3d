using Solvane.Jobs;
using Solvane.Tutorial;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The town with two sample quests, and buttons that stand in for the police board and the server.</summary>
public static class QuestsScene
{
    public static SceneDefinition Definition =>
        new("quests", Build) { Description = "Sample quests, and the police job at a click." };

    private static void Build(Scene scene)
    {
        TownScene.Definition.Build(scene);
        scene.Add(Screen("Quest tools", ScreenOrder.Hud,
            Panel("Tools",
                Button("Join the police", () => JobsManager.Instance!.StartJobTest()),
                Button("Leave the job", () => JobsManager.Instance!.StopJobTest()),
                Button("Send the arrest quest", () => QuestManager.Instance!.CmdTest()),
                Prompt("Alt", Caption("Hold to use the pointer")))
                .Wide(240).Dock(Anchors.BottomRight)).With(new QuestTest()));
    }
}
