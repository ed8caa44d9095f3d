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

        var healthPercentage = (float)HealthViewModel.Health / startHealth;
        if (healthPercentage < BurnsBelow && !_isBurning) StartRoutine(Burn());
        CmdUpdateDamageFX(healthPercentage);
    }

    public void Explode()
    {
        if (ServerOnly.Refuses()) return;

        _isExploding = true;
        foreach (var collider in App.Physics.OverlapSphere(Transform.Position, explosionRadius, LayerMask.All))
            collider.Find<IDamageable>()?.DealDamage(explosionDamage, DamageType.None);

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

    private static void SetPlaying(ParticleSystem effect, bool plays)
    {
        if (!plays) effect.Stop();
        else if (!effect.IsPlaying) effect.Play();
    }

    private IEnumerator<Wait> Burn()
    {
        _isBurning = true;
        while (HealthViewModel.IsAlive)
        {
            yield return Wait.Seconds(BurnInterval);
            DealDamage(burningDamage, DamageType.Burning);
        }
    }

    private void StopBlocking() => Get<Collider>().Enabled = false;

    [ClientCall] private partial void CmdUpdateDamageFX(float healthPercentage);

    private void OnCmdUpdateDamageFX(float healthPercentage)
    {
        SetPlaying(smokeFX, healthPercentage is >= BurnsBelow and < SmokesBelow);
        SetPlaying(fireFX, healthPercentage < BurnsBelow);
    }

    [ClientCall] private partial void CmdExplosionFX();

    private void OnCmdExplosionFX()
    {
        barrelRenderer.Enabled = false;
        StopBlocking();
        smokeFX.Stop();
        fireFX.Stop();
        explosionFx.Play();
        onExplosion.Raise();
    }
}
