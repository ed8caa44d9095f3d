namespace Solvane.Player;

/// <summary>A component that is told when its character dies and comes back to life.</summary>
public interface IDeathAffected
{
    void HandleDeath();

    void HandleRevive();
}
