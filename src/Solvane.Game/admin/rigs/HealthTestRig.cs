using Solvane.Player;

namespace Solvane.Admin;

/// <summary>
/// Reaches the health views' own test operations: the player's, and that of the citizen nearest to the player. A
/// citizen shows its health nowhere else, so a line says how it is after each use.
/// </summary>
public sealed class HealthTestRig : Component
{
    public Text citizenText = null!;

    public void HurtYourself() => PlayerManager.Instance?.PlayerHealth?.DamageTest();

    public void HealYourself() => PlayerManager.Instance?.PlayerHealth?.HealTest();

    public void HurtNearestCitizen() => OnNearestCitizen(citizen => citizen.DamageTest());

    public void HealNearestCitizen() => OnNearestCitizen(citizen => citizen.HealTest());

    private void OnNearestCitizen(Action<NPCHealthView> use)
    {
        if (PlayerManager.Instance?.PlayerTransform is not { } player) return;

        var citizen = App.Scenes.FindAll<NPCHealthView>()
            .MinBy(view => Vector3.DistanceSquared(view.Transform.Position, player.Position));
        if (citizen is null)
        {
            citizenText.Value = "There is no citizen in town.";
            return;
        }

        use(citizen);
        var (health, distance) = (citizen.HealthViewModel.Health, Vector3.Distance(citizen.Transform.Position, player.Position));
        citizenText.Value = $"The nearest citizen, {distance:0} m away, has {health} of {citizen.startHealth}.";
    }
}
