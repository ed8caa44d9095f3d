namespace Solvane.Engine.Animation;

/// <summary>Turns the neck and the head, the last of its chain, to face the target.</summary>
public sealed class LookAtSolver : PointingSolver
{
    protected override Transform Pointer => Chain[^1];
}
