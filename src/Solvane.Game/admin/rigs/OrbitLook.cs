using Solvane.Player;

namespace Solvane.Admin;

/// <summary>Turns its object, which a camera follows, by the arrows or by dragging. The pointer stays free for a panel.</summary>
public sealed class OrbitLook : Component
{
    private const float DegreesPerPixel = 0.25f;
    private const float DegreesPerPadUnit = 0.01f;
    private const float KeyTurnRate = 120;
    private const float BodyTurnRate = 14;
    private const float HighestLook = -30;
    private const float LowestLook = 70;

    public Key dragKey = Key.MouseLeft;

    /// <summary>Off where the arrows walk a character instead.</summary>
    public bool turnsByArrows = true;
    public float yaw;
    public float pitch = 14;

    /// <summary>Turns to face the way of the camera; if it has inputs, only while they ask for that.</summary>
    public Transform? body;

    private GameplayInputs? _inputs;
    private bool _isDragging;

    public void LookByPad(Vector2 look) => Turn(look * DegreesPerPadUnit);

    protected override void OnCreate() => _inputs = body?.Object.Find<GameplayInputs>();

    protected override void OnUpdate()
    {
        var input = App.Input;
        _isDragging = input.WasPressed(dragKey) ? !App.Screens.IsMouseOverScreen : _isDragging && input.IsHeld(dragKey);

        var arrows = turnsByArrows ? new Vector2(input.Axis(Key.Left, Key.Right), input.Axis(Key.Down, Key.Up)) : Vector2.Zero;
        var turn = arrows * KeyTurnRate * Time.Delta;
        if (_isDragging && !input.WasPressed(dragKey)) turn += input.MouseDelta * DegreesPerPixel;
        Turn(turn);

        var facing = Quaternion.Euler(0, yaw, 0);
        if (_inputs is not { shouldRotateWithCamera: false })
            body?.Rotation = Quaternion.Blend(body.Rotation, facing, Maths.Damping(BodyTurnRate, Time.Delta));
        Transform.Rotation = Quaternion.Euler(pitch, yaw, 0);
    }

    private void Turn(Vector2 degrees) =>
        (yaw, pitch) = (yaw + degrees.X, Math.Clamp(pitch - degrees.Y, HighestLook, LowestLook));
}
