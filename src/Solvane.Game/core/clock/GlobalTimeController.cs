using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;
using Solvane.Network;

/// <summary>One clock for all peers, with a countdown that the server runs and one that a client runs for itself.</summary>
public sealed partial class GlobalTimeController : NetworkView
{
    public FloatEvent onGlobalTimerStart = new();

    /// <summary>
    /// Raised on clients, in every frame in which the server's countdown has run out but is not marked as over.
    /// </summary>
    public Signal onGlobalTimerOver = new();

    private readonly float _timerStartDelay = 0.85f;
    private float _clientTimerValue;
    private float _clientTimerStartGlobalTime;
    private float _clientTimerEndGlobalTime;
    private bool _isClientTimerOver = true;
    private Action? _clientActionToBeExecuted;
    private float _timerValue;
    private bool _timerOver = true;

    /// <summary>The server's seconds since its scene was loaded.</summary>
    [Synced] public partial float GlobalTime { get; private set; }

    [Synced] public partial float GlobalTimerValue { get; private set; }
    [Synced] public partial bool IsServerTimerOver { get; private set; }

    /// <summary>This peer's own seconds since its scene was loaded.</summary>
    [Observable] public float CurrentGlobalTime => Time.SinceSceneLoad;

    public float ClientTimerValue => _clientTimerValue;

    /// <summary>Starts the server's countdown. Only a host can.</summary>
    public void StartGlobalTimer(int timeInSeconds)
    {
        if (ClientOnly.Refuses() || timeInSeconds <= 0) return;

        StartGlobalTimer(timeInSeconds + _timerStartDelay);
        onGlobalTimerStart.Raise(timeInSeconds);
    }

    /// <summary>Runs the action once both this client's countdown and the server's clock say that the time is up.</summary>
    public void StartClientTimer(int timeInSeconds, Action action)
    {
        if (ClientOnly.Refuses() || timeInSeconds <= 0) return;

        _clientActionToBeExecuted = action;
        _isClientTimerOver = false;
        _clientTimerValue = _timerStartDelay + timeInSeconds;
        _clientTimerStartGlobalTime = GlobalTime;
        _clientTimerEndGlobalTime = _clientTimerStartGlobalTime + _clientTimerValue;
    }

    protected override void OnCreate() => ViewModel = new BaseViewModel();

    protected override void OnStart()
    {
        if (ServerOnly.Refuses()) return;

        base.OnStart();
        GlobalTimerValue = 0;
        IsServerTimerOver = true;
    }

    protected override void OnUpdate()
    {
        if (IsServer)
        {
            CalculateGlobalTime();
            CalculateTimer();
        }
        else if (IsClient)
        {
            CalculateClientTimer();
            CalculateServerTimer();
        }
    }

    private void StartGlobalTimer(float timerSeconds)
    {
        if (ServerOnly.Refuses()) return;

        // The command is its owner's, and the host's client is the only one that ever owns the clock.
        Server.SetOwner(Identity, Server.LocalConnection);
        CmdStartGlobalTimer(timerSeconds);
    }

    [Command(Name = nameof(StartGlobalTimer))] private partial void CmdStartGlobalTimer(float timerSeconds);

    private void OnCmdStartGlobalTimer(NetworkConnection sender, float timerSeconds)
    {
        if (timerSeconds <= 0) return;

        _timerValue = timerSeconds;
        _timerOver = false;
        IsServerTimerOver = false;
    }

    private void CalculateGlobalTime()
    {
        if (ServerOnly.Refuses()) return;

        GlobalTime = CurrentGlobalTime;
    }

    private void CalculateTimer()
    {
        if (ServerOnly.Refuses() || _timerOver) return;

        if (_timerValue > 0) _timerValue -= Time.Delta;
        else (_timerValue, _timerOver, IsServerTimerOver) = (0, true, true);

        GlobalTimerValue = _timerValue;
    }

    private void CalculateClientTimer()
    {
        if (ClientOnly.Refuses() || _isClientTimerOver) return;

        if (_clientTimerValue > 0)
        {
            _clientTimerValue -= Time.Delta;
        }
        else if (GlobalTime < _clientTimerEndGlobalTime)
        {
            _clientTimerValue = _clientTimerEndGlobalTime - GlobalTime;
        }
        else
        {
            (_clientTimerValue, _isClientTimerOver) = (0, true);
            _clientActionToBeExecuted?.Invoke();
        }
    }

    private void CalculateServerTimer()
    {
        if (ClientOnly.Refuses()) return;

        if (!IsServerTimerOver && GlobalTimerValue <= 0) onGlobalTimerOver.Raise();
    }
}
