namespace Solvane.Engine.Tests;

/// <summary>
/// A level floor to build obstacles on, and a character that is driven as the player is. All of it lies far from the origin
/// and askew to the axes, where rounding is at its worst; places are given in the course's own space.
/// </summary>
internal sealed class Course : Sandbox
{
    private static readonly TerrainData Plain = new(new Vector3(80, 1, 80), new float[41, 41], new float[1, 1, 1]);

    private readonly SceneObject _site;

    public Course(double frameRate = 60, bool meshFloor = false)
    {
        FrameRate = frameRate;
        _site = Add(new SceneObject("Site").At(143, 3, -127, yaw: 31));
        if (meshFloor) Build(new Terrain { Data = Plain }, new Vector3(-40, 0, -40));
        else Box(new Vector3(0, -2, 0), new Vector3(300, 2, 300));
    }

    public Runner Runner { get; private set; } = null!;
    public Vector3 Feet => Runner.Transform.LocalPosition;

    public T Build<T>(T component, Vector3 place = default, float yaw = 0) where T : Component
    {
        _site.AddChild(new SceneObject(typeof(T).Name, component).At(place, yaw));
        return component;
    }

    /// <summary>A box that stands on the place.</summary>
    public BoxCollider Box(Vector3 place, Vector3 size, float yaw = 0) =>
        Build(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size }, place, yaw);

    /// <summary>A slope that rises along z from z = 2 to a platform 2 m high.</summary>
    public void Ramp(float degrees, bool asMesh)
    {
        var top = 2 + 2 / MathF.Tan(degrees * Maths.DegreesToRadians);
        Vector3[] face = [new(-9, 0, 2), new(-9, 2, top), new(9, 2, top), new(9, 0, 2)];
        var sheet = new Mesh { Positions = face, Normals = [], Submeshes = [[0, 1, 2, 0, 2, 3]] };
        if (asMesh) Build(new MeshCollider { Mesh = sheet });
        else Build(new ConvexCollider { Points = [.. face, new(-9, 0, top), new(9, 0, top)] });
        Box(new Vector3(0, 0, top + 15), new Vector3(18, 2, 30));
    }

    public void Enter(Vector3 place = default)
    {
        Runner = new Runner();
        _site.AddChild(new SceneObject("Runner", new CharacterController(), Runner) { Layer = 6 }.At(place));
        StepSeconds(0.1);
    }

    public void Run(float heading, float speed, double seconds)
    {
        (Runner.Heading, Runner.TargetSpeed) = (heading + _site.Transform.EulerAngles.Y, speed);
        StepSeconds(seconds);
    }
}

/// <summary>Builds each frame's speed on the controller's last velocity, and feels for the ground with a sphere.</summary>
internal sealed class Runner : Component
{
    private float _verticalSpeed;

    public float Heading { get; set; }
    public float TargetSpeed { get; set; }
    public bool WantsJump { get; set; }
    public bool IsGrounded { get; private set; } = true;
    public double SecondsInAir { get; set; }
    public float Highest { get; private set; }
    public CharacterController Controller => Get<CharacterController>();

    protected override void OnUpdate()
    {
        if (IsGrounded && _verticalSpeed < 0) _verticalSpeed = -2;
        if (IsGrounded && WantsJump) _verticalSpeed = 6;
        WantsJump = false;
        _verticalSpeed -= 15 * Time.Delta;
        IsGrounded = App.Physics.CheckSphere(Transform.Position + Vector3.Up * 0.14f, 0.28f, LayerMask.Of(0), Triggers.Ignore);

        var current = Controller.Velocity.Flat.Length();
        var speed = MathF.Abs(current - TargetSpeed) > 0.1f
            ? MathF.Round(Maths.Blend(current, TargetSpeed, Time.Delta * 10), 3)
            : TargetSpeed;
        Controller.Move((Quaternion.Euler(0, Heading, 0) * Vector3.Forward * speed + Vector3.Up * _verticalSpeed) * Time.Delta);

        if (!IsGrounded) SecondsInAir += Time.Delta;
        Highest = MathF.Max(Highest, Transform.LocalPosition.Y);
    }
}
