using Modules.Modding;
using Solvane.Player;

namespace Solvane.Weapon;

/// <summary>Plays a firearm's shot, sends it where the crosshair points, and chooses that crosshair.</summary>
public sealed class WeaponEffectLogic : AttackEffectLogic
{
    /// <summary>The cosine of the angle within which the barrel counts as pointing at the target.</summary>
    private const float OnTarget = 0.95f;

    private static readonly IReadOnlyList<RecoilPattern> Kick =
    [
        new(new Vector4(-0.01f, 0.01f, 0.02f, 0.03f), new Vector2(1, 1)),
        new(new Vector4(-0.03f, 0.03f, 0.01f, 0.01f), new Vector2(1, 4)),
    ];

    public SoundEvent WeaponShotEvent = null!;
    public SoundSwitch WeaponShotSwitch = null!;
    public LayerMask weaponHittableMask;
    public DamageType damageType = DamageType.Ranged;
    public bool useRecoil = true;
    public CrosshairMode crosshairMode;

    /// <summary>What is seen at the muzzle with each shot: a flash, or a spray.</summary>
    public ParticleSystem discharge = null!;

    /// <summary>How far each shot throws the barrel up, in degrees.</summary>
    public float muzzleClimb;

    private InteractionSystem _playerInteractionSystem = null!;

    public override DamageType Type => damageType;

    protected override LayerMask HittableMask => weaponHittableMask;

    public override void OnBehaviorEvent(string eventName)
    {
        if (eventName != nameof(ShotBehaviorEvent)) return;

        ReportToTracker();
        RpcOnShoot();
    }

    public void RpcOnShoot()
    {
        WeaponSounds.Play(WeaponShotEvent, WeaponShotSwitch, Object);
        if (useRecoil && _baseView.IsLocalPlayer) App.VirtualCameras.Active?.Find<RecoilEffect>()?.RecoilBack(Kick);

        _playerInteractionSystem.ShowShot(muzzleClimb);
        discharge.Play();
        Attack(LineOfFire());
    }

    public void OnRaiseItem() => ShowCrosshair(isRaised: true);

    public void OnLowerItem() => ShowCrosshair(isRaised: false);

    protected override void OnTakenInHand()
    {
        _playerAnimator.SetAnimationItemType(PlayerAnimationItemType.Pistol);
        _playerInteractionSystem = _baseView.Get<InteractionSystem>();
        _playerInteractionSystem.onRaiseItem.Add(OnRaiseItem);
        _playerInteractionSystem.onLowerItem.Add(OnLowerItem);
        if (_baseView.IsLocalPlayer) ShowCrosshair(_playerInteractionSystem.IsItemRaised);
    }

    private void ShowCrosshair(bool isRaised) => _playerInteractionSystem.cameraView.SetCrosshair(crosshairMode, isRaised);

    // A barrel that is still coming up, or that pokes through a wall or a person, would send the shot astray.
    private Ray LineOfFire()
    {
        var fromChest = _aim.TakeAim();
        var muzzle = discharge.Transform;
        var fromMuzzle = new Ray(muzzle.Position, _aim.AimedPoint - muzzle.Position);
        var arm = muzzle.Position - fromChest.Origin;
        var isObstructed = App.Physics.Raycast(
            new Ray(fromChest.Origin, arm), out _, arm.Length(), weaponHittableMask, Triggers.Ignore);
        return isObstructed || Vector3.Dot(muzzle.Forward, fromMuzzle.Direction) < OnTarget ? fromChest : fromMuzzle;
    }
}
