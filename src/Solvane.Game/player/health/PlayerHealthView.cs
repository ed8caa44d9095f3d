using System.Globalization;
using Modules.Modding;
using Solvane.Network;

namespace Solvane.Player;

/// <summary>A player's health. The server tells only the owner, who shows it, dies, and wakes at the hospital.</summary>
public sealed partial class PlayerHealthView : CharacterHealthView
{
    private const float RespawnSeconds = 4;
    private const string RespawnPlace = "Hospital";

    /// <summary>How near the middle of a bed another player may stand before the bed is taken.</summary>
    private const float BedWidth = 1.2f;

    public Template playerHealthCanvasTemplate = null!;

    /// <summary>On the owner, once it has been moved to the hospital.</summary>
    public Action? OnRespawn;

    private SceneObject _spawnedUI = null!;
    private HealthBar _healthBar = null!;
    private Collider _body = null!;
    private PlayerAnimator _animator = null!;
    private double _nextRespawnTime;
    private bool _respawnRequested;
    private bool _isDown;
    private (Vector3 Position, Quaternion Rotation)? _bed;

    /// <summary>On the owner, from the fall until it stands again at the hospital, also when a heal came first.</summary>
    public bool IsDown => _isDown || _respawnRequested;

    public override void OnBehaviorEvent(string eventName, string eventData)
    {
        base.OnBehaviorEvent(eventName, eventData);
        if (eventName == nameof(HealEvent) && int.TryParse(eventData, CultureInfo.InvariantCulture, out var hp)) HealHp(hp);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (_body, _animator) = (Get<Collider>(), Get<PlayerAnimator>());
        _spawnedUI = playerHealthCanvasTemplate.Create();
        _healthBar = _spawnedUI.FindInChildren<HealthBar>()!;
        _healthBar.SetMaxHealth(startHealth);
    }

    protected override void ConfigureUnowned() => _spawnedUI.Destroy();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _spawnedUI.Destroy();
    }

    protected override void OnUpdate()
    {
        if (_respawnRequested && Time.Now > _nextRespawnTime) Respawn();

        // The collider stays upright, and would stop bullets and passers-by in thin air. The owner needs it to fall.
        if (!IsLocalPlayer) _body.Enabled = !_animator.ShowsDeath;
    }

    // A player that nobody owns (a developer's dummy) has nobody to tell.
    protected override void AnnounceHealth(int health)
    {
        if (Owner is not null) OwnerRpcHealthChanged(health);
    }

    protected override void AnnounceIsAlive(bool isAlive)
    {
        if (Owner is null) return;

        // The server hands the beds out in turn, as it does the places in the square: each client alone would give all
        // who die one after the other the same bed. A bed on which another player still stands is passed over.
        if (!isAlive && (NetworkManager.Instance as NetworkManagerWithEvents)?.GetStartPosition(RespawnPlace, IsTaken) is { } bed)
            OwnerRpcRespawnAt(bed.Position, bed.Rotation);
        OwnerRpcRpcIsAliveChanged(isAlive);
    }

    private bool IsTaken(Transform bed) => Server.Connections.Any(connection =>
        connection.Player is { } other && other != Identity
        && Vector3.Distance(other.Transform.Position, bed.Position) < BedWidth);

    private static Transform? Hospital() =>
        (NetworkManager.Instance as NetworkManagerWithEvents)?.GetStartPosition(RespawnPlace);

    [TargetCall] private partial void OwnerRpcRespawnAt(Vector3 position, Quaternion rotation);

    private void OnOwnerRpcRespawnAt(Vector3 position, Quaternion rotation) => _bed = (position, rotation);

    [TargetCall] private partial void OwnerRpcHealthChanged(int newHealth);

    private void OnOwnerRpcHealthChanged(int newHealth)
    {
        // A host's model is the server's, and may be a hit further on by now.
        if (!IsServer) HealthViewModel.ChangeHealth(newHealth);

        _healthBar.SetHealth(HealthViewModel.Health);
    }

    [TargetCall] private partial void OwnerRpcRpcIsAliveChanged(bool newAliveState);

    private void OnOwnerRpcRpcIsAliveChanged(bool newAliveState)
    {
        if (!IsServer) HealthViewModel.IsAlive = newAliveState;

        Log.Info(newAliveState ? "Revived" : "Dead");
        RunHandlers(newAliveState);
        if (!newAliveState) (_respawnRequested, _nextRespawnTime) = (true, Time.Now + RespawnSeconds);
        else if (_isDown) PlayerManager.Instance!.ReportRevival();

        _isDown = !newAliveState;
    }

    private void Respawn()
    {
        _respawnRequested = false;
        var bed = _bed ?? OwnBed();
        _bed = null;
        Get<NetworkTransform>().Teleport(bed.Position, bed.Rotation);
        OnRespawn?.Invoke();
        Log.Info("Respawn");
        CmdRespawn();
    }

    private static (Vector3, Quaternion) OwnBed() =>
        Hospital() is { } hospital ? (hospital.Position, hospital.Rotation) : (Vector3.Zero, Quaternion.Identity);

    [Command] private partial void CmdRespawn();

    private void OnCmdRespawn(NetworkConnection sender)
    {
        // For a living player this would be a free heal.
        if (HealthViewModel.IsAlive) return;

        HealthViewModel.ChangeHealth(startHealth);
    }
}
