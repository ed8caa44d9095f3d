using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Misc;

/// <summary>On the model of a heavy item: has its holder carry it in both arms.</summary>
public sealed class HeavyEffectLogic : Component
{
    private ModObjectView? _baseView;
    private PlayerAnimator? _playerAnimator;

    protected override void OnStart()
    {
        _baseView = Get<ItemHoldingSettings>().ModObjectView;
        _playerAnimator = _baseView?.Find<PlayerAnimator>();
        _playerAnimator?.SetAnimationItemType(PlayerAnimationItemType.Heavy);
    }
}
