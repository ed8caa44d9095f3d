/*
 * Runs damage, healing and a direct change on one view model and compares the final health and the
 * order of the announcements.
 */
using Solvane.Player;

namespace Solvane.Game.Tests;

public sealed class HealthViewModelTests
{
    /// <summary>
    /// The sign of an amount is ignored: damage of -30 leaves 70. The extreme integers must not
    /// overflow, so 99 healed by `int.MaxValue` gives 100.
    /// </summary>
    [Theory]
    [InlineData(100, -30, 0, 70, "Health")]
    [InlineData(100, 500, 0, 0, "Health IsAlive")]
    [InlineData(100, int.MinValue, -20, 20, "Health IsAlive Health IsAlive")]
    [InlineData(100, 1, int.MaxValue, 100, "Health Health")]
    [InlineData(0, 0, 10, 0, "")]
    public void Health_stays_in_range_and_is_announced_before_life(int maximum, int damage, int heal, int left, string heard)
    {
        var health = new HealthViewModel(maximum);
        var changes = new List<string?>();
        health.PropertyChanged += (_, change) => changes.Add(change.PropertyName);

        health.ApplyDamage(damage);
        health.ApplyHeal(heal);
        // Sets the value already held, which must announce nothing.
        health.ChangeHealth(left);

        Assert.Equal((left, left > 0, heard), (health.Health, health.IsAlive, string.Join(' ', changes)));
    }
}
