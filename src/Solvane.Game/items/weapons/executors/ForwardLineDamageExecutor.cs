namespace Solvane.Weapon;

/// <summary>Hits the first thing that a ball meets on its way straight ahead.</summary>
public sealed class ForwardLineDamageExecutor : DamageExecutor
{
    public float radius = 0.25f;
    public float distance = 0.5f;

    public override float Range => distance + radius;

    public override void ExecuteDamageableAction()
    {
        var line = new Ray(Transform.Position, Transform.Forward);
        if (App.Physics.SphereCast(line, radius, out var hit, distance, damageableMask, Triggers.Ignore))
            Strike(hit.Collider, hit.Point, hit.Normal);
    }
}
