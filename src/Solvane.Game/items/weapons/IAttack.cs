using Modules.Modding;

namespace Solvane.Weapon;

/// <summary>What one hit of a weapon or a fist does, and from how far. The server holds a player's claims against it.</summary>
public interface IAttack
{
    int Damage { get; }
    DamageType Type { get; }
    float Range { get; }
}
