/*
 * Turns a mouse press or a hand's touch into a raise of onButtonClicked and a short slide along
 * local z. Both kinds of input go through OnMouseDown and OnMouseUp, which choose the depth to
 * move to. The resting depth is read on each enable and put back on each disable.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>A push button in the scene, which sinks along its z under the mouse or a tracked hand.</summary>
public sealed class UIButtonObject : Component, IMouseListener, ITriggerListener
{
    public float pressDepth = 0.1f;
    public float pressAnimationDuration = 0.1f;
    public Signal onButtonClicked = new();

    private readonly float _onTriggerEnterDelay = 0.3f;
    private float _startDepth;
    private Routine? _motion;
    private bool _isActive = true;

    public void OnMouseDown()
    {
        MoveTo(_startDepth - pressDepth);
        onButtonClicked.Raise();
    }

    public void OnMouseUp() => MoveTo(_startDepth);

    public void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayerHand() || !_isActive) return;

        // A hand with several colliders, or one that trembles at the surface, clicks only once
        // within the delay.
        _isActive = false;
        this.After(_onTriggerEnterDelay, () => _isActive = true);
        OnMouseDown();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.IsPlayerHand()) OnMouseUp();
    }

    protected override void OnEnable() => (_startDepth, _isActive) = (Transform.LocalPosition.Z, true);

    // A button that its own press hides would otherwise come back sunk, and deeper each time.
    protected override void OnDisable()
    {
        _motion?.Stop();
        Transform.LocalPosition = Transform.LocalPosition with { Z = _startDepth };
    }

    private void MoveTo(float depth)
    {
        // Two motions at once would both write z and pull against each other.
        _motion?.Stop();
        _motion = StartRoutine(Motion(depth));
    }

    private IEnumerator<Wait> Motion(float depth)
    {
        for (var progress = 0f; progress < 1;)
        {
            progress += Time.Delta / pressAnimationDuration;
            var position = Transform.LocalPosition;
            // Blends from the present depth, not the first, so the slide does not run evenly: with
            // progress in quarters, 3/4, 3/8, 3/32 and then none of the way is left.
            Transform.LocalPosition = position with { Z = Maths.Blend(position.Z, depth, progress) };
            yield return Wait.NextFrame;
        }
    }
}
