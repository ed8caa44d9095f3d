using Modules.Modding;
using Solvane.Player;

namespace Solvane.Weapon;

/// <summary>Plays a firearm's reload: the left hand goes to the pocket, and the magazine clicks home.</summary>
public sealed class WeaponReloadingLogic : Component
{
    private const float FetchingSeconds = 1.25f;

    public SoundEvent WeaponReloadEvent = null!;
    public SoundSwitch WeaponReloadSwitch = null!;

    private ItemHoldingSettings? _holdingSettings;
    private InteractionSystem? _playerInteractionSystem;

    public void OnBehaviorEvent(string eventName)
    {
        if (eventName != nameof(ReloadEvent)) return;

        StartRoutine(PlayReloadSound(FetchingSeconds));
        _playerInteractionSystem?.RummageInLeftPocket(FetchingSeconds);
    }

    public IEnumerator<Wait> PlayReloadSound(float delay)
    {
        yield return Wait.Seconds(delay);
        WeaponSounds.Play(WeaponReloadEvent, WeaponReloadSwitch, Object);
    }

    protected override void OnStart()
    {
        _holdingSettings = Find<ItemHoldingSettings>();
        if (_holdingSettings?.ModObjectView is not { } holder)
        {
            // A gun that lies in the world has no holder, and nobody to reload it, on the server as on a client.
            if (Object.FindInParents<InteractionSystem>() is not null)
                Log.Warning("Can't find BaseView in ItemHoldingSettings.", Object);
            return;
        }

        holder.onBehaviorEvent.Add(OnBehaviorEvent);
        _playerInteractionSystem = holder.Find<InteractionSystem>();
        if (_playerInteractionSystem is null) Log.Warning("Can't find PlayerInteraction system.", Object);
    }
}
