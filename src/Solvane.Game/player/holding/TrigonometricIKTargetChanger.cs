namespace Solvane.Player;

/// <summary>The target changer of a limb solver, which also needs a rotation.</summary>
public sealed class TrigonometricIKTargetChanger : IKTargetChanger
{
    private Vector3 _lastRotation;

    public Quaternion GetDampingRotation() => target?.Rotation ?? Quaternion.Euler(_lastRotation);

    protected override void UpdatePositionByTarget()
    {
        base.UpdatePositionByTarget();
        _lastRotation = target!.EulerAngles;
    }

    protected override void UpdatePositionBySolver()
    {
        base.UpdatePositionBySolver();
        _lastRotation = ((LimbSolver)Solver).TargetRotation.EulerAngles;
    }
}
