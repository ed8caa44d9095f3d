using Jitter2.Dynamics.Constraints;

namespace Solvane.Engine.Physics;

/// <summary>A joint that turns about its axis alone: a gate, a seesaw.</summary>
public sealed class HingeJoint : Joint
{
    private HingeAngle? _hinge;

    private protected override float TurningImpulse => _hinge!.Impulse.Length();

    private protected override void LimitTurning()
    {
        _hinge = Constrain<HingeAngle>();
        _hinge.Initialize(WorldAxis, AngularLimit.Full);
    }
}
