using Solvane.Modding;

/// <summary>Makes its item object the weapon of the shipped template, so that a new weapon can be tried before it is catalogued.</summary>
public sealed class ModWeaponTest : Component
{
    protected override void OnStart() => Get<ModObjectView>().modData = ModLoader.GetPatternByTypeId((int)ModType.Weapon);
}
