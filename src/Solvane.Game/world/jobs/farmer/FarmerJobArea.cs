/*
 * Keeps the fruit spots of one farm. The server holds their states in the synced _states, and
 * clients switch the spots' objects on or off to match. Triggers of the spots are passed on
 * through OnAreaEntered and OnAreaExited to the farmers' jobs, each of which filters out players
 * other than its own. A finished pick comes back as DisableArea, and RespawnAreas refills the
 * spots over time.
 */
using Solvane.Helpers;
using Solvane.Misc;

namespace Solvane.Jobs;

/// <summary>A farm. All its farmers share the fruit spots, which grow back one at a time.</summary>
public sealed partial class FarmerJobArea : JobArea
{
    public float respawnTime = 10;
    public TriggerArea startingArea = null!;
    public AreaDictionary farmingAreas = [];

    /// <summary>Whether each spot has fruit.</summary>
    private readonly SyncedDictionary<int, bool> _states = [];

    public event Action<FarmingArea, Collider>? OnAreaEntered;
    public event Action<FarmingArea, Collider>? OnAreaExited;

    public TriggerArea StartingArea => startingArea;

    public override JobType Type => JobType.Farmer;

    public override Job StartJob() => new FarmerJob(this);

    public bool HasActiveAreas() => _states.Values.Contains(true);

    public void DisableArea(int id)
    {
        if (!ServerOnly.Refuses() && farmingAreas.ContainsKey(id)) SetState(id, hasFruit: false);
    }

    protected override void OnStartServer()
    {
        foreach (var (id, spot) in farmingAreas)
        {
            // Every spot starts with fruit, and has its entry in _states before its trigger can
            // start a pick.
            SetState(id, hasFruit: true);
            spot.onTriggerEnter.Add(RaiseEntered);
            spot.onTriggerExit.Add(RaiseExited);
        }

        StartRoutine(RespawnAreas());
    }

    protected override void OnStopServer()
    {
        StopRoutines();
        foreach (var spot in farmingAreas.Values)
        {
            spot.onTriggerEnter.Remove(RaiseEntered);
            spot.onTriggerExit.Remove(RaiseExited);
        }
    }

    protected override void OnStartClient()
    {
        _states.Changed.Add(ShowStates);
        // Shows the states held at this moment, without waiting for the next change.
        ShowStates();
    }

    protected override void OnStopClient() => _states.Changed.Remove(ShowStates);

    private void RaiseEntered(TriggerArea spot, Collider other) => OnAreaEntered?.Invoke((FarmingArea)spot, other);

    private void RaiseExited(TriggerArea spot, Collider other) => OnAreaExited?.Invoke((FarmingArea)spot, other);

    /// <summary>
    /// Assigns from right to left: the server's own object is switched first, then the entry that
    /// clients follow. The id must be a key of farmingAreas, which DisableArea checks beforehand.
    /// </summary>
    private void SetState(int id, bool hasFruit) => _states[id] = farmingAreas[id].Object.IsActive = hasFruit;

    private void ShowStates()
    {
        foreach (var (id, hasFruit) in _states) farmingAreas[id].Object.IsActive = hasFruit;
    }

    private IEnumerator<Wait> RespawnAreas()
    {
        while (true)
        {
            // Copied to a list, so the query over _states is finished before SetState writes to
            // it.
            var picked = _states.Keys.Where(id => !_states[id]).ToList();
            // One spot a round, however many are empty: at 10 seconds a round, three spots emptied
            // between two rounds are all back after about 20 to 30 seconds.
            if (picked.Count > 0) SetState(App.Random.Pick(picked), hasFruit: true);
            yield return Wait.Seconds(respawnTime);
        }
    }

    public sealed class AreaDictionary : PairListDictionary<int, FarmingArea>;
}
