/*
 * Starts, ends and restores jobs. A client's request goes to the server as a command; the server
 * checks it, updates _playersActiveJobInfos and answers that client with a target call, which sets
 * LocalPlayerJob and raises onJobStarted. Running jobs send their progress through
 * SendJobUpdateState, which comes out on the player's client as onJobUpdateStateReceive. An entry
 * outlasts the connection, and GiveJobBack ties it to the player's new object when the same id
 * connects again.
 */
using Solvane.Player;

namespace Solvane.Jobs;

/// <summary>Who works at what. A job is kept under its player's id, so it waits for a player who leaves and comes back.</summary>
public sealed partial class JobsManager : NetworkComponent
{
    private static readonly AppLocal<JobsManager?> Current = new();
    private static readonly AppLocal<JobType> LocalJob = new();

    /// <summary>
    /// Filled and read on the server; a client knows its own job through LocalPlayerJob.
    /// </summary>
    private readonly Dictionary<string, JobInfo> _playersActiveJobInfos = [];
    private Dictionary<JobType, List<JobArea>> _jobAreas = [];

    /// <summary>The local player's job has changed, also to none.</summary>
    public event Action? onJobStarted;

    /// <summary>The local player has got on with the job; each kind of job has its own numbers.</summary>
    public event Action<int>? onJobUpdateStateReceive;

    public static JobsManager? Instance => Current.Value;

    /// <summary>This client's copy of its own player's job.</summary>
    public static JobType LocalPlayerJob
    {
        get => LocalJob.Value;
        set => LocalJob.Value = value;
    }

    private static NetworkIdentity LocalPlayer => PlayerManager.Instance!.PlayerIdentity!;

    /// <summary>A player who has a job already gets no answer.</summary>
    public void StartJobInClosestArea(JobType type)
    {
        if (ClientOnly.Refuses()) return;

        CmdStartJobInClosestArea(LocalPlayer, type);
    }

    public void StopCurrentJob()
    {
        if (ClientOnly.Refuses()) return;

        CmdStopCurrentJob(LocalPlayer);
    }

    public void StartJobTest() => StartJobInClosestArea(JobType.Police);

    public void StopJobTest() => StopCurrentJob();

    /// <summary>On the server.</summary>
    public JobType JobOf(NetworkIdentity player) =>
        IdOf(player) is { } id ? _playersActiveJobInfos.GetValueOrDefault(id).Type : JobType.None;

    public void SendJobUpdateState(Job job, int data)
    {
        if (ServerOnly.Refuses() || job.IsPlayerAway) return;

        TargetReceiveJobUpdateState(job.Player.Owner, data);
    }

    /// <summary>
    /// A new manager begins with no local job, whatever the last one left, until the server assigns
    /// one.
    /// </summary>
    protected override void OnCreate() => (Current.Value, LocalPlayerJob) = (this, JobType.None);

    protected override void OnStartServer()
    {
        // Collected once, at server start, so StartJobInClosestArea chooses among the areas that
        // were in the scenes then.
        _jobAreas = App.Scenes.FindAll<JobArea>()
            .GroupBy(area => area.Type).ToDictionary(kind => kind.Key, kind => kind.ToList());
        Server.Connected.Add(OnPlayerConnected);
    }

    protected override void OnStopServer() => Server.Connected.Remove(OnPlayerConnected);

    private static string? IdOf(NetworkIdentity? player) => player?.Find<PlayerAppearanceView>()?.PlayerId;

    private void OnPlayerConnected(NetworkConnection connection) => StartRoutine(GiveJobBack(connection));

    /// <summary>
    /// The player's object and its id may come later than the connection, so this looks again each
    /// frame until IdOf finds an id or the connection closes.
    /// </summary>
    private IEnumerator<Wait> GiveJobBack(NetworkConnection connection)
    {
        while (connection.IsOpen && IdOf(connection.Player) is null) yield return Wait.NextFrame;

        if (!connection.IsOpen || connection.Player is not { } player) yield break;
        // A job that already has this very player was started while the routine waited. It has had
        // its OnStart and must not get OnReconnect as well.
        if (!_playersActiveJobInfos.TryGetValue(IdOf(player)!, out var held) || held.Job.Player == player) yield break;

        // The new object goes in first, because OnReconnect reaches the inventory or outfit
        // through Player.
        held.Job.Player = player;
        held.Job.OnReconnect();
        TargetAssignLocalJob(connection, held.Type);
    }

    [Command(AnyClient = true)] private partial void CmdStartJobInClosestArea(NetworkIdentity player, JobType type);

    private void OnCmdStartJobInClosestArea(NetworkConnection sender, NetworkIdentity player, JobType type)
    {
        // The player is named by the client, so it must match the one that belongs to the sending
        // connection.
        if (player != sender.Player || !_jobAreas.TryGetValue(type, out var areas)) return;
        // One job to an id: a change of job needs a stop first, which is the order
        // JobBoardView.TakeOrLeave sends.
        if (IdOf(player) is not { } id || _playersActiveJobInfos.ContainsKey(id)) return;

        // GroupBy makes no empty groups, so there is an area to find and MinBy does not give null
        // here.
        var job = areas.MinBy(area => Vector3.Distance(area.Transform.Position, player.Transform.Position))!.StartJob();
        _playersActiveJobInfos[id] = new JobInfo(type, job);
        // Must come before OnStart, where jobs already use Player to hook events, send a quest or
        // change clothes.
        job.Player = player;
        job.OnStart();
        TargetAssignLocalJob(sender, type);
    }

    [Command(AnyClient = true)] private partial void CmdStopCurrentJob(NetworkIdentity player);

    private void OnCmdStopCurrentJob(NetworkConnection sender, NetworkIdentity player)
    {
        // The entry is taken out before OnStop runs, so a repeated request finds nothing and
        // OnStop is not run twice for one job.
        if (player != sender.Player || IdOf(player) is not { } id || !_playersActiveJobInfos.Remove(id, out var ended)) return;

        ended.Job.OnStop();
        TargetAssignLocalJob(sender, JobType.None);
    }

    [TargetCall] private partial void TargetAssignLocalJob(NetworkConnection? to, JobType type);

    private void OnTargetAssignLocalJob(JobType type)
    {
        // Set before the event, so that listeners who read LocalPlayerJob see the new job.
        LocalPlayerJob = type;
        onJobStarted?.Invoke();
    }

    [TargetCall] private partial void TargetReceiveJobUpdateState(NetworkConnection? to, int data);

    private void OnTargetReceiveJobUpdateState(int data) => onJobUpdateStateReceive?.Invoke(data);

    public readonly record struct JobInfo(JobType Type, Job Job);
}
