/*
 * Adds a panel to the town that lays a weapon made from the shipped template in front of the
 * player and shows the template's text. WhenInTown triggers the first weapon and fills in the text
 * on arrival. F1 lays out more, and the other keys bring magazines and citizens, or hurt and heal
 * the player.
 */
using Solvane.Admin;
using Solvane.Modding;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The town, with the weapon of the shipped template lying in front of the player.</summary>
public static class WeaponScene
{
    /// <summary>
    /// Hurting and healing use the same amount, so one press of F5 makes up for one of F4.
    /// </summary>
    private const int Wound = 25;

    public static SceneDefinition Definition =>
        TownScene.With("weapon", "The weapon of the shipped template, with citizens to try it on.", Controls);

    private static SceneObject Controls()
    {
        // The box starts empty and goes into the panel at once. Its text follows when the player
        // arrives, through the second handler.
        var document = ConsoleScreen.Code();
        var arrival = new WhenInTown();
        // Laying out an item needs the player's position, so the first weapon waits for the
        // arrival instead of being made with the panel.
        arrival.Arrived.Add(LayOutWeapon);
        arrival.Arrived.Add(() => document.Value = ModLoader.GetPatternByTypeId((int)ModType.Weapon).Trim());

        return RigPanel.Build(
            "Weapon", "Made from the weapon file in Mod Templates. F picks it up, and Tab lets you equip it.",
            Backed(Column(Scroll(Column(document), height: 112)), Theme.Sunken).Padded(Theme.Unit),
            RigPanel.Errand(Key.F1, "Lay out another", _ => LayOutWeapon()),
            RigPanel.Errand(Key.F2, "Lay out magazines", admin => admin.SpawnItems(ModType.Magazine)),
            RigPanel.Errand(Key.F3, "Bring three citizens", admin => admin.SpawnNPC(3)),
            RigPanel.Errand(Key.F4, "Hurt yourself", admin => admin.DealDamage(Wound)),
            RigPanel.Errand(Key.F5, "Heal yourself", admin => admin.HealHp(Wound))).With(arrival);
    }

    /// <summary>
    /// Each call builds a new object with its own ModWeaponTest, so repeated presses leave separate
    /// weapons.
    /// </summary>
    private static void LayOutWeapon() => RigPanel.LayOut(WorldItem.Template.Build().With(new ModWeaponTest()));
}
