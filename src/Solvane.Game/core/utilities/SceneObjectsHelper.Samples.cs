/*
 * Each method copies a sample's settings one by one onto a new or given component. Add the bodies
 * before the joints: a joint looks up its connected body by name under the new root, and is left
 * unconnected if that body is not there yet. The general joint method decides by the sample's
 * run-time type, and hands character joints to the overload that copies their limits as well.
 */
namespace Solvane.HelpersModule;

// Rigs a new tree of objects with the bodies and joints of a sample one.
public static partial class SceneObjectsHelper
{
    /// <summary>The connected body is the one under the root that has the name of the sample's.</summary>
    public static void ApplySample(this Joint joint, SceneObject root, Joint sample)
    {
        // A sample without a connected body, a name not found under the root and a found object
        // without a Rigidbody all end in null.
        var connected = sample.ConnectedBody is { } body ? root.FindChildRecursive(body.Object.Name) : null;
        joint.ConnectedBody = connected?.Find<Rigidbody>();
        joint.Anchor = sample.Anchor;
        joint.Axis = sample.Axis;
        joint.AutoConfigureConnectedAnchor = sample.AutoConfigureConnectedAnchor;
        joint.ConnectedAnchor = sample.ConnectedAnchor;
        joint.BreakForce = sample.BreakForce;
        joint.BreakTorque = sample.BreakTorque;
        joint.EnableCollision = sample.EnableCollision;
        joint.EnablePreprocessing = sample.EnablePreprocessing;
        joint.MassScale = sample.MassScale;
        joint.ConnectedMassScale = sample.ConnectedMassScale;
    }

    public static Joint AddJointBySample(this SceneObject go, SceneObject root, Joint sample)
    {
        // The pattern variable has the derived type, so this calls the CharacterJoint overload and
        // not this method again.
        if (sample is CharacterJoint characterJoint) return go.AddJointBySample(root, characterJoint);

        // Another kind of joint is created as its own run-time class, but gets only the settings
        // that ApplySample copies, which is logged as an error.
        var joint = go.Add((Joint)Activator.CreateInstance(sample.GetType())!);
        joint.ApplySample(root, sample);
        Log.Error($"Unknown joint type: {sample.GetType().FullName}. Can't fully apply sample data.");
        return joint;
    }

    public static CharacterJoint AddJointBySample(this SceneObject go, SceneObject root, CharacterJoint sample)
    {
        var joint = go.Add<CharacterJoint>();
        joint.ApplySample(root, sample);
        joint.SwingAxis = sample.SwingAxis;
        joint.TwistLimitSpring = sample.TwistLimitSpring;
        joint.LowTwistLimit = sample.LowTwistLimit;
        joint.HighTwistLimit = sample.HighTwistLimit;
        joint.SwingLimitSpring = sample.SwingLimitSpring;
        joint.Swing1Limit = sample.Swing1Limit;
        joint.Swing2Limit = sample.Swing2Limit;
        joint.EnableProjection = sample.EnableProjection;
        joint.ProjectionDistance = sample.ProjectionDistance;
        joint.ProjectionAngle = sample.ProjectionAngle;
        return joint;
    }

    /// <summary>
    /// The settings are in place before the body is added to the object.
    /// </summary>
    public static Rigidbody AddRigidbodyBySample(this SceneObject go, Rigidbody sample) => go.Add(new Rigidbody
    {
        Mass = sample.Mass,
        Drag = sample.Drag,
        AngularDrag = sample.AngularDrag,
        UseGravity = sample.UseGravity,
        IsKinematic = sample.IsKinematic,
        Interpolates = sample.Interpolates,
        DetectsCollisions = sample.DetectsCollisions,
        CollisionDetection = sample.CollisionDetection,
        Constraints = sample.Constraints,
    });
}
