/*
 * Adds a panel to the town for choosing and spawning catalogue items, counting the rounds in hand
 * and switching the camera between first and third person. ItemTestRig carries out every key and
 * is attached to the panel, whose two cards show the labels it holds.
 */
using Solvane.Admin;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The town, with keys for the item spawner's test, the rounds of the held item and the camera's modes.</summary>
public static class ItemsScene
{
    public static SceneDefinition Definition => TownScene.With(
        "items", "Catalogue items from the spawner, the rounds of the item in hand, and the camera's modes.", Controls);

    private static SceneObject Controls()
    {
        // Both labels start empty and are placed in the cards below, so the rig reports by writing
        // to them. The item's label keeps to one line, so a long name does not push the controls
        // down.
        var rig = new ItemTestRig { itemText = Label().OneLine(), cameraText = Label() };
        return RigPanel.Build(
            "Items", "The spawner stands where players arrive. F picks an item up, and Tab puts it in hand.",
            Card(Fact("Chosen", rig.itemText)),
            Row(RigPanel.Action(Key.F1, "Before", rig.ChoosePrevious).Grow(), RigPanel.Action(Key.F2, "After", rig.ChooseNext).Grow())
                .Spaced(Theme.Unit),
            RigPanel.Action(Key.F3, "Spawn it at the spawner", rig.SpawnChosen),
            RigPanel.Action(Key.F4, "Count the rounds in hand", rig.CountRounds),
            Row(RigPanel.Action(Key.F5, "1st person", rig.ActivateFirstPerson).Grow(),
                RigPanel.Action(Key.F6, "3rd person", rig.ActivateThirdPerson).Grow()).Spaced(Theme.Unit),
            Card(Fact("Camera mode", rig.cameraText)),
            RigPanel.Log()).With(rig);
    }
}
