using Solvane.Player;

namespace Solvane.AI;

/// <summary>How many citizens pick fights, how often, and whom they leave alone.</summary>
public sealed class Temper
{
    public float ChanceOfBeingAggressive = 0.2f;

    /// <summary>Without a rest an aggressive citizen beats everyone it passes to death.</summary>
    public float SecondsBetweenFights;

    /// <summary>For how long a player who has just arrived, or woken at the hospital, is left in peace.</summary>
    public float SecondsOfGrace;

    private double _restsUntil;

    /// <summary>It starts somewhere in its rest, so that the town's fights do not all come at once.</summary>
    public double DrawAttackBias(RandomSource random)
    {
        _restsUntil = App.Current.Time.Now + random.Range(0, SecondsBetweenFights);
        var strength = random.Value();
        return random.Chance(ChanceOfBeingAggressive) ? strength : 0;
    }

    public void Vent() => _restsUntil = App.Current.Time.Now + SecondsBetweenFights;

    public bool WouldPickFightWith(SceneObject other) => App.Current.Time.Now >= _restsUntil && !IsSpared(other);

    private bool IsSpared(SceneObject other) => other.Find<PlayerHealthView>()?.SecondsAlive < SecondsOfGrace;
}
