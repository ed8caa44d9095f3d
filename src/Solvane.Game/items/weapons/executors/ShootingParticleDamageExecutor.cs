/*
 * Turns particle collisions into hits. ExecuteDamageableAction only starts the particles; Strike
 * runs later, from the Collided handler added in OnCreate, whenever one of them meets something.
 * The mask and the attacker are therefore copied to the particle system as well.
 */
namespace Solvane.Weapon;

/// <summary>Fires the particles of its object, and hits whatever each of them strikes.</summary>
public sealed class ShootingParticleDamageExecutor : DamageExecutor
{
    private ParticleSystem? _shootParticles;

    /// <summary>
    /// The longest possible flight: a top speed of 20 and a longest lifetime of 0.5 give 10.
    /// Without a particle system or style it is 0.
    /// </summary>
    public override float Range => Particles?.Style is { } style ? style.Speed.Max * style.Lifetime.Max : 0;

    private ParticleSystem? Particles => _shootParticles ??= Find<ParticleSystem>();

    public override void SetDamageableMask(LayerMask newCollisionMask)
    {
        base.SetDamageableMask(newCollisionMask);
        Particles?.CollidesWith = newCollisionMask;
    }

    public override void AimAlong(Ray line, Transform attacker)
    {
        base.AimAlong(line, attacker);
        Particles?.PassesThrough = attacker;
    }

    public override void ExecuteDamageableAction() => Particles?.Play();

    protected override void OnCreate()
    {
        if (Particles is null) Log.Error("Can't find required particle system for shooting.", Object);
        else Particles.Collided += hit => Strike(hit.Collider, hit.Point, hit.Normal);
    }
}
