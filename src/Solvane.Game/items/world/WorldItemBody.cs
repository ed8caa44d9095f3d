namespace Solvane.Modding;

/// <summary>
/// Lets a world item fall. The server picks its resting place once and every peer plays the fall by itself, so items lie alike
/// everywhere, never push each other, and cost no simulation and no traffic.
/// </summary>
public sealed partial class WorldItemBody : NetworkComponent
{
    private const float GoldenAngle = 137.5f;
    private const float WidestPile = 1.2f;
    private const float WallClearance = 0.2f;
    private const int PlacesTried = 12;

    /// <summary>Any more would hide the pile, and each other.</summary>
    private const int TooltipsInPile = 10;

    /// <summary>The ground is sought from a little higher up, for an item that appears at or just under it.</summary>
    private const float ProbeLift = 0.3f;

    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Default);

    /// <summary>What players aim at and walk into.</summary>
    public BoxCollider touchArea = null!;

    /// <summary>How far the touch area reaches beyond the model, so that small things are easy to aim at.</summary>
    public Vector3 touchMargin;

    /// <summary>Kept on top of the model.</summary>
    public Transform tooltip = null!;

    private Vector3 _size;
    private Routine? _fall;

    /// <summary>On the server: it falls straight down, even on top of another.</summary>
    public bool KeepsItsPlace { get; set; }

    /// <summary>How many units were dropped with it, before it.</summary>
    [Synced] public partial int PlaceInPile { get; set; }

    [Synced] private partial Quaternion _restRotation { get; set; }
    [Synced(nameof(Fall))] private partial Vector3? _restPosition { get; set; }

    /// <summary>How far an item gets on the straight way between two points.</summary>
    public static Vector3 FarthestFree(PhysicsWorld physics, Vector3 from, Vector3 to)
    {
        if (from == to) return to;

        var way = new Ray(from, (to - from).Normalized);
        return physics.Raycast(way, out var wall, Vector3.Distance(from, to) + WallClearance, Scenery, Triggers.Ignore)
            ? way.At(MathF.Max(wall.Distance - WallClearance, 0))
            : to;
    }

    /// <summary>Lays the model down and wraps the touch area round it.</summary>
    public void Fit(SceneObject model)
    {
        if (model.Find<LyingPose>() is not { } pose) return;

        model.Transform.SetLocalPose(pose.position, pose.rotation);
        _size = pose.size;
        touchArea.Size = _size + touchMargin;
        touchArea.Center = Vector3.Up * touchArea.Size.Y / 2;
        tooltip.LocalPosition = Vector3.Up * _size.Y;
        tooltip.Object.IsActive = PlaceInPile < TooltipsInPile;
    }

    protected override void OnStart()
    {
        if (!IsServer) return;

        var ground = FindRestingPlace();
        var heading = Transform.EulerAngles.Y + PlaceInPile * GoldenAngle;
        _restRotation = Quaternion.Between(Vector3.Up, ground.Normal) * Quaternion.Euler(0, heading, 0);
        _restPosition = ground.Point;
        if (IsServerOnly) Fall();
    }

    /// <summary>The first place, on a spiral round the drop point, where nothing lies yet.</summary>
    private (Vector3 Point, Vector3 Normal) FindRestingPlace()
    {
        var ground = GroundAtPlace(PlaceInPile);
        if (KeepsItsPlace) return ground;

        for (var tried = 1; tried < PlacesTried && IsTaken(ground.Point); tried++) ground = GroundAtPlace(PlaceInPile + tried);
        return ground;
    }

    private (Vector3 Point, Vector3 Normal) GroundAtPlace(int place)
    {
        var spacing = MathF.Max(_size.Flat.Length(), touchMargin.X) * 0.7f;
        var distance = spacing * MathF.Sqrt(place) % WidestPile;
        var wanted = Transform.Position + Quaternion.Euler(0, place * GoldenAngle, 0) * Vector3.Forward * distance;
        var above = FarthestFree(App.Physics, Transform.Position, wanted);
        var down = new Ray(above + Vector3.Up * ProbeLift, -Vector3.Up);
        return App.Physics.Raycast(down, out var hit, layers: Scenery, triggers: Triggers.Ignore)
            ? (hit.Point, hit.Normal)
            : (above, Vector3.Up);
    }

    private bool IsTaken(Vector3 point) =>
        App.Physics.CheckSphere(point, MathF.Min(_size.X, _size.Z) / 2, LayerMask.Of(Layers.Item), Triggers.Only);

    private void Fall()
    {
        if (_restPosition is not { } rest || _fall is not null) return;

        var (start, startRotation) = (Transform.Position, Transform.Rotation);
        var seconds = MathF.Sqrt(2 * MathF.Abs((start.Y - rest.Y) / App.Physics.Gravity.Y));
        _fall = this.Tween(seconds, ease: static linear => linear, apply: progress => Transform.SetPose(
            Vector3.Lerp(start, rest, progress) with { Y = float.Lerp(start.Y, rest.Y, progress * progress) },
            Quaternion.Slerp(startRotation, _restRotation, progress)));
    }
}
