/*
 * Answers clients' requests for the nearest tagged object or the nearest shop that stocks an item.
 * Each command handler checks the player, searches the scene and sends the position back through
 * TargetResultCallback. A tag search can also leave an UpdatePath routine running, which reports
 * again when the goal moves. _activePathUpdaters holds at most one such routine per player, until
 * it is stopped or the player is gone.
 */
using Solvane.Helpers;
using Solvane.Inventory;

// The server's half.
public sealed partial class NavigationManager
{
    private const int LongestLoggedTag = 40;

    private readonly Dictionary<NetworkIdentity, Routine> _activePathUpdaters = [];

    public SceneObject? FindNearestTag(SceneObject fromPoint, string pointTag) =>
        ServerOnly.Refuses() ? null : FindNearest(fromPoint, [.. App.Scenes.FindAllByTag(pointTag)]);

    /// <summary>Of several that are equally near, the first.</summary>
    public SceneObject? FindNearest(SceneObject fromPoint, SceneObject[] toPoints) => ServerOnly.Refuses()
        ? null
        : toPoints.MinBy(point => Vector3.Distance(fromPoint.Transform.Position, point.Transform.Position));

    /// <summary>
    /// An empty result makes FindNearest return null, which the shop command logs as a failed
    /// search.
    /// </summary>
    public SceneObject[] FindShopsContains(int typeId, int itemId) => ServerOnly.Refuses()
        ? []
        : [.. App.Scenes.FindAll<ShopInventoryView>().Where(shop => shop.Contains(typeId, itemId)).Select(shop => shop.Object)];

    [Command(AnyClient = true)]
    private partial void CmdFindNearestTag(
        string pointTag, NetworkIdentity fromPlayer, bool autoUpdate, float updateDelay, float updateDistance);

    private void OnCmdFindNearestTag(NetworkConnection sender,
        string pointTag, NetworkIdentity fromPlayer, bool autoUpdate, float updateDelay, float updateDistance)
    {
        // Any client may send this command and name any player, so only the sender's own is
        // accepted.
        if (fromPlayer != sender.Player) return;

        var target = FindNearestTag(fromPlayer.Object, pointTag);
        if (autoUpdate)
        {
            // The old routine must stop before its entry is overwritten; otherwise it would run on
            // unreachable, and on ending would remove its successor's entry.
            StopUpdater(fromPlayer);
            _activePathUpdaters[fromPlayer] = StartRoutine(UpdatePath(fromPlayer, target, updateDelay, updateDistance, pointTag));
        }

        // The tag is text from a client, so it is cut short and kept to one line in the log.
        if (target is not null) TargetResultCallback(sender, target.Transform.Position);
        else Log.Warning($"No object bears the tag '{pointTag.Truncate(LongestLoggedTag).ReplaceLineEndings(" ")}'.");
    }

    [Command(AnyClient = true)]
    private partial void CmdFindNearestShopContains(int typeId, int itemId, NetworkIdentity fromPlayer);

    private void OnCmdFindNearestShopContains(NetworkConnection sender, int typeId, int itemId, NetworkIdentity fromPlayer)
    {
        if (fromPlayer != sender.Player) return;

        var shop = FindNearest(fromPlayer.Object, FindShopsContains(typeId, itemId));
        if (shop is not null) TargetResultCallback(sender, shop.Transform.Position);
        else Log.Warning($"Unable find shop contains item type:{typeId} id:{itemId}");
    }

    [Command(AnyClient = true)] private partial void CmdStopPathUpdater(NetworkIdentity player);

    private void OnCmdStopPathUpdater(NetworkConnection sender, NetworkIdentity player)
    {
        if (player == sender.Player) StopUpdater(player);
    }

    private void StopUpdater(NetworkIdentity player)
    {
        // A player without an updater is simply passed over.
        if (_activePathUpdaters.Remove(player, out var updater)) updater.Stop();
    }

    private IEnumerator<Wait> UpdatePath(
        NetworkIdentity player, SceneObject? target, float updateDelay, float updateDistance, string pointTag)
    {
        var sent = target?.Transform.Position ?? Vector3.Zero;
        while (true)
        {
            yield return Wait.Seconds(updateDelay);
            if (!player.Exists()) break;

            // A lost goal is searched for anew in this pass, and its position is compared and sent
            // in the next at the earliest.
            if (!target.Exists())
            {
                target = FindNearestTag(player.Object, pointTag);
            }
            else if (Vector3.Distance(target.Transform.Position, sent) > updateDistance)
            {
                // Changes only on sending, so small moves add up: with an updateDistance of 5, a
                // goal that moves 2 per pass in a straight line is reported at the third, 6 away.
                sent = target.Transform.Position;
                TargetResultCallback(player.Owner, sent);
            }
        }

        // Reached only when the player is gone; StopUpdater removes the entry itself.
        _activePathUpdaters.Remove(player);
    }
}
