namespace Solvane.Player;

/// <summary>Glides a solver's target point from where it was to a new target, and then follows that exactly.</summary>
public class IKTargetChanger
{
    private const float Arrived = 0.999f;

    public Transform? target;
    public Vector3 targetOffset;
    public float targetSwitchSmoothTime = 0.3f;

    private Transform? lastTarget;
    private Vector3 lastPosition;
    private float switchTargetDamping;
    private float switchTargetVelocity;

    protected TargetSolver Solver { get; private set; } = null!;

    public void Initialize(TargetSolver solver) => (Solver, lastPosition) = (solver, solver.TargetPosition);

    public void CalculateTargetDamping()
    {
        if (target is { Object.IsGone: true }) target = null;
        if (target != lastTarget)
        {
            if (lastTarget is null && Solver.Weight <= 0) UpdatePositionByTarget();
            else UpdatePositionBySolver();

            (switchTargetDamping, lastTarget) = (0, target);
        }

        var seconds = App.Current.Time.Delta;
        switchTargetDamping = Maths.Spring(switchTargetDamping, 1, ref switchTargetVelocity, targetSwitchSmoothTime, seconds);
        if (switchTargetDamping >= Arrived) switchTargetDamping = 1;
    }

    public Vector3 GetDampingPosition() =>
        target is null ? lastPosition : Vector3.Blend(lastPosition, target.Position + targetOffset, switchTargetDamping);

    /// <summary>Takes the start of the glide along with its character, who would otherwise run away from it.</summary>
    public void MoveWith(Matrix4x4 motion)
    {
        lastPosition = Vector3.Transform(lastPosition, motion);
        Solver.TargetPosition = Vector3.Transform(Solver.TargetPosition, motion);
    }

    protected virtual void UpdatePositionByTarget() => lastPosition = target!.Position;

    protected virtual void UpdatePositionBySolver() => lastPosition = Solver.TargetPosition;
}
