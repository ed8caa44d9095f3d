/*
 * Takes emergency calls from clients, has the server record them by map sector, and tells the
 * clients of each one. RegisterCall sends a command; OnCmdRegisterCall checks it and updates Calls
 * and SectorsCalls, and an RPC then raises OnRegisterCall. ResetStatistics must have run before a
 * call comes in, since it creates the sector keys that the handler increments. The server runs it
 * at the start and again every 30 days.
 */
using Solvane.Jobs;
using Solvane.WorldState.Scripts;

namespace Solvane.Tablet;

/// <summary>Records emergency calls, and counts them by the sector of the map that they came from.</summary>
public sealed partial class CriminalityController : NetworkComponent
{
    /// <summary>Everyone who joins is sent the list, so it keeps only the newest. The counts go on.</summary>
    public const int MostCallsKept = 1000;

    private const int DaysBetweenResets = 30;

    private static readonly AppLocal<CriminalityController?> Current = new();

    /// <summary>In ascending order of calls.</summary>
    public List<KeyValue> colors = [];

    public DayNightCycleController dayNightCycle = null!;
    public readonly SyncedList<Call> Calls = [];
    public readonly SyncedDictionary<string, int> SectorsCalls = [];

    public event Action<Call>? OnRegisterCall;
    public event Action? OnResetStatistics;

    public static CriminalityController Instance => Current.Value!;

    public void RegisterCall(JobType toJob, NetworkIdentity? whoRequested)
    {
        if (ClientOnly.Refuses()) return;

        CmdRegisterCall(toJob, whoRequested);
    }

    public void ResetStatistics()
    {
        if (ServerOnly.Refuses()) return;

        Calls.Clear();
        SectorsCalls.Clear();
        // The count of sectors is taken as the length of one side of a square grid: 10 gives 100
        // keys, from 0_0 to 9_9.
        var side = GlobalMapController.Instance.sectors.Count;
        for (var x = 0; x < side; x++)
            for (var y = 0; y < side; y++)
                SectorsCalls.Add(KeyOf(x, y), 0);

        RpcResetStatistics();
    }

    /// <summary>A count that no earlier band takes gets the last one's colour.</summary>
    public Color GetColor(int callsCount)
    {
        // Each band is compared with the one after it, which is why the order matters. With bands
        // at 0, 5 and 10, a count of 7 takes the colour of 5, and 12 falls through to that of 10.
        foreach (var (band, next) in colors.Zip(colors.Skip(1)))
            if (band.callsCount <= callsCount && callsCount < next.callsCount) return band.color;

        return colors is [.., var last] ? last.color : Color.Clear;
    }

    public int GetSectorCalls(int x, int y) => SectorsCalls.GetValueOrDefault(KeyOf(x, y));

    public Call GetCalls(int index) => Calls[index];

    public IEnumerable<string> TestSectorsCalls()
    {
        Log.Info($"{SectorsCalls.Count}");
        return SectorsCalls.Keys;
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnStart()
    {
        if (!IsServer) return;

        GlobalMapController.Instance.CalculateSectors();
        ResetStatistics();
        dayNightCycle.OnDayNumberChanged.Add(ResetIfDue);
    }

    /// <summary>
    /// The separator keeps sectors apart: 1 and 12 give 1_12, while 11 and 2 give 11_2.
    /// </summary>
    private static string KeyOf(int x, int y) => $"{x}_{y}";

    private void ResetIfDue(int day)
    {
        // Day 0 also divides by 30 without a remainder, so it is ruled out first; days 30, 60 and
        // 90 reset.
        if (day > 0 && day % DaysBetweenResets == 0) ResetStatistics();
    }

    [Command(AnyClient = true)] private partial void CmdRegisterCall(JobType toJob, NetworkIdentity? whoRequested);

    private void OnCmdRegisterCall(NetworkConnection sender, JobType toJob, NetworkIdentity whoRequested)
    {
        // Any client may send this command, so a call made in another player's name is dropped.
        if (whoRequested != sender.Player) return;

        var position = whoRequested.Transform.Position;
        var (x, y) = GlobalMapController.Instance.FindSectorXY(position);
        Log.Info($"call from sector x:{x} y:{y}");
        if (x == GlobalMapController.NoSector || y == GlobalMapController.NoSector) return;

        var call = new Call(toJob, position, callTime: 0, x, y);
        if (Calls.Count == MostCallsKept) Calls.RemoveAt(0);
        Calls.Add(call);
        SectorsCalls[KeyOf(x, y)]++;
        RpcRegisterCall(call);
    }

    [ClientCall] private partial void RpcRegisterCall(Call call);

    private void OnRpcRegisterCall(Call call) => OnRegisterCall?.Invoke(call);

    [ClientCall] private partial void RpcResetStatistics();

    private void OnRpcResetStatistics() => OnResetStatistics?.Invoke();

    public readonly record struct Call(JobType toJob, Vector3 fromPoint, float callTime, int sectorIndexX, int sectorIndexY);

    /// <summary>The colour of sectors with at least this many calls.</summary>
    public readonly record struct KeyValue(int callsCount, Color color);
}
