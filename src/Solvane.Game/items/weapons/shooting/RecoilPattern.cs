/// <summary>One part of a shot's kick.</summary>
/// <param name="RandomPowerRange">The power lies between x and y sideways, and between z and w upwards.</param>
/// <param name="ReachableTargetDistance">What each of the two powers is spread over: the farther, the slighter the turn.</param>
public readonly record struct RecoilPattern(Vector4 RandomPowerRange, Vector2 ReachableTargetDistance)
{
    public Vector2 GetRandomPower() => new(
        App.Current.Random.Range(RandomPowerRange.X, RandomPowerRange.Y),
        App.Current.Random.Range(RandomPowerRange.Z, RandomPowerRange.W));
}
