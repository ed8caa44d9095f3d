/*
 * Checks casts, overlaps and mouse picking against colliders placed in a sandbox world. The tests
 * share one ray, which starts at the origin and runs along z, so the expected distances can be
 * read off the z coordinates. A fresh sandbox serves each test and is disposed after it. Some
 * queries follow a move with no step between, which shows that they see the new place at once.
 */
namespace Solvane.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);
    private readonly Sandbox _box = new();

    private PhysicsWorld Physics => _box.App.Physics;

    public void Dispose() => _box.Dispose();

    [Fact]
    public void Every_shape_is_met_at_its_scaled_surface()
    {
        // The face lies at z = -0.5; doubled and moved to z = 200 it stands at 199, level with the
        // front of the other shapes.
        Vector3[] face = [new(-1, -1, -0.5f), new(0, 1, -0.5f), new(1, -1, -0.5f)];
        Collider[] shapes =
        [
            new BoxCollider(), new SphereCollider(), new CapsuleCollider(),
            new ConvexCollider { Points = [.. face, Vector3.Forward] },
            new MeshCollider { Mesh = new Mesh { Positions = face, Normals = [], Submeshes = [[0, 1, 2]] } },
        ];
        foreach (var shape in shapes)
        {
            _box.Place(shape, new Vector3(0, 0, 200)).Transform.LocalScale = new Vector3(2);
            foreach (var radius in new[] { 0, 0.25f })
            {
                Assert.True(Physics.SphereCast(Ahead, radius, out var hit), $"{shape} was missed.");
                // A sphere of radius 0.25 stops with its centre at 198.75, while the point it
                // touches is still at 199.
                Assert.Equal(199 - radius, hit.Distance, 0.002);
                Near.Equal(new Vector3(0, 0, 199), hit.Point);
                Near.Equal(-Vector3.Forward, hit.Normal);
                // 198.7 falls just short of both stops, 199 for the ray and 198.75 for the sphere.
                Assert.False(Physics.SphereCast(Ahead, radius, out _, distance: 198.7f));
                // The triangle reaches out to x = 2 after scaling; at 2.3 the sphere's edge passes
                // at 2.05.
                Assert.False(Physics.SphereCast(Ahead with { Origin = Vector3.Right * 2.3f }, radius, out _));
            }

            Assert.True(Physics.CheckSphere(new Vector3(0, 0, 198), 1.01f));
            Assert.False(Physics.CheckSphere(new Vector3(0, 0, 198), 0.99f));
            // The next shape takes the same place, so this one must be gone first.
            shape.Object.Destroy();
        }
    }

    [Fact]
    public void Casts_heed_masks_triggers_and_moves_of_this_frame()
    {
        var around = _box.Place(new BoxCollider());
        var ghost = _box.Place(new BoxCollider(), Vector3.Forward * 2);
        var trigger = _box.Place(new BoxCollider { IsTrigger = true }, Vector3.Forward * 4);
        var wall = _box.Place(new BoxCollider(), Vector3.Forward * 6);
        ghost.Object.Layer = LayerMask.IgnoreRaysLayer;

        // The ray starts inside the first box and does not report it; the ghost's layer is left
        // out of the default mask.
        Assert.Equal([trigger, wall], Physics.RaycastAll(Ahead, 50).Select(hit => hit.Collider));
        Assert.Equal([ghost, wall], Physics.RaycastAll(Ahead, 50, LayerMask.All, Triggers.Ignore).Select(hit => hit.Collider));

        wall.Transform.Position = Vector3.Forward * 3;
        // No step follows the move, yet the wall is met at z = 3, before the trigger at 4. Unlike
        // the ray, the sphere does report the box it starts in.
        Assert.Equal([around, wall, trigger], Physics.SphereCastAll(Ahead, 1, 50).Select(hit => hit.Collider));
    }

    [Fact]
    public void Overlaps_list_movers_nearest_first_and_scenery_last()
    {
        var scenery = _box.Place(new BoxCollider());
        var far = _box.Place(new CharacterController(), Vector3.Right * 4);
        var near = _box.Place(new SphereCollider(), Vector3.Right * 40);
        _box.Step(2);
        // Moving by its transform makes the plain sphere count as a mover. At 2 m it comes before
        // the character at 4 m, and the box comes last although it surrounds the centre.
        near.Transform.Position = Vector3.Right * 2;

        Assert.Equal([near, far, scenery], Physics.OverlapSphere(Vector3.Zero, 5));
        var buffer = new Collider[2];
        // The buffer holds two of the three, so the scenery at the end of the order is what drops
        // out.
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 5, buffer));
        Assert.Equal([near, far], buffer);
    }

    [Fact]
    public void The_mouse_presses_drags_and_clicks_what_it_points_at()
    {
        _box.Add(Camera.CreateMain()).At(0, 0, -5);
        var ear = _box.Place(new BoxCollider()).Object.Add<Ear>();
        var mouse = _box.App.Input.Feed;
        var middle = _box.App.Display.Size / 2;
        Action[] moves =
        [
            () => mouse.MoveMouseTo(middle), () => mouse.Press(Key.MouseLeft), () => mouse.Release(Key.MouseLeft),
            () => mouse.Press(Key.MouseLeft), () => mouse.MoveMouseTo(Vector2.Zero), () => mouse.Release(Key.MouseLeft),
        ];
        // One step after each move lets the input be handled in a frame of its own. The first
        // release, over the box, gives click and up; the second, away from it, gives only up.
        foreach (var move in moves)
        {
            move();
            _box.Step();
        }

        Assert.Equal(["over", "down", "click", "up", "down", "off", "drag", "up"], ear.Heard);
    }
}
