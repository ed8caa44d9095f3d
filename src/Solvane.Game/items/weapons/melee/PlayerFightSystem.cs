/*
 * Runs a punch from the button press to the hit. Punch strikes at once on the puncher's client,
 * then CmdShowPunch asks the server to have the other clients repeat the strike through
 * RpcShowPunch. Every strike aims and runs the same damage executor, whose hits come back to
 * OnHit. The references and subscriptions that this needs are made in OnStart.
 */
using Modules.Modding;
using Solvane.Modding;
using Solvane.Weapon;

namespace Solvane.Player;

/// <summary>Lets a player with empty hands punch.</summary>
public sealed partial class PlayerFightSystem : NetworkComponent, IAttack
{
    public LayerMask hittableMask;
    public int damage = 25;

    /// <summary>The least time between two punches, in seconds.</summary>
    public float punchTime = 1;

    public DamageExecutor damageExecutor = null!;

    private ModObjectView _baseView = null!;
    private InteractionSystem _interactionSystem = null!;
    private PlayerAnimator _playerAnimator = null!;
    private GameplayInputs? _playerInputs;
    private double _lastPunchTime;

    int IAttack.Damage => damage;
    DamageType IAttack.Type => DamageType.Fists;
    float IAttack.Range => damageExecutor.Range;

    protected override void OnStart()
    {
        damageExecutor.SetDamageableMask(hittableMask);
        _baseView = Get<ModObjectView>();
        _interactionSystem = Get<InteractionSystem>();
        _playerAnimator = Get<PlayerAnimator>();
        // May be missing: then no button press reaches Punch, but strikes relayed from the server
        // still play.
        _playerInputs = Find<GameplayInputs>();

        _playerInputs?.onMeleeActionPressed += Punch;
        _interactionSystem.onUnequipItem.Add(ShowFists);
        damageExecutor.onHit.Add(OnHit);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Otherwise the input event would keep calling Punch on a destroyed component.
        _playerInputs?.onMeleeActionPressed -= Punch;
    }

    private void Punch()
    {
        // A prisoner's interaction system is off, and the hands are cuffed.
        if (_interactionSystem.HasEquipedItem || !_interactionSystem.Enabled || Time.Now <= _lastPunchTime + punchTime) return;

        _lastPunchTime = Time.Now;
        _playerAnimator.SetItemUseTrigger();
        Strike();
        // Excludes the owner on its way back, since the line above has already struck here; a
        // second strike would report a second hit.
        CmdShowPunch();
        _baseView.TrackShot(Transform.Position);
    }

    private void Strike()
    {
        damageExecutor.AimAlong(Get<PlayerAimSystem>().TakeAim(), Transform);
        damageExecutor.ExecuteDamageableAction();
    }

    [Command] private partial void CmdShowPunch();

    private void OnCmdShowPunch(NetworkConnection sender) => RpcShowPunch();

    // The others see and hear it land; only the puncher's own copy reports a hit.
    [ClientCall(ExceptOwner = true)] private partial void RpcShowPunch();

    private void OnRpcShowPunch() => Strike();

    /// <summary>
    /// Also runs for relayed strikes; ReportHit ignores them because the sender is not the local
    /// player there.
    /// </summary>
    private void OnHit(SceneObject hittedObject) => _baseView.ReportHit(hittedObject, damage, DamageType.Fists);

    private void ShowFists() => _playerAnimator.SetAnimationItemType(PlayerAnimationItemType.Fists);
}
