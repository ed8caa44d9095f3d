using Solvane.HelpersModule.Scripts;

namespace Solvane.Inventory;

/// <summary>Who the player is; it stands beside the cells while no item is selected.</summary>
public sealed class InventoryInfoView : InventoryScreenView
{
    public Text playerNickname = null!;

    public void SetNickname(string nickname) => playerNickname.Value = nickname;

    protected override void OnEnable() => SetNickname(PlayerStaticData.Nickname);
}
