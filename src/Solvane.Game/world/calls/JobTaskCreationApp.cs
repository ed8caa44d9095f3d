/*
 * Sends an emergency call for the service whose switch is on, then blocks the button for 300
 * seconds. CreateTask reports the call twice: to CriminalityController for the statistics, and to
 * the player's PlayerTaskController, which asks for a new task. It then sets _endTime, and
 * OnUpdate counts down to it and unlocks the button.
 */
using Solvane.Jobs;
using Solvane.Player;
using Solvane.UI;

namespace Solvane.Tablet;

/// <summary>The emergency-call app: pick a service and call it, then wait before the next call.</summary>
public sealed class JobTaskCreationApp : CanvasGroupScreen
{
    private static readonly TimeSpan WaitBetweenCalls = TimeSpan.FromSeconds(300);

    public ToggleGroup toggleGroup = null!;
    public Button createButton = null!;
    public InputField messageInp = null!;
    public Text buttonText = null!;
    public SceneObject responsePanel = null!;

    private DateTime _startTime;
    private DateTime? _endTime;
    private int _secondsShown = -1;

    public void CreateTask()
    {
        var chosen = toggleGroup.Object.FindAllInChildren<JobToggle>().Find(service => service.Get<Toggle>().IsOn);
        // With no switch on or no player yet, nothing is sent and no wait begins.
        if (chosen is null || PlayerManager.Instance?.PlayerIdentity is not { } player) return;

        CriminalityController.Instance.RegisterCall(chosen.RequiredJob, player);
        messageInp.Value = "";
        player.Get<PlayerTaskController>().AddNewTask(chosen.RequiredJob);
        _startTime = Time.UtcNow;
        _endTime = _startTime + WaitBetweenCalls;
        SetWaiting(true);
    }

    protected override void OnEnable() => createButton.Clicked.Add(CreateTask);

    protected override void OnDisable() => createButton.Clicked.Remove(CreateTask);

    protected override void OnUpdate()
    {
        // While no wait is running, _endTime is null, which makes the difference null and ends the
        // method here.
        if (_endTime - Time.UtcNow is not { } left) return;

        if (left < TimeSpan.Zero)
        {
            (_endTime, buttonText.Value) = (null, "Call");
            SetWaiting(false);
        }
        else if ((int)left.TotalSeconds != _secondsShown)
        {
            // The text is rewritten once per whole second: 299.4 seconds left is kept as 299 and
            // shown as 04:59.
            _secondsShown = (int)left.TotalSeconds;
            buttonText.Value = $"{left.Minutes:00}:{left.Seconds:00}";
        }
    }

    private void SetWaiting(bool isWaiting)
    {
        createButton.Interactable = messageInp.Object.IsActive = !isWaiting;
        responsePanel.IsActive = isWaiting;
    }
}

/// <summary>The switch of one service.</summary>
public sealed class JobToggle : Component
{
    public JobType requiredJob;
    public Text toggleText = null!;

    public JobType RequiredJob => requiredJob;

    protected override void OnStart() => toggleText.Value = requiredJob.ToString();
}
