namespace Solvane.Weapon;

/// <summary>Hits every collider in a ball round itself.</summary>
public sealed class AreaDamageExecutor : DamageExecutor
{
    public float radius = 0.75f;

    /// <summary>How far ahead of the attacker the ball's middle is put.</summary>
    public float reach = 0.8f;

    public AreaDamageExecutor() => needsClearView = true;

    public override float Range => reach + radius;

    public override void AimAlong(Ray line, Transform attacker) =>
        base.AimAlong(new Ray(line.At(reach), line.Direction), attacker);

    public override void ExecuteDamageableAction()
    {
        var middle = Transform.Position;
        foreach (var collider in App.Physics.OverlapSphere(middle, radius, damageableMask, Triggers.Ignore))
            Strike(collider, collider.Bounds.ClosestPoint(middle - Transform.Forward * reach), -Transform.Forward);
    }
}
