namespace Solvane.Tutorial;

/// <summary>
/// Remembers how far the player has come in a group. The group goes on from there after a restart or a change of job, and is
/// skipped once it has been finished.
/// </summary>
public sealed class GroupBookmark : Component
{
    public TutorialTaskGroup group = null!;
    public string storeKey = "";

    /// <summary>Rows that are played where the row before has led. A player who comes back is led there again.</summary>
    public List<int> rowsOnTheSpot = [];

    public void Forget() => App.Store.DeleteKey(storeKey);

    protected override void OnCreate() => group.Advanced.Add(Remember);

    // The group activates its object as it begins to run.
    protected override void OnEnable() => group.rowsDoneBefore = App.Store.GetInt(storeKey);

    private void Remember(int rowsDone)
    {
        if (!rowsOnTheSpot.Contains(rowsDone)) App.Store.SetInt(storeKey, rowsDone);
    }
}
