/*
 * Sets an object's yaw from the mouse's whole travel since the press, not since the last frame, so
 * dragging back to the starting point restores the angle.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Turns its object about the vertical while the mouse drags it.</summary>
public sealed class MouseRotationController : Component, IMouseListener
{
    /// <summary>Degrees for each pixel.</summary>
    public float rotationSpeed = 1;

    private bool _isDragging;
    private Vector3 _startingRotation;
    private Vector2 _mouseStartingPosition;

    public bool IsRotationAllowed { get; set; } = true;

    public bool CanRotate() => IsRotationAllowed && _isDragging;

    public void OnMouseDown() =>
        (_isDragging, _startingRotation, _mouseStartingPosition) = (true, Transform.LocalEulerAngles, App.Input.MousePosition);

    public void OnMouseUp() => _isDragging = false;

    protected override void OnUpdate()
    {
        if (!CanRotate()) return;

        var dragged = App.Input.MousePosition.X - _mouseStartingPosition.X;
        // From a yaw of 90 at speed 1, a travel of +30 pixels in x gives 60. Pitch and roll are
        // set to 0.
        Transform.LocalEulerAngles = new Vector3(0, _startingRotation.Y - dragged * rotationSpeed, 0);
    }
}
