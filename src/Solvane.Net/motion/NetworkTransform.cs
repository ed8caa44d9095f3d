namespace Solvane.Net;

/// <summary>Makes every copy of an object follow its driver's position and rotation, smoothly.</summary>
public sealed partial class NetworkTransform : StreamedComponent
{
    /// <summary>A move of more metres than this between two samples is taken for a teleport.</summary>
    public float teleportDistance = 8;

    private readonly PosePlayback _playback = new();
    private Vector3? _lastSampled;
    private bool _hasTeleported;
    private bool _isFollowing;
    private byte _jumps;

    /// <summary>Puts the object somewhere else without anyone seeing it travel. For its driver, or for the server.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        if (IsDriver) _hasTeleported = true;
        else if (IsServer) TargetTeleport(position, rotation);
    }

    protected override void OnUpdate()
    {
        if (!_playback.IsPlaying) return;

        var (position, rotation) = _playback.Advance(Time.Delta);
        Transform.SetPose(position, rotation);
    }

    private protected override bool WriteSample(NetworkWriter writer)
    {
        var position = Transform.Position;
        var isJump = _hasTeleported || Vector3.Distance(position, _lastSampled ?? position) > teleportDistance;
        if (isJump) _jumps++;

        (_lastSampled, _hasTeleported) = (position, false);
        new PoseSample(position, Transform.Rotation, _jumps).Write(writer);
        return isJump;
    }

    private protected override void ReadSample(NetworkReader reader, double? time, bool mayBeLast)
    {
        var pose = PoseSample.Read(reader);
        reader.Accept();
        if (!_isFollowing) _playback.Reset(pose with { Position = Transform.Position, Rotation = Transform.Rotation });

        // A dedicated server shows nothing, and its rules want the latest pose.
        if (time is { } taken && pose.Jumps == _jumps && IsClient && IsRunning)
        {
            _playback.Add(pose, taken, mayBeLast);
        }
        else
        {
            _playback.Reset(pose);
            Transform.SetPose(pose.Position, pose.Rotation);
        }

        (_jumps, _isFollowing) = (pose.Jumps, true);
    }

    private protected override void OnDriverChanged()
    {
        _playback.Reset(default);
        (_lastSampled, _isFollowing) = (null, false);
    }

    [TargetCall] private partial void TargetTeleport(Vector3 position, Quaternion rotation);

    private void OnTargetTeleport(Vector3 position, Quaternion rotation) => Teleport(position, rotation);
}
