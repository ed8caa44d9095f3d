/*
 * Holds a weight that SmoothlyUpdateWeight springs towards targetWeight, one step for each call,
 * while HardlyUpdateWeight jumps there at once.
 */
namespace Solvane.Player;

/// <summary>Moves a solver's weight smoothly towards its target.</summary>
public sealed class IKWeightChanger
{
    private const float CloseEnough = 0.001f;

    public float targetWeight;
    public float timeToChangeWeight = 0.3f;

    private float _currentWeight;
    private float _switchWeightVelocity;

    public float CurrentWeight => _currentWeight;

    /// <param name="time">A negative time keeps the configured one.</param>
    public void Initialize(float time)
    {
        if (time >= 0) timeToChangeWeight = time;
    }

    /// <summary>
    /// The velocity is cleared too, or the next spring would start with the speed of the broken-off
    /// change.
    /// </summary>
    public void HardlyUpdateWeight() => (_currentWeight, _switchWeightVelocity) = (targetWeight, 0);

    public void SmoothlyUpdateWeight()
    {
        if (MathF.Abs(_currentWeight - targetWeight) < CloseEnough) return;

        var seconds = App.Current.Time.Delta;
        _currentWeight = Maths.Spring(_currentWeight, targetWeight, ref _switchWeightVelocity, timeToChangeWeight, seconds);
        // Only the ends are snapped: 0.9992 becomes 1, but a target of 0.5 is merely approached to
        // within 0.001.
        if (_currentWeight >= 1 - CloseEnough) _currentWeight = 1;
        if (_currentWeight <= CloseEnough) _currentWeight = 0;
    }
}
