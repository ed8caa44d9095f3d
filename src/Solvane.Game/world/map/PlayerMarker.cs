using Solvane.Player;

/// <summary>Shows where the local player is. The map opens on it.</summary>
public sealed class PlayerMarker : Component
{
    public MapController map = null!;

    private static Transform? Player => PlayerManager.Instance?.PlayerTransform;

    public void Find()
    {
        if (Player is { } player) map.CenterOn(player.Position);
    }

    protected override void OnCreate() => map.BindMarker(Object, Player);

    protected override void OnEnable() => Find();
}
