namespace Solvane.Engine.Animation;

/// <summary>A solver that works towards a point in the world.</summary>
public abstract class TargetSolver : PoseSolver
{
    /// <summary>While set, it stands in for <see cref="TargetPosition"/>.</summary>
    public Transform? Target { get; set; }

    public Vector3 TargetPosition { get; set; }

    /// <summary>From 0, which leaves the pose alone, to 1.</summary>
    public float Weight { get; set; }

    protected Vector3 Destination => Target?.Position ?? TargetPosition;
}
