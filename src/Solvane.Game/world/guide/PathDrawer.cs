using Solvane.Engine.Navigation;
using Solvane.Player;

/// <summary>The guide trail: an agent that runs ahead to the goal and leaves its track on the ground.</summary>
public sealed class PathDrawer : Component
{
    private const float StrayCheckSeconds = 1;

    public NavAgent agent = null!;
    public TrailRenderer trail = null!;

    /// <summary>A player who gets this far from the trail, by a short cut or a respawn, is given a new one.</summary>
    public float strayDistance = 10;

    private static Transform Player => PlayerManager.Instance!.PlayerTransform!;

    public void DrawPathFromPlayer(Vector3 to)
    {
        DrawPath(Player.TransformPoint(Vector3.Forward), to);
        StartRoutine(RedrawWhenLost(Player, to));
    }

    public void DrawPath(Vector3 from, Vector3 to)
    {
        Transform.Position = from;
        Object.IsActive = false;
        Object.IsActive = true;
        agent.Destination = to;
        trail.Clear();
    }

    public void ClearPath()
    {
        trail.Clear();
        Object.IsActive = false;
    }

    protected override void OnCreate() => ClearPath();

    private IEnumerator<Wait> RedrawWhenLost(Transform player, Vector3 to)
    {
        do
        {
            yield return Wait.Seconds(StrayCheckSeconds);
            if (!player.Object.Exists()) yield break;
        }
        while (PassesNear(player.Position));

        DrawPathFromPlayer(to);
    }

    private bool PassesNear(Vector3 place)
    {
        foreach (var point in trail.Points)
            if (Vector3.Distance(point, place) < strayDistance) return true;

        return false;
    }
}
