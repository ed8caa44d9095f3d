/*
 * Builds the four tasks of a farming round. Three wait for the state numbers that FarmerJob
 * reports through JobsManager, so their order must follow the order of those reports; the shop
 * task goes by the fruit's item key instead.
 */
using Solvane.Tutorial;

namespace Solvane.Jobs;

/// <summary>One harvest, from the farm to the shop.</summary>
public sealed class FarmerJobQuest : QuestModel
{
    public Vector3 startingPoint;

    public void Init(Vector3 startingPoint) => this.startingPoint = startingPoint;

    public override Quest Build()
    {
        var quest = QuestManager.Instance!.CreateQuest("Pickup fruits");
        // Of the tasks that wait for a state, this one alone gets a destination, and so draws a
        // path.
        quest.AddTask<ReceiveJobStateTutorial>("Reach farm area").Init((int)FarmerJob.State.FarmingAreaReached, startingPoint);
        quest.AddTask<ReceiveJobStateTutorial>("Pickup fruits").Init((int)FarmerJob.State.FarmedFruits);
        quest.AddTask<MoveToShopItemTutorial>("Get to the shop").Init(FarmerJob.Fruit.Type, FarmerJob.Fruit.ItemId);
        quest.AddTask<ReceiveJobStateTutorial>("Sell fruits").Init((int)FarmerJob.State.DeliveredToShop);
        quest.BuildView();
        return quest;
    }
}
