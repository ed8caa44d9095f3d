/*
 * Lets the animation tests set parameters, fire triggers and read bones by name without a whole
 * player. The rig hangs under the animator's object, so moving `Transform` carries the skeleton
 * along.
 */
using Solvane.Content;
using Solvane.Player;

namespace Solvane.Game.Tests;

/// <summary>A bare skeleton with an animator and the holding rig.</summary>
public sealed class Puppet
{
    private readonly Transform[] _bones;

    public Puppet(Sandbox box, AnimatorController controller)
    {
        var rig = new SceneObject("Rig");
        _bones = Skeleton.Male.BuildUnder(rig);
        HoldingRig.Attach(rig, _bones);
        Holding = rig.Get<ItemHoldingIK>();
        Animator = new Animator { Controller = controller };
        box.Add(new SceneObject("Puppet", Animator).WithChildren(rig));
    }

    public Animator Animator { get; }
    public ItemHoldingIK Holding { get; }
    public Transform Transform => Animator.Transform;

    /// <summary>
    /// Relies on `BuildUnder` returning the bones in the order of the `Bone` values.
    /// </summary>
    public Transform this[Bone bone] => _bones[(int)bone];

    /// <summary>
    /// Whole numbers go in as floats too, so callers cast enums and write flags as 1 or 0.
    /// </summary>
    public void Set(string parameter, float value) => Animator.SetFloat(Animator.IdOf(parameter), value);

    public void Fire(string trigger) => Animator.SetTrigger(Animator.IdOf(trigger));
}
