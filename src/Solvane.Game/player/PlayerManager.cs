using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;

namespace Solvane.Player;

/// <summary>Where everything on a client finds the local player. On a dedicated server it stays empty.</summary>
public sealed class PlayerManager : SceneSingleton<PlayerManager>
{
    private SceneObject? _player;

    public event Action? OnPlayerRevived;

    /// <summary>Not raised again for a handler that comes late; see <see cref="WhenPlayerExists"/>.</summary>
    public event Action? OnPlayerInited;

    public SceneObject? Player
    {
        get => _player;
        set
        {
            _player = value;
            PlayerTransform = value?.Transform;
            PlayerApperance = value?.Find<PlayerAppearanceView>();
            PlayerIdentity = value?.Find<NetworkIdentity>();
            PlayerHealth = value?.Find<PlayerHealthView>();
            PlayerInteraction = value?.Find<InteractionSystem>();
            OnPlayerInited?.Invoke();
        }
    }

    public Transform? PlayerTransform { get; set; }
    public PlayerAppearanceView? PlayerApperance { get; set; }
    public NetworkIdentity? PlayerIdentity { get; set; }
    public PlayerHealthView? PlayerHealth { get; set; }
    public InteractionSystem? PlayerInteraction { get; set; }
    public GameData PlayerData { get; set; } = new();

    /// <summary>Runs the action once: now if the local player is there, or else when it arrives.</summary>
    public void WhenPlayerExists(Action action)
    {
        if (Player.Exists()) action();
        else OnPlayerInited += RunOnce;

        void RunOnce()
        {
            OnPlayerInited -= RunOnce;
            action();
        }
    }

    public void ReportRevival() => OnPlayerRevived?.Invoke();
}
