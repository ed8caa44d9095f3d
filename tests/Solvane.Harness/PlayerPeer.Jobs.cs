using Solvane.Content;
using Solvane.DialogWindow;
using Solvane.Jobs;
using Solvane.Modding;

namespace Solvane.Harness;

// Job boards, quests and the guide trail.
public sealed partial class PlayerPeer
{
    public JobType Job => Read(() => JobsManager.LocalPlayerJob);

    public PathDrawer Guide => Read(() => NavigationManager.Instance!.pathDrawer);

    /// <summary>Waits until the trail is drawn to its end, and gives the point on the ground where that is.</summary>
    public Vector3 TrailEnd
    {
        get
        {
            town.StepUntil(() => Guide is { IsRunning: true, agent: { HasPath: false, IsPathPending: false } });
            return Guide.Transform.Position;
        }
    }

    /// <summary>The quests that this player has, running or waiting.</summary>
    public List<Quest> Quests => Read(() => App.Scenes.FindAll<Quest>(includeInactive: true));

    public string? QuestStep => Quests.SelectMany(quest => quest.tasks).FirstOrDefault(row => row.task.IsPlaying()).taskName;

    public void FollowTrail()
    {
        WalkTo(TrailEnd);
        town.StepSeconds(0.5);
        town.Settle();
    }

    /// <summary>Walks onto a fruit spot, and stands there until it has one more apple.</summary>
    public void Pick(Spot fruit)
    {
        var before = CountOf("Apple");
        WalkTo(fruit.Position);
        town.StepUntil(() => CountOf("Apple") > before);
        town.Settle();
    }

    public void StandAtBoard(JobType job)
    {
        var board = TownPlaces.One(Enum.Parse<Place>($"{job}Board"));
        StandAt(board.Ahead(1.5f), lookingAt: board.Position + Vector3.Up * 1.5f);
        town.Settle();
    }

    public void TakeJob(JobType job) => UseBoard(job, until: job);

    /// <summary>Takes the job that the tool goes with, fetches the tool from the station's locker, and takes it in hand.</summary>
    public void FetchTool(ItemKey tool)
    {
        var (job, locker) = tool == KnownItems.Syringe ? (JobType.Medic, "Medics' Locker") : (JobType.Police, "Police Locker");
        var name = new KvxFileParser(tool.Document).GetItemName();
        if (Job != job) TakeJob(job);
        Open(locker);
        Drag(shopCell: name, toCell: Inventory.InventoryViewModel.FindFirstEmptyCell());
        this.Press(Key.Tab);
        town.Settle();
        Equip(name);
    }

    public void LeaveJob() => UseBoard(Job, until: JobType.None);

    /// <summary>Skips the handcuffs: asks the suspect as they do, the suspect clicks Accept, and this player arrests.</summary>
    public void ArrestWithConsent(PlayerPeer suspect)
    {
        var prisoner = suspect.BodyOn(this).Get<NetworkIdentity>();
        Do(() => NetworkDialogManager.instance.ShowDialogWindowToTarget(prisoner, ConsentRequests.Arrest()));
        town.Settle();
        suspect.Click("Accept");
        town.Settle();
        Do(() => ArrestManager.Instance.Arrest(prisoner));
        town.Settle();
    }

    private void UseBoard(JobType board, JobType until)
    {
        StandAtBoard(board);
        // A phone has no key for it: the card's own button takes the job.
        if (App.Options.IsTouchDevice) this.Tap(until == JobType.None ? "Leave the job" : "Take the job");
        else Interact();
        town.StepUntil(() => Job == until);
    }
}
