/*
 * An index into ItemCatalogue.All is the only record of the choice: stepping moves it in a ring,
 * and spawning reads the item there. The camera view is looked up once the local player exists,
 * and until then the camera methods do nothing. From then on, changes in its view model rewrite
 * the mode text, until this component is destroyed.
 */
using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Admin;

/// <summary>
/// Reaches the item spawner's test, the held item's round count and the player camera's two modes, and shows which item
/// is chosen and which camera mode is recorded.
/// </summary>
public sealed class ItemTestRig : Component
{
    public Text itemText = null!;
    public Text cameraText = null!;

    private int _chosen;
    private PlayerCameraView? _cameras;

    public void ChooseNext() => Choose(_chosen + 1);

    public void ChoosePrevious() => Choose(_chosen - 1);

    public void SpawnChosen()
    {
        var item = ItemCatalogue.All[_chosen];
        ModSpawner.Instance?.TestSpawn(item.TypeId, item.ItemId);
    }

    public void CountRounds() => PlayerManager.Instance?.Player?.Find<ModObjectView>()?.DebugAmmo();

    public void ActivateFirstPerson() => _cameras?.ActivateFirstPerson();

    public void ActivateThirdPerson() => _cameras?.ActivateThirdPerson();

    protected override void OnStart()
    {
        Choose(0);
        cameraText.Value = "";
        PlayerManager.Instance!.WhenPlayerExists(() =>
        {
            _cameras = PlayerManager.Instance.Player?.Find<PlayerCameraView>();
            _cameras?.ViewModel.PropertyChanged += ShowCameraMode;
            // The event tells only of later changes, so the present mode is written by hand.
            ShowCameraMode(null, null);
        });
    }

    protected override void OnDestroy() => _cameras?.ViewModel.PropertyChanged -= ShowCameraMode;

    private void Choose(int index)
    {
        var count = ItemCatalogue.All.Length;
        // The remainder of a negative index is negative, hence the added count: with 8 items, -1
        // becomes 7 and 8 becomes 0. The catalogue must not be empty.
        _chosen = (index % count + count) % count;
        var item = ItemCatalogue.All[_chosen];
        itemText.Value = $"{new KvxFileParser(item.Document).GetItemName()} ({item.Type} {item.ItemId})";
    }

    private void ShowCameraMode(object? sender, PropertyChangedEventArgs? change)
    {
        // The arguments go unused, which is why OnStart may pass nulls. Without a view model of
        // this type the text stays as it was.
        if (_cameras?.ViewModel is PlayerCameraViewModel cameras) cameraText.Value = $"{cameras.CameraMode}";
    }
}
