using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Jobs;

// A fruit is picked by standing still on its spot.
public sealed partial class FarmerJob
{
    private const float SecondsToSettle = 0.2f;
    private const float SecondsToPick = 3;

    private Routine? _pickupRoutine;
    private bool _isPicking;

    public void OnFruitAreaEntered(FarmingArea area, Collider other)
    {
        if (ServerOnly.Refuses() || !IsPlayer(other)) return;

        StopPicking();
        _pickupRoutine = Player.StartRoutine(PickupRoutine(area));
    }

    public void OnFruitAreaExited(FarmingArea area, Collider other)
    {
        if (ServerOnly.Refuses() || !IsPlayer(other)) return;

        // A spot that another farmer has just emptied reports an exit too; a pick that has begun is seen through.
        if (area.Object.IsActive) StopPicking();
    }

    private IEnumerator<Wait> PickupRoutine(FarmingArea area)
    {
        var health = Player.Get<PlayerHealthView>().HealthViewModel;
        var lastPosition = Player.Transform.Position;
        var stillFor = 0f;
        while (stillFor <= SecondsToSettle + SecondsToPick)
        {
            yield return Wait.NextFrame;

            var position = Player.Transform.Position;
            stillFor = position == lastPosition && health.IsAlive ? stillFor + App.Current.Time.Delta : 0;
            lastPosition = position;
            if (!_isPicking && !area.Object.IsActive) yield break;

            ShowPicking(stillFor > SecondsToSettle);
        }

        ShowPicking(false);
        _jobArea.DisableArea(area.AreaId);
        GiveFruit();
        if (!_jobArea.HasActiveAreas()) Report(State.FarmedFruits);
    }

    private void StopPicking()
    {
        _pickupRoutine?.Stop();
        ShowPicking(false);
    }

    private void ShowPicking(bool isPicking)
    {
        if (isPicking == _isPicking) return;

        _isPicking = isPicking;

        // A farmer who was killed at work stays down.
        if (IsPlayerAway || !Player.Get<PlayerHealthView>().HealthViewModel.IsAlive) return;

        Player.Get<PlayerAnimator>().SetAnimationState(isPicking ? PlayerAnimationState.Farming : PlayerAnimationState.Walking);
    }

    /// <summary>With no room for it, it falls at the player's feet.</summary>
    private void GiveFruit()
    {
        if (Inventory.HasEmptyCell() || Inventory.Contains(Fruit.TypeId, Fruit.ItemId)) Inventory.AddItem(Fruit.Document, 1);
        else ModSpawner.Instance!.SpawnItemByData(Fruit.Document, 1, Inventory.DropPoint.Position, Vector3.Zero);
    }
}
