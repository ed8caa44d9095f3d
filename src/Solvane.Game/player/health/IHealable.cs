namespace Solvane.Player;

/// <summary>Something that food and medicine can heal.</summary>
public interface IHealable
{
    void HealHp(int hp);
}
