namespace Solvane.Weapon;

/// <summary>Keeps its object at a muzzle without being under it, so that shots fly on while the weapon is hidden.</summary>
public sealed class ShootingParticlesTransformFollower : Component
{
    public Transform requiredTransform = null!;

    protected override void OnStart() => Transform.SetParent(null, keepWorldPose: true);

    protected override void OnLateUpdate()
    {
        if (requiredTransform.Object.Exists()) Transform.SetPose(requiredTransform.Position, requiredTransform.Rotation);
        else Object.Destroy();
    }
}
