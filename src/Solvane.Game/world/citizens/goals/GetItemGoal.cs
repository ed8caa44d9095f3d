/*
 * Activation looks up the item and sets out for it; each step then follows the path while the item
 * still exists, and completes the goal once it is gone.
 */
namespace Solvane.AI;

/// <summary>Walks to the nearest item with a number, for as long as that lies there.</summary>
public sealed class GetItemGoal<T>(NPC owner, int itemToGet) : TravelGoal(owner) where T : GetItemObject
{
    private readonly int _itemToGet = itemToGet;
    private SceneObject? _itemToTake;

    public bool HasItemBeenStolen => !_itemToTake.Exists();

    public override void Activate()
    {
        Status = GoalStatus.Active;
        if (NPCFeature.GetNearestItemNumbered(Owner, "TypeId", _itemToGet) is not { } item) return;

        SetOutFor(item.Transform.Position);
        // The item is remembered only if the journey could begin. With none remembered, Process
        // treats it as stolen and ends the goal as completed, not failed.
        if (!HasFailed) _itemToTake = item;
    }

    public override GoalStatus Process()
    {
        ActivateIfInactive();
        if (HasItemBeenStolen) Terminate();
        else Status = ProcessSubgoals();
        return Status;
    }

    public override void Terminate() => Status = GoalStatus.Completed;
}
