namespace Solvane.Engine.Animation;

/// <summary>Closes a hand's fingers as a marker says, and lets them go when there is none.</summary>
public sealed class HandPoser : PoseSolver
{
    private const float SecondsToClose = 0.12f;

    private HandPose? _pose;
    private float _weight;

    public Transform[] Fingers { get; set; } = [];
    public HandPoseMarker? PoseRoot { get; set; }

    protected override void OnLateUpdate()
    {
        if (PoseRoot.Exists()) _pose = PoseRoot.Pose;
        _weight = Maths.MoveTowards(_weight, PoseRoot.Exists() ? 1 : 0, Time.Delta / SecondsToClose);
        if (_weight > 0) Solve();
    }

    protected override void Bend()
    {
        if (_pose is null) return;

        for (var i = 0; i < _pose.Fingers.Length; i++)
            Fingers[i].LocalRotation = Quaternion.Blend(Fingers[i].LocalRotation, _pose.Fingers[i], _weight);
    }
}
