using Solvane.Player;

namespace Solvane.AI;

/// <summary>A figure at a post, in its role's outfit. It only sits and looks at players.</summary>
public sealed class RolePlayer : NPC
{
    private const float Alertness = 6;

    public OutfitType roleType;

    private OfflineNPC? _body;

    public override void Init()
    {
        SittingBias = App.Random.Value();
        PlayerFeelDistance = Alertness;
        GrowBody(new Steering { RandomStartDistance = 0 });
        Think([new SittingGoalEvaluator(SittingBias), new LookAtPlayerGoalEvaluator(1)]);
    }

    public void SetOutfit() => _body?.ChangeOutfit(roleType);

    protected override void OnCreate() => _body = Find<OfflineNPC>();

    protected override void OnUpdate()
    {
        if (roleType != OutfitType.Tourist && _body?.AppearanceViewModel.OutfitType == OutfitType.Tourist) SetOutfit();
    }
}
