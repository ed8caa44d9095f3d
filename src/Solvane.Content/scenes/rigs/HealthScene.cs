/*
 * Adds a panel to the town whose keys hurt and heal the player and the nearest citizen.
 * HealthTestRig does the work, and F3 goes through the server's Superuser to bring a citizen for
 * F4 and F5 to act on.
 */
using Solvane.Admin;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The town, with keys that hurt and heal the player and the nearest citizen through their health views.</summary>
public static class HealthScene
{
    public static SceneDefinition Definition =>
        TownScene.With("health", "Your health and a citizen's, changed by the health views' test keys.", Controls);

    private static SceneObject Controls()
    {
        // The label belongs to both the rig and the card below, so what the rig writes into it
        // shows in the panel. It starts with a hint that stands until then.
        var rig = new HealthTestRig { citizenText = Label("F4 and F5 reach the citizen nearest to you.") };
        return RigPanel.Build(
            "Health", "Each key takes away or gives back 25. Your own bar is at the top left.",
            RigPanel.Action(Key.F1, "Hurt yourself", rig.HurtYourself),
            RigPanel.Action(Key.F2, "Heal yourself", rig.HealYourself),
            RigPanel.Errand(Key.F3, "Bring a citizen", admin => admin.SpawnNPC(1)),
            RigPanel.Action(Key.F4, "Hurt the nearest citizen", rig.HurtNearestCitizen),
            RigPanel.Action(Key.F5, "Heal the nearest citizen", rig.HealNearestCitizen),
            Card(rig.citizenText),
            RigPanel.Log()).With(rig);
    }
}
