/*
 * Rates a point by asking each registered observer and keeping the highest answer, or 0 when there
 * are none. Observers register through the static set, which is separate from the instance that
 * carries the radii and the angle. Near points rate 1, far ones 0 and those in front 1; what is
 * left fades with angle and distance.
 */
using Solvane.HelpersModule.Scripts;

/// <summary>Rates how well a point of the world is seen.</summary>
public sealed class ObserverDetector : BehaviourSingleton<ObserverDetector>
{
    private static readonly AppLocal<HashSet<IWorldObserver>> Registered = new(() => []);

    private readonly float _alwaysWitnessedWithinRadius = 5;
    private readonly float _witnessIfFacingRadius = 100;
    private readonly float _fovToWitnessRad = 135 * Maths.DegreesToRadians;

    public ObserverDetector() { }

    public ObserverDetector(float alwaysWitnessedWithinRadius, float witnessIfFacingRadius, float fovToWitnessRad)
    {
        _alwaysWitnessedWithinRadius = alwaysWitnessedWithinRadius;
        _witnessIfFacingRadius = witnessIfFacingRadius;
        _fovToWitnessRad = fovToWitnessRad;
    }

    public static HashSet<IWorldObserver> Observers => Registered.Value;

    /// <summary>From 0, unseen, to 1, in full view of someone.</summary>
    public float ObservationLevel(Vector3 queryPos, float visibilityMult) =>
        Observers.MaxOrDefault(observer => GetObservationLevel(queryPos, visibilityMult, observer), 0);

    protected override void OnCreate()
    {
        // The base set-up runs only while Obj is unset; a later instance destroys itself.
        if (Obj is null) base.OnCreate();
        else Destroy();
    }

    private float GetObservationLevel(Vector3 queryPos, float visibilityMult, IWorldObserver? observer)
    {
        if (observer is null) return 0;

        var facing = MathF.Min(observer.ViewDistance, _witnessIfFacingRadius) * visibilityMult;
        var always = MathF.Min(observer.ViewDistance, _alwaysWitnessedWithinRadius) * visibilityMult;
        var distance = Vector3.Distance(observer.Position, queryPos);
        if (distance < always) return 1;
        if (distance > facing * visibilityMult) return 0;

        // Measured from the facing direction to either side, so 135 degrees leaves a wedge of 90
        // degrees behind the observer.
        var angle = VectorHelpers.AngleRad(observer.FacingDir, queryPos - observer.Position);
        if (angle < _fovToWitnessRad) return 1;

        var behind = MathHelpers.GetPercentThrough(angle, _fovToWitnessRad, MathF.PI, clamp: true);
        var away = MathHelpers.GetPercentThrough(distance, always, facing, clamp: true);
        // With a ViewDistance of 30 and a multiplier of 1, a point 17.5 away at 157.5 degrees is
        // halfway in both shares, which gives 0.5.
        return 1 - (behind + away) / 2;
    }
}
