namespace Modules.Modding;

/// <summary>What dealt a damage. The numbers travel in damage records.</summary>
public enum DamageType { None, Ranged, Melee, Fists, Burning, Extinguisher }
