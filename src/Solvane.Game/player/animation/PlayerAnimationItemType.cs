namespace Solvane.Player;

/// <summary>How the arms carry and use the held item: the animator's "itemType".</summary>
public enum PlayerAnimationItemType { None, Pistol, Melee, Fists, Heavy, Food }
