namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Hangs before the camera, and keeps itself near the right edge of a window of any shape.</summary>
public sealed class WindowFraming : Component
{
    public Camera camera = null!;

    /// <summary>In metres, like <see cref="farthestRight"/>.</summary>
    public float edgeDistance;

    public float farthestRight;

    /// <summary>A window narrower than this sees more above and below, rather than less at the sides.</summary>
    public float narrowestAspect = 4f / 3;

    private float _halfHeightAtOneMetre;

    protected override void OnCreate() => _halfHeightAtOneMetre = camera.HalfSizeAt(1).Y;

    protected override void OnUpdate()
    {
        var widening = MathF.Max(narrowestAspect / camera.Aspect, 1);
        camera.FieldOfView = 2 * MathF.Atan(_halfHeightAtOneMetre * widening) * Maths.RadiansToDegrees;

        var place = Transform.LocalPosition;
        Transform.LocalPosition = place with { X = MathF.Min(camera.HalfSizeAt(place.Z).X - edgeDistance, farthestRight) };
    }
}
