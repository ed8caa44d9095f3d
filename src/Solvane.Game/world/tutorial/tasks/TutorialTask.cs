using Solvane.Jobs;

namespace Solvane.Tutorial;

/// <summary>Something that the player is asked to do. While it plays, its object is active and its hints appear.</summary>
public abstract class TutorialTask : Component
{
    public const int NoOrder = -999;

    public List<Tooltip> tooltips = [];
    public bool isPartOfGroup;
    public int executionOrder = NoOrder;

    /// <summary>With none, it belongs to the tutorial of every job.</summary>
    public JobType reqiredJob;

    public bool runOnInit;

    private bool _isCompleted;
    private bool _isPlaying;
    private Routine? _tooltipsOpener;
    private Action<TutorialTask>? _TaskCompletedCallback;

    private string LogName => $"TUTORIAL TASK {Object.Name}";

    public virtual bool IsPlaying() => _isPlaying;

    public virtual bool IsCompleted() => _isCompleted;

    public virtual void Init()
    {
        Log.Info($"TASK Init {Object.Name}");
        if (runOnInit) Run();
    }

    public virtual void Run()
    {
        Log.Info($"TASK Run {Object.Name}");
        Object.IsActive = true;
        if (_isPlaying) return;

        (_isCompleted, _isPlaying) = (false, true);
        ShowTooltips();
    }

    public virtual void Complete()
    {
        Log.Info($"TASK Complete {Object.Name}");
        if (!_isPlaying || _isCompleted) return;

        _isCompleted = true;
        Reset();
        _TaskCompletedCallback?.Invoke(this);
    }

    public virtual void Reset()
    {
        Log.Info($"TASK Reset {Object.Name}");
        Object.IsActive = false;
        _isPlaying = false;
        HideTooltips();
    }

    /// <summary>Ends whatever of it is playing, without a completion, and touches nothing else.</summary>
    public virtual void Interrupt()
    {
        if (_isPlaying) Reset();
    }

    /// <summary>Replaces the one callback, and initialises the task.</summary>
    public void SubscribeOnComplete(Action<TutorialTask> callback)
    {
        _TaskCompletedCallback = callback;
        Init();
    }

    public void ShowTooltips()
    {
        _tooltipsOpener?.Stop();
        _tooltipsOpener = StartRoutine(OpenTooltips());
    }

    public void HideTooltips()
    {
        _tooltipsOpener?.Stop();
        foreach (var tooltip in tooltips) tooltip.tooltipObj.IsActive = false;
    }

    protected override void OnCreate() => HideTooltips();

    protected override void OnStart()
    {
        if (isPartOfGroup)
        {
            if (executionOrder != NoOrder) Log.Info($"{LogName}: Execution order overwritten by task group!");
            if (reqiredJob != JobType.None) Log.Info($"{LogName}: Required role overwritten by task group!");
            return;
        }

        Object.IsActive = false;
        if (executionOrder == NoOrder) Log.Error($"{LogName}: Change default Execution Order!");
        else TutorialManager.Instance!.AddTutorialTask(this);
    }

    private IEnumerator<Wait> OpenTooltips()
    {
        foreach (var tooltip in tooltips)
        {
            yield return Wait.Seconds(tooltip.activationDelay);
            tooltip.tooltipObj.IsActive = true;
        }
    }

    /// <summary>A hint, and the seconds between the one before it and its own appearance.</summary>
    public readonly record struct Tooltip(SceneObject tooltipObj, float activationDelay);
}
