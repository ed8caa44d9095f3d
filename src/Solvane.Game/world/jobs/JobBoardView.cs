using Solvane.Helpers;
using Solvane.Player;

namespace Solvane.Jobs;

/// <summary>
/// The card of a job board, shown while the local player stands at its object and the interact input would press the card's
/// button, since the pointer is locked in the street. While the player aims at something that the input would use instead, the
/// card stands aside, so that what is on screen is what the key does. On a touch screen the card is only ever tapped, and stays.
/// </summary>
public sealed class JobBoardView : Component
{
    public const string Tag = "JobBoard";

    public JobType job;
    public float range = 2.5f;
    public SceneObject card = null!;
    public Text buttonText = null!;

    private static PlayerManager Local => PlayerManager.Instance!;

    private static bool IsKeyFree => Local.PlayerInteraction!.Prompt is null;

    private string ButtonWords => JobsManager.LocalPlayerJob switch
    {
        JobType.None => "Take the job",
        var current when current == job => "Leave the job",
        _ => "Change to this job",
    };

    public void TakeOrLeave()
    {
        var current = JobsManager.LocalPlayerJob;
        if (current != JobType.None) JobsManager.Instance!.StopCurrentJob();
        if (current != job) JobsManager.Instance!.StartJobInClosestArea(job);
    }

    protected override void OnStart() => Local.WhenPlayerExists(() => Local.PlayerInteraction!.onInteraction.Add(OnInteraction));

    protected override void OnLateUpdate()
    {
        card.IsActive = IsPlayerHere() && (IsKeyFree || PlatformHelpers.IsPhone()) && !App.Screens.IsAnyScreenOpen;
        if (card.IsActive) buttonText.Value = ButtonWords;
    }

    // Arrest disables the hands.
    private bool IsPlayerHere() =>
        Local.Player.Exists()
        && Vector3.Distance(Local.PlayerTransform!.Position, Transform.Position) < range
        && Local is { PlayerHealth.HealthViewModel.IsAlive: true, PlayerInteraction.Enabled: true };

    private void OnInteraction(SceneObject? aimedAt)
    {
        if (card.IsActive && IsKeyFree) TakeOrLeave();
    }
}
