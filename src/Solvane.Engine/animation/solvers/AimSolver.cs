namespace Solvane.Engine.Animation;

/// <summary>Bends the spine so that a held part, such as a muzzle, points at the target.</summary>
public sealed class AimSolver : PointingSolver
{
    public Transform? AimedPart { get; set; }

    protected override Transform? Pointer => AimedPart;
}
