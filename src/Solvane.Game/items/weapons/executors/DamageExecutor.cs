using Solvane.Player;

namespace Solvane.Weapon;

/// <summary>Finds what one shot, swing or punch hits.</summary>
public abstract class DamageExecutor : Component
{
    public LayerMask damageableMask;

    /// <summary>For an attack that no wall stops by itself: it hits only what the attacker can see.</summary>
    public bool needsClearView;

    public readonly Signal<SceneObject> onHit = new();

    /// <summary>Raised with each hit: what was struck, and the place, heading out of its surface.</summary>
    public readonly Signal<SceneObject, Ray> onImpact = new();

    /// <summary>How far from the attacker it can hit, in metres.</summary>
    public abstract float Range { get; }

    /// <summary>Never hit, nor is anything under it.</summary>
    protected Transform? Attacker { get; private set; }

    public virtual void SetDamageableMask(LayerMask newCollisionMask) => damageableMask = newCollisionMask;

    /// <summary>Lines the next attack up.</summary>
    public virtual void AimAlong(Ray line, Transform attacker)
    {
        Attacker = attacker;
        Transform.SetPose(line.Origin, Quaternion.LookAlong(line.Direction));
    }

    public abstract void ExecuteDamageableAction();

    public void InvokeOnHitEvent(SceneObject hittedObject) => onHit.Raise(hittedObject);

    protected void Strike(Collider collider, Vector3 point, Vector3 normal)
    {
        var struck = collider.Object;
        if (Attacker is not null && struck.Transform.IsWithin(Attacker)) return;
        if (Attacker is not null && needsClearView && Reach.IsWalledOff(collider, Attacker)) return;

        onImpact.Raise(struck, new Ray(point, normal));
        InvokeOnHitEvent(struck);
    }
}
