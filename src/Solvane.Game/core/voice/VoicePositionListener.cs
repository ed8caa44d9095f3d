namespace Solvane.VoiceChat;

public interface IVoiceListener
{
    /// <summary>True when the pose has changed and should be sent.</summary>
    bool UpdateListenerPosition(Transform listener);

    /// <summary>Makes the next check report a change, for a channel that has not had the pose yet.</summary>
    void ForceUpdate();
}

/// <summary>Reports a moving player's pose in every frame, and looks at a resting one only now and then.</summary>
public sealed class VoicePositionListener : IVoiceListener
{
    private const float UpdateDelay = 0.3f;

    private Vector3 _lastListenerPosition = Vector3.NegativeInfinity;
    private Quaternion _lastListenerRotation = Quaternion.Identity;
    private double _nextPosUpdate;

    public bool UpdateListenerPosition(Transform listener)
    {
        if (App.Current.Time.Now <= _nextPosUpdate) return false;

        if (listener.Position == _lastListenerPosition && listener.Rotation == _lastListenerRotation)
        {
            _nextPosUpdate += UpdateDelay;
            return false;
        }

        (_lastListenerPosition, _lastListenerRotation) = (listener.Position, listener.Rotation);
        return true;
    }

    public void ForceUpdate() => (_lastListenerPosition, _lastListenerRotation) = (Vector3.NegativeInfinity, Quaternion.Identity);
}
