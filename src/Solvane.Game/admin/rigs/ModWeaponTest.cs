using Solvane.Modding;

/// <summary>Makes its item object the weapon of the shipped template, to try one that is not catalogued yet.</summary>
public sealed class ModWeaponTest : Component
{
    protected override void OnStart() => Get<ModObjectView>().modData = ModLoader.GetPatternByTypeId((int)ModType.Weapon);
}
