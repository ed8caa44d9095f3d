namespace Solvane.Modding;

/// <summary>The kind of an item: the "TypeID" of its document. Saved games hold these numbers.</summary>
public enum ModType
{
    Weapon = 0,
    Food = 1,
    Magazine = 2,
    Ammo = 3,

    /// <summary>Tools that are used on a person.</summary>
    Buffer = 4,
    Melee = 5,
    Money = 6,
    Trash = 7,
    Heavy = 8,
}
