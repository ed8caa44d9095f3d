namespace Solvane.Engine.Graphics;

/// <summary>Looks along its object's forward. Screen points are in pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The running camera whose object is tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in App.Current.Graphics.Cameras)
                if (camera.Object.Tag == MainTag) return camera;

            return null;
        }
    }

    /// <summary>From bottom to top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view in metres, for a camera without perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float NearClip { get; set; } = 0.15f;
    public float FarClip { get; set; } = 600;
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>Left out of the picture for the moment, though their shadows stay.</summary>
    public LayerMask LookedThrough { get; set; } = LayerMask.None;

    /// <summary>
    /// Of the cameras that draw to the screen, the one with the highest priority is shown; of equals, the newest.
    /// </summary>
    public int Priority { get; set; }

    public bool ShowsSky { get; set; } = true;

    /// <summary>What lies behind everything when there is no sky.</summary>
    public Color Background { get; set; } = Color.Hex(0x1B2230);

    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : App.Display.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Matrix4x4 Projection => OrthographicSize is { } size
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegreesToRadians, Aspect, NearClip, FarClip);

    /// <summary>A new main camera on an object of its own.</summary>
    public static Camera CreateMain() => new SceneObject("Main Camera") { Tag = MainTag }.Add<Camera>();

    /// <summary>Half the width and height of the view at a distance in front of the camera.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (OrthographicSize ?? depth * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians));

    /// <summary>The ray from the near plane through a point of the view, from (0, 0) to (1, 1).</summary>
    public Ray ViewportPointToRay(Vector2 point)
    {
        var start = ViewportToWorld(point, NearClip);
        return new Ray(start, ViewportToWorld(point, FarClip) - start);
    }

    public Ray ScreenPointToRay(Vector2 point) => ViewportPointToRay(point / PixelSize);

    public Vector3 ViewportToWorld(Vector2 point, float depth) =>
        Transform.Position + Transform.TransformDirection(new Vector3((2 * point - Vector2.One) * HalfSizeAt(depth), depth));

    /// <summary>Its z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        return new Vector3((new Vector2(local.X, local.Y) / HalfSizeAt(local.Z) + Vector2.One) / 2, local.Z);
    }

    /// <inheritdoc cref="WorldToViewport"/>
    public Vector3 WorldToScreen(Vector3 world) => WorldToViewport(world) * new Vector3(PixelSize, 1);

    protected override void OnEnable() => App.Graphics.Cameras.Add(this);

    protected override void OnDisable() => App.Graphics.Cameras.Remove(this);
}
