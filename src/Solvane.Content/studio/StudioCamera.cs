using Solvane.CharacterEditorModule.Scripts;

namespace Solvane.Content.Studio;

/// <summary>
/// The studio's camera and the poses that it glides between. Each frames a part of the character left of the menu, and looks
/// along z, since the sliders go by the mouse's travel along x.
/// </summary>
public sealed class StudioCamera
{
    /// <summary>The height of the view, in the units of a canvas and of the menu.</summary>
    public const float ViewUnits = 720;

    private const float FieldOfView = 32;
    private const float CharacterLeftOfMiddle = 196;

    /// <summary>The widest window, 21:9, whose right edge the menu keeps to; beyond it the menu stays where it is.</summary>
    private const float WidestAspect = 2.4f;

    public static readonly float HalfHeightAtOneMetre = MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    private readonly SceneObject _poses = new("Camera poses");

    public StudioCamera()
    {
        Whole = Framing(middle: 1.0f, height: 2.42f, pitch: 4);
        Top = Framing(middle: 1.42f, height: 1.35f, pitch: 2);
        Head = Framing(middle: 1.73f, height: 0.76f, pitch: 0);
        Face = Framing(middle: 1.745f, height: 0.56f, pitch: 0);
        Feet = Framing(middle: 0.4f, height: 1.05f, pitch: 14);
        Start = Pose(new Vector3(-1.4f, 1.9f, -6.6f), pitch: 6, yaw: 9);
        AtDoor = Pose(new Vector3(Room.DoorX + 0.1f, 1.25f, -1.1f), pitch: 2, yaw: 0);
        MenuPlace = MenuAnchor.AddChild(new SceneObject("Menu place").At(Vector3.Zero, yaw: 180)).Transform;
    }

    public Transform Whole { get; }
    public Transform Top { get; }
    public Transform Head { get; }
    public Transform Face { get; }
    public Transform Feet { get; }
    public Transform Start { get; }
    public Transform AtDoor { get; }

    /// <summary>Goes with the camera, so that a menu under it stays still in the window.</summary>
    public SceneObject MenuAnchor { get; } = new SceneObject("Menu anchor").At(0, 0, MenuKit.Distance);

    public Transform MenuPlace { get; }

    public CameraMover Mover { get; } = new() { moveSpeed = 4.5f, positionDelta = 0.002f, rotationDelta = 0.05f };

    /// <summary>Puts a menu just outside the view that the intro starts with.</summary>
    public SceneObject InTheWings(SceneObject menu) =>
        menu.At(Start.TransformPoint(new Vector3(0.65f, 0, MenuKit.Distance)), Start.Rotation * Quaternion.Euler(0, 180, 0));

    /// <param name="firstPose">For a scene without an intro that places the camera.</param>
    public SceneObject Build(Transform? firstPose = null)
    {
        var camera = Camera.CreateMain();
        camera.FieldOfView = FieldOfView;
        if (firstPose is not null) camera.Object.At(firstPose.Position, firstPose.Rotation);
        var edgeDistance = (StudioMenu.Width / 2 + Theme.Gap) * MenuKit.Unit;
        MenuAnchor.Add(new WindowFraming
        {
            camera = camera,
            edgeDistance = edgeDistance,
            farthestRight = ViewUnits * WidestAspect / 2 * MenuKit.Unit - edgeDistance,
        });
        return new SceneObject("Camera rig", Mover).WithChildren(camera.Object.WithChildren(MenuAnchor), _poses);
    }

    /// <summary>Shows so many metres of the character, round a height above the floor.</summary>
    private Transform Framing(float middle, float height, float pitch)
    {
        var lookedAt = new Vector3(CharacterLeftOfMiddle / ViewUnits * height, middle, 0);
        var distance = height / 2 / HalfHeightAtOneMetre;
        return Pose(lookedAt - Quaternion.Euler(pitch, 0, 0) * Vector3.Forward * distance, pitch, yaw: 0);
    }

    private Transform Pose(Vector3 position, float pitch, float yaw) =>
        _poses.AddChild(new SceneObject("Pose").At(position, Quaternion.Euler(pitch, yaw, 0))).Transform;
}
