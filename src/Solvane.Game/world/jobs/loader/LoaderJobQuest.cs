/*
 * Builds the two tasks of a box run; each waits for the state that LoaderJob reports at its bay,
 * and draws a path there meanwhile.
 */
using Solvane.Tutorial;

namespace Solvane.Jobs;

/// <summary>One box, from bay to bay.</summary>
public sealed class LoaderJobQuest : QuestModel
{
    public Vector3 startingPoint;
    public Vector3 endingPoint;

    public void Init(Vector3 startingPoint, Vector3 endingPoint) =>
        (this.startingPoint, this.endingPoint) = (startingPoint, endingPoint);

    public override Quest Build()
    {
        var quest = QuestManager.Instance!.CreateQuest("Move box to the point");
        // LoaderJob also reports this state right after sending the quest to a player who already
        // holds a box.
        quest.AddTask<ReceiveJobStateTutorial>("Get the box").Init((int)LoaderJob.State.BoxPickedUp, startingPoint);
        quest.AddTask<ReceiveJobStateTutorial>("Deliver the box").Init((int)LoaderJob.State.BoxDelivered, endingPoint);
        quest.BuildView();
        return quest;
    }
}
