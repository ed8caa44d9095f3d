/*
 * Playtime builds up frame by frame in a total that is kept in the app's store, and each frame
 * compares it with the next threshold in an ordered table. The stored milestone number is both the
 * count already reported and the index of the next, so a later run carries on where the last
 * stopped. Revivals and the tutorial's end come from other managers' events, and all reports leave
 * through Report.
 */
using Solvane.Analytics;
using Solvane.Player;
using Solvane.Tutorial;

/// <summary>Reports the player's milestones to the analytics: time spent in town, revivals and the end of the tutorial.</summary>
public sealed class InGameEvents : Component
{
    public const string TimeKey = "SpendTimeInGame";
    public const string MilestonesKey = "SpendTimeInGameChecked";

    /// <summary>
    /// Must stay in ascending order, since a milestone is looked at only after the one before it
    /// has been reported.
    /// </summary>
    private static readonly IReadOnlyList<(float Seconds, string Name)> Milestones =
        [(180, "3_min_in_game"), (300, "5_min_in_game"), (600, "10_min_in_game"), (3600, "first_day_in_game")];

    public IDetailedAnalytics detailedAnalytics = null!;
    public IPlainAnalytics plainAnalytics = null!;

    private float _spendTimeInGame;
    private bool _isPlayerAssigned;
    private bool _isTutorialEndAssigned;

    /// <summary>What a float of many hours is too coarse to take from a frame's duration; it is added to the next.</summary>
    private float _uncountedTime;

    protected override void OnStart() => _spendTimeInGame = App.Store.GetFloat(TimeKey);

    protected override void OnUpdate()
    {
        CountTime();
        ListenToNewSources();

        // One milestone a frame, except that the last may follow at once.
        var reported = App.Store.GetInt(MilestonesKey);
        var last = Milestones.Count - 1;
        if (reported >= 0 && reported < last) ReportIfReached(reported);
        // Read from the store again, because the line above may just have raised it: with 4000
        // seconds and a stored 2, the third and fourth milestones both go out in this frame.
        if (App.Store.GetInt(MilestonesKey) == last) ReportIfReached(last);
    }

    private void CountTime()
    {
        var (before, elapsed) = (_spendTimeInGame, Time.Delta + _uncountedTime);
        _spendTimeInGame += elapsed;
        // The remainder may be negative. Near 524288 seconds a float moves in steps of 0.0625, so
        // a frame of 0.02 adds nothing and carries 0.02; the next makes 0.04, which rounds up to
        // 0.0625 and carries -0.0225.
        _uncountedTime = elapsed - (_spendTimeInGame - before);
        App.Store.SetTally(TimeKey, _spendTimeInGame);
    }

    /// <summary>
    /// Either manager may appear after this component has started, so each is looked for every
    /// frame until found; the flags keep a handler from being added twice.
    /// </summary>
    private void ListenToNewSources()
    {
        if (!_isPlayerAssigned && PlayerManager.Instance is { } players)
        {
            players.OnPlayerRevived += ReportRevival;
            _isPlayerAssigned = true;
        }

        if (!_isTutorialEndAssigned && TutorialManager.Instance is { } tutorial)
        {
            tutorial.OnTasksEnd.Add(ReportTutorialEnd);
            _isTutorialEndAssigned = true;
        }
    }

    private void ReportIfReached(int milestone)
    {
        if (_spendTimeInGame <= Milestones[milestone].Seconds) return;

        // Stored before sending, so that an exception in a service does not make the same
        // milestone go out again in the next frame.
        App.Store.SetInt(MilestonesKey, milestone + 1);
        ReportAchievement(Milestones[milestone].Name);
    }

    private void ReportRevival() => ReportAchievement("player_revived");

    private void ReportTutorialEnd() => Report("af_tutorial_completion", "tutorial", "tutorial_completed");

    private void ReportAchievement(string name) => Report("af_achievement_unlocked", "achievement", name);

    private void Report(string kind, string parameter, string name)
    {
        detailedAnalytics.Send(kind, new Dictionary<string, string> { [parameter] = name });
        if (plainAnalytics.IsAvailable) plainAnalytics.Send(name);
    }
}
