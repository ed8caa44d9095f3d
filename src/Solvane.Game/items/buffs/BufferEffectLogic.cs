using Modules.Modding;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Weapon;

/// <summary>On the model of a tool or of food: has its holder show it, use it or eat it.</summary>
public sealed class BufferEffectLogic : Component
{
    /// <summary>It is carried upright, and goes to the mouth when it is used.</summary>
    public bool isEaten;

    private ModObjectView? _baseView;
    private PlayerAnimator? _playerAnimator;

    protected override void OnStart()
    {
        _baseView = Get<ItemHoldingSettings>().ModObjectView;
        _playerAnimator = _baseView?.Find<PlayerAnimator>();
        _baseView?.onBehaviorEvent.Add(Play);
        if (isEaten) _playerAnimator?.SetAnimationItemType(PlayerAnimationItemType.Food);
    }

    protected override void OnDestroy() => _baseView?.onBehaviorEvent.Remove(Play);

    private void Play(string eventName)
    {
        if (eventName is nameof(BuffDialogEvent)) _playerAnimator?.SetShowBufferTrigger();
        if (eventName is nameof(BuffSelfEvent) && isEaten) _playerAnimator?.SetEatTrigger();
        if (eventName is nameof(BuffSelfEvent) or nameof(BuffTargetEvent)) _playerAnimator?.SetInteractionTrigger();
    }
}
