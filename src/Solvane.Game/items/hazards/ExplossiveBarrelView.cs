/*
 * Keeps the barrel's health on the server and shows its state on the clients. DealDamage lowers
 * the health, and UpdateHealth publishes what share is left and starts Burn once that is under
 * half. Burn feeds further damage through DealDamage until the barrel dies and Explode runs, which
 * hurts what is near, leaves a fire and removes the barrel. Clients follow by client calls, and
 * latecomers by the synced share.
 */
using Modules.Modding;
using Solvane.Player;
using Solvane.Weapon;

namespace Solvane.Misc;

/// <summary>A fuel barrel that smokes, burns and explodes as it is damaged, and leaves a fire behind.</summary>
public sealed partial class ExplossiveBarrelView() : HealthView(defaultHealth: 300)
{
    private const float SmokesBelow = 0.75f;
    private const float BurnsBelow = 0.5f;
    private const float BurnInterval = 0.25f;
    private const float SecondsUntilGone = 3;

    public MeshRenderer barrelRenderer = null!;
    public Template fireTemplate = null!;
    public float explosionRadius = 3;
    public int burningDamage = 20;
    public int explosionDamage = 200;
    public ParticleSystem smokeFX = null!;
    public ParticleSystem fireFX = null!;
    public ParticleSystem explosionFx = null!;

    /// <summary>On every client, for what else goes with the blast.</summary>
    public readonly Signal onExplosion = new();

    private bool _isBurning;
    private bool _isExploding;

    /// <summary>For whoever joins too late for the client calls.</summary>
    [Synced] private partial float _healthPercentage { get; set; } = 1;

    public override void DealDamage(int damage, DamageType type)
    {
        // A neighbour's blast must not light the flames of what is already blown up.
        if (!IsServer || _isExploding) return;

        HealthViewModel.ApplyDamage(damage);
        UpdateHealth();
        if (!HealthViewModel.IsAlive) Explode();
    }

    public void UpdateHealth()
    {
        if (ServerOnly.Refuses()) return;

        _healthPercentage = (float)HealthViewModel.Health / startHealth;
        // With 300 health, a neighbour's blast of 200 leaves 100, a third, so the barrel catches
        // fire and five burns of 20 blow it up 1.25 seconds later. A blow that kills outright also
        // gets here, but Burn then ends without doing harm.
        if (_healthPercentage < BurnsBelow && !_isBurning) StartRoutine(Burn());
        CmdUpdateDamageFX(_healthPercentage);
    }

    public void Explode()
    {
        if (ServerOnly.Refuses()) return;

        // Set before the blast is dealt: the sphere can take in this barrel's own collider, and a
        // neighbour that explodes in turn strikes back, which would otherwise call Explode again
        // without end.
        _isExploding = true;
        foreach (var collider in App.Physics.OverlapSphere(Transform.Position, explosionRadius, LayerMask.All))
            collider.Find<IDamageable>()?.DealDamage(explosionDamage, DamageType.None);

        // Done here for the server's own collider, as Vanish does it on the clients.
        StopBlocking();
        CmdExplosionFX();
        SpawnFire();
        this.After(SecondsUntilGone, Object.Destroy);
    }

    public void SpawnFire()
    {
        if (ServerOnly.Refuses()) return;

        Server.Spawn(fireTemplate.Build().At(Transform.Position, Transform.Rotation));
    }

    protected override void OnStartClient()
    {
        // A barrel stays for three seconds after it explodes. Whoever joins then sees it already
        // gone, without the blast.
        if (_healthPercentage > 0) OnCmdUpdateDamageFX(_healthPercentage);
        else Vanish();
    }

    private static void SetPlaying(ParticleSystem effect, bool plays)
    {
        // An effect that is already playing is left alone, since updates come with each burn, four
        // times a second.
        if (!plays) effect.Stop();
        else if (!effect.IsPlaying) effect.Play();
    }

    private IEnumerator<Wait> Burn()
    {
        _isBurning = true;
        while (HealthViewModel.IsAlive)
        {
            yield return Wait.Seconds(BurnInterval);
            // If something else blew the barrel up during the wait, DealDamage ignores this, and
            // the loop ends.
            DealDamage(burningDamage, DamageType.Burning);
        }
    }

    private void StopBlocking() => Get<Collider>().Enabled = false;

    private void Vanish()
    {
        barrelRenderer.Enabled = false;
        StopBlocking();
        smokeFX.Stop();
        fireFX.Stop();
    }

    [ClientCall] private partial void CmdUpdateDamageFX(float healthPercentage);

    private void OnCmdUpdateDamageFX(float healthPercentage)
    {
        // Of 300 health, 225 shows nothing, 224 down to 150 smoke, and 149 or less fire.
        SetPlaying(smokeFX, healthPercentage is >= BurnsBelow and < SmokesBelow);
        SetPlaying(fireFX, healthPercentage < BurnsBelow);
    }

    [ClientCall] private partial void CmdExplosionFX();

    private void OnCmdExplosionFX()
    {
        Vanish();
        explosionFx.Play();
        onExplosion.Raise();
    }
}
