/*
 * Handles a firearm's trigger, reload and round count. OnInteract passes input to WorkTrigger or
 * StartReload, and Update finishes a reload once its time is up. The count lives in the item's
 * data: each change is written quietly to the equipped item, and SendRounds announces it
 * separately, so rapid fire need not send the inventory at each shot.
 */
using Solvane.Inventory;
using Solvane.Modding;

namespace Modules.Modding;

/// <summary>A shot is fired.</summary>
public sealed class ShotBehaviorEvent : IBehaviorEvent;

/// <summary>A reload begins.</summary>
public sealed class ReloadEvent : IBehaviorEvent;

/// <summary>Turns the holder's input into shots and reloads, and keeps the weapon's cell up with its rounds.</summary>
public sealed class ShotBehavior : ModObjectBehavior, IInteractableBehavior
{
    private const float ReloadSeconds = 1.5f;

    /// <summary>How long a held trigger may go without the inventory being sent.</summary>
    private const float SendingInterval = 1;

    private double _lastTimeBurst;
    private double _nextSending;
    private bool _isReloading;
    private float _reloadingTimer;

    public InteractableAlt LastRegisteredAlt { get; set; }

    private PlayerInventoryView Inventory => field ??= Holder.Get<PlayerInventoryView>();

    private int Rounds
    {
        get => Data.Member(ItemFields.AvailableAmmo).AsInt();
        set
        {
            Data[ItemFields.AvailableAmmo] = value;
            Inventory.InventoryViewModel.ChangeEquippedItemQuietly(Json.Write(Data));
        }
    }

    public void OnInteract(InteractableModifier modifier, InteractableAlt alt)
    {
        LastRegisteredAlt = alt;
        if (modifier == InteractableModifier.Special) StartReload();
        else if (modifier == InteractableModifier.Left) WorkTrigger(alt);
    }

    public override void Update()
    {
        // With the trigger released this announces at each update; otherwise only once more than a
        // second has passed since the last time.
        if (LastRegisteredAlt == InteractableAlt.Untouch || Time.Now > _nextSending) SendRounds();
        if (!_isReloading) return;

        _reloadingTimer += Time.Delta;
        if (_reloadingTimer >= ReloadSeconds) FinishReload();
    }

    public override void Reset() => SendRounds();

    private void WorkTrigger(InteractableAlt alt)
    {
        // A negative rate fires once per touch. A rate of 1 or more fires while held: 10 leaves
        // just over 0.1 s between shots. At 0 the weapon does not fire.
        var shotsPerSecond = Data.Member(ItemFields.BurstInSec).AsInt();
        if (Rounds <= 0)
        {
            StartReload();
        }
        else if (alt == InteractableAlt.Touch && shotsPerSecond < 0)
        {
            Shoot();
        }
        else if (alt == InteractableAlt.Hold && shotsPerSecond >= 1 && Time.Now > _lastTimeBurst + 1.0 / shotsPerSecond)
        {
            _lastTimeBurst = Time.Now;
            Shoot();
        }
    }

    private void Shoot()
    {
        Rounds--;
        OnBehaviorEvent(new ShotBehaviorEvent());
    }

    private void StartReload()
    {
        // An empty weapon calls this again for as long as the trigger is held; without the guard
        // the timer would restart each time and the reload would never finish.
        if (_isReloading) return;

        OnBehaviorEvent(new ReloadEvent());
        (_isReloading, _reloadingTimer) = (true, 0);
    }

    // Nothing moves until now, so a weapon that is put away in mid-reload loses nothing.
    private void FinishReload()
    {
        var supply = new AmmoSupply(Inventory, weaponId: Data.Member(ItemFields.ItemId).AsInt());
        Rounds = supply.SwapMagazine(Rounds);
        // Loose rounds only fill what the magazine leaves open. With 3 rounds loaded, room for 12
        // and a fullest magazine of 10, the swap gives 10 and up to 2 loose rounds follow. With no
        // magazine the 3 stay, and up to 9 are taken.
        Rounds += supply.TakeLoose(Data.Member(ItemFields.MaxAmmo).AsInt() - Rounds);
        SendRounds();
        (_isReloading, _reloadingTimer) = (false, 0);
    }

    private void SendRounds()
    {
        _nextSending = Time.Now + SendingInterval;
        // Other clients' copies of the holder do not announce.
        if (Holder.IsLocalPlayer) Inventory.InventoryViewModel.AnnounceQuietChange();
    }
}
