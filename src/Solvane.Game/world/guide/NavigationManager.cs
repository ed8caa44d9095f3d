using Solvane.Player;

/// <summary>Shows the player the way. The server, which has the whole town, finds the goal; the client draws the trail.</summary>
public sealed partial class NavigationManager : NetworkComponent
{
    private static readonly AppLocal<NavigationManager?> Current = new();

    /// <summary>A dedicated server has none.</summary>
    public PathDrawer pathDrawer = null!;

    private Action<Vector3>? _ResultCallback;

    public static NavigationManager? Instance => Current.Value;

    private static NetworkIdentity LocalPlayer => PlayerManager.Instance!.PlayerIdentity!;

    /// <summary>With <paramref name="autoUpdate"/> the callback hears again whenever the goal has moved far enough.</summary>
    public void FindNearestTag(
        string pointTag, Action<Vector3> ResultCallback, bool autoUpdate, float updateDelay, float updateDistance)
    {
        if (ClientOnly.Refuses()) return;

        _ResultCallback = ResultCallback;
        CmdFindNearestTag(pointTag, LocalPlayer, autoUpdate, updateDelay, updateDistance);
    }

    public void FindNearestShopContains(int typeId, int itemId, Action<Vector3> ResultCallback)
    {
        if (ClientOnly.Refuses()) return;

        _ResultCallback = ResultCallback;
        CmdFindNearestShopContains(typeId, itemId, LocalPlayer);
    }

    public void DrawPath(Vector3 toPoint)
    {
        if (ClientOnly.Refuses()) return;

        pathDrawer.DrawPathFromPlayer(toPoint);
    }

    public void ClearPath()
    {
        if (ClientOnly.Refuses()) return;

        pathDrawer.ClearPath();
        CmdStopPathUpdater(LocalPlayer);
    }

    protected override void OnCreate() => Current.Value = this;

    [TargetCall] private partial void TargetResultCallback(NetworkConnection? to, Vector3 resultPosition);

    private void OnTargetResultCallback(Vector3 resultPosition) => _ResultCallback?.Invoke(resultPosition);
}
