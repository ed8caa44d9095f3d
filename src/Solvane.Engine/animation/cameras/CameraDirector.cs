namespace Solvane.Engine.Animation;

/// <summary>Gives the main camera the view of the active virtual camera: blended, shaken, and clear of walls.</summary>
public sealed class CameraDirector
{
    // A wall pushes the camera in at once; it returns at this rate, so that passing a post is not a flicker.
    private const float ReturnRate = 6;

    private readonly App _app = App.Current;
    private readonly List<VirtualCamera> _cameras = [];

    private VirtualCamera? _shown;
    private Shot _last;

    // How the view differed from the new camera's at the switch. It is kept in that camera's space and fades away, so
    // the player can go on moving and looking during a blend, and a blend can be interrupted.
    private Shot _difference;
    private float _blendAge = float.PositiveInfinity;
    private Vector3? _lastPivot;
    private float _reach = 1;

    public CameraDirector() => _app.Frame.Add(FramePhase.AfterLateUpdate, Direct);

    public VirtualCamera? Active
    {
        get
        {
            VirtualCamera? best = null;
            foreach (var camera in _cameras)
                if (best is null || camera.Priority >= best.Priority) best = camera;

            return best;
        }
    }

    internal void Add(VirtualCamera camera) => _cameras.Add(camera);

    internal void Remove(VirtualCamera camera) => _cameras.Remove(camera);

    private void Direct()
    {
        if (Active is not { } active || Camera.Main is not { } main)
        {
            if (_shown is not null) Camera.Main?.LookedThrough = LayerMask.None;
            _shown = null;
            return;
        }

        var seconds = _app.Time.Delta;
        active.Frame(seconds);
        var wanted = new Shot(active.Transform.Position, active.Transform.Rotation, active.FieldOfView);
        if (active != _shown) BeginBlend(active, wanted);

        _blendAge += seconds;
        var progress = _blendAge < active.BlendSeconds ? Ease.InOut(_blendAge / active.BlendSeconds) : 1;
        (_last, _lastPivot) = (wanted.Plus(_difference, 1 - progress), active.Pivot);

        main.Transform.SetPose(ClearOfObstacles(active, _last.Position), _last.Rotation * active.Noise.Advance(seconds));
        (main.FieldOfView, main.FarClip) = (_last.FieldOfView, active.FarClip);

        var isTooNear = active.Pivot is { } pivot && Vector3.Distance(pivot, main.Transform.Position) < active.SubjectClearance;
        main.LookedThrough = isTooNear ? active.Subject : LayerMask.None;
    }

    private void BeginBlend(VirtualCamera next, Shot wanted)
    {
        if (_shown is { Pivot: { } pivot } && _lastPivot is { } before) _last.Position += pivot - before;

        _difference = _shown is null ? new Shot(Vector3.Zero, Quaternion.Identity, 0) : _last.Minus(wanted);
        (_shown, _blendAge) = (next, 0);
    }

    private Vector3 ClearOfObstacles(VirtualCamera camera, Vector3 position)
    {
        if (camera.Pivot is not { } pivot || pivot == position) return position;

        var way = position - pivot;
        var ray = new Ray(pivot, way.Normalized);
        var isBlocked = _app.Physics.SphereCast(
            ray, camera.ObstacleClearance, out var hit, way.Length(), camera.Obstacles, Triggers.Ignore);
        var free = isBlocked ? hit.Distance / way.Length() : 1;
        _reach = MathF.Min(free, Maths.Blend(_reach, free, Maths.Damping(ReturnRate, _app.Time.Delta)));
        return pivot + way * _reach;
    }

    private record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public readonly Shot Minus(Shot other)
        {
            var back = Quaternion.Conjugate(other.Rotation);
            return new Shot(back * (Position - other.Position), back * Rotation, FieldOfView - other.FieldOfView);
        }

        public readonly Shot Plus(Shot difference, float share) => new(
            Position + Rotation * difference.Position * share,
            Rotation * Quaternion.Blend(Quaternion.Identity, difference.Rotation, share),
            FieldOfView + difference.FieldOfView * share);
    }
}

public static class CameraDirectorAccess
{
    extension(App app)
    {
        public CameraDirector VirtualCameras => app.System<CameraDirector>();
    }
}
