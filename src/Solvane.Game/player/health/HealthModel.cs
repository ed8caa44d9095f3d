namespace Solvane.Player;

/// <summary>The health of a person, a barrel or a fire.</summary>
public sealed class HealthModel
{
    public int maxHealth;
    public int health;
    public bool isAlive;
}
