/*
 * Runs the fire on the server, where ConfigureServer hooks up the trigger area and starts the
 * burn-out clock. Whoever walks in gets a FireDamager, which goes on hurting them after they
 * leave. The clock and the extinguisher both end in BurnOut, which stops the flames on the clients
 * and then removes the object.
 */
using Modules.Modding;
using Solvane.WorldState.Scripts;
using Solvane.Player;

namespace Solvane.Misc;

/// <summary>A fire on the ground. It sets people alight, and lasts until it burns out or is extinguished.</summary>
public sealed partial class FireView() : HealthView(defaultHealth: 25)
{
    private const float SecondsWithoutClock = 180;
    private const float SecondsUntilGone = 2;

    public TriggerArea triggerArea = null!;
    public ParticleSystem fireFX = null!;

    /// <summary>For how many seconds someone who walks in burns.</summary>
    public float damageTime = 5;

    public int damagePerSecond = 5;
    public float burnOutHours = 3;

    private bool _isBurningOut;

    public override void DealDamage(int damage, DamageType type)
    {
        if (!IsServer) return;

        // Other damage, such as a barrel's blast, leaves the fire as it is.
        if (type == DamageType.Extinguisher) HealthViewModel.ApplyDamage(damage);
        if (!HealthViewModel.IsAlive) BurnOut();
    }

    public void BurnOut()
    {
        // The flag lets only the first call through, as the clock may run out, or more foam
        // arrive, in the two seconds before removal.
        if (ServerOnly.Refuses() || _isBurningOut) return;

        _isBurningOut = true;
        CmdStopFX();
        this.After(SecondsUntilGone, Object.Destroy);
    }

    protected override void ConfigureServer()
    {
        triggerArea.onTriggerEnter.Add(SetAlight);
        this.After(DayNightCycleController.Instance?.GameHoursToRealSeconds(burnOutHours) ?? SecondsWithoutClock, BurnOut);
    }

    private void SetAlight(TriggerArea area, Collider entering)
    {
        // Someone already alight is passed over, so walking in again neither adds to the burning
        // nor prolongs it. By default it hurts six times, at seconds 0 to 5, for 30 in all.
        if (_isBurningOut || entering.Find<PlayerAppearanceView>() is null || entering.Find<FireDamager>() is not null) return;

        entering.Object.Add<FireDamager>().Initialize(damageTime, damagePerSecond);
    }

    [ClientCall] private partial void CmdStopFX();

    private void OnCmdStopFX() => fireFX.Stop();
}
