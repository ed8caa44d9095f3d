/*
 * Listens to the player's interactions between Run and Reset and completes the task at one whose
 * object bears targetTag.
 */
using Solvane.Player;

namespace Solvane.Tutorial;

/// <summary>Waits for the player to interact with an object that bears a tag.</summary>
public sealed class InteractionTutorial : TutorialTask
{
    public string targetTag = "Shop";

    private InteractionSystem? _playerInteraction;

    public void Init(string targetTag) => this.targetTag = targetTag;

    public override void Run()
    {
        base.Run();
        _playerInteraction = PlayerManager.Instance!.PlayerInteraction!;
        // Removing first keeps a repeated Run from adding the handler twice.
        _playerInteraction.onInteraction.Remove(OnPlayerInteract);
        _playerInteraction.onInteraction.Add(OnPlayerInteract);
    }

    public override void Reset()
    {
        base.Reset();
        // Stopping a group also resets rows that have not run yet, and for those the field is
        // still null.
        _playerInteraction?.onInteraction.Remove(OnPlayerInteract);
    }

    public void OnPlayerInteract(SceneObject? withObject)
    {
        if (withObject is null) return;

        Log.Info(withObject.Tag ?? "Untagged");
        if (withObject.Tag == targetTag) Complete();
    }
}
