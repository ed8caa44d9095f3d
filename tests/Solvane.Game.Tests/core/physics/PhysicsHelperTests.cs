/*
 * Checks the helpers for rays, ground, terrain and joints against small scenes built in a Sandbox.
 * The expected values follow from where the colliders, terrains and sample bodies are placed.
 */
using Solvane.Helpers;
using Solvane.HelpersModule;
using Solvane.HelpersModule.Scripts;

namespace Solvane.Game.Tests;

public sealed class PhysicsHelperTests
{
    [Fact]
    public void The_camera_ray_takes_an_object_that_ignores_rays_only_as_a_last_resort()
    {
        using var box = new Sandbox();
        var camera = box.Place(new Camera());
        box.Place(new BoxCollider(), Vector3.Forward * 3).Object.Layer = Layers.IgnoreRays;
        box.Place(new BoxCollider(), Vector3.Forward * 6);

        // The unit boxes at 3 and 6 have their near faces at 2.5 and 5.5. A reach of 9 passes
        // through the nearer, ray-ignoring box and hits at 5.5; a reach of 4 finds just that box,
        // at 2.5; a reach of 2 finds nothing and returns the ray's end.
        foreach (var (reach, depth, isHit) in new[] { (9, 5.5, true), (4, 2.5, true), (2, 2, false) })
        {
            var (point, hit) = CameraHelpers.GetCameraRaycast(camera, reach, LayerMask.All);
            Assert.Equal((depth, isHit), (Math.Round(point.Z, 3), hit.IsHit));
        }
    }

    [Fact]
    public void A_trigger_is_no_ground()
    {
        using var box = new Sandbox();
        var floor = box.Place(new BoxCollider());
        var feet = box.Add(new SceneObject("Feet").At(0, 0.6f, 0)).Transform;
        Assert.True(PhysicsHelpers.IsGrounded(feet, -0.14f, 0.28f, LayerMask.All));

        floor.IsTrigger = true;
        Assert.False(PhysicsHelpers.IsGrounded(feet, -0.14f, 0.28f, LayerMask.All));
    }

    [Fact]
    public void Terrain_layers_are_read_from_the_nearest_terrain_and_never_off_its_map()
    {
        using var box = new Sandbox();
        var data = new TerrainData(new Vector3(10, 1, 10), new float[2, 2], new float[,,] { { { 1, 0 } }, { { 0.25f, 0.75f } } });
        foreach (var x in new[] { 0, 20 }) box.Place(new Terrain { Data = data }, Vector3.Right * x);

        // At x 27 the point is 7 of 10 units into the second terrain, in the second half of its
        // two-cell map. The two weights there are filled up with zeros to four.
        Assert.Equal([0.25f, 0.75f, 0, 0], TerrainHelpers.GetTerrainTexture(new Vector3(27, 0, 4))!);
        // The terrain at 20 is the nearest, but 19 lies before its edge, so there is no cell to
        // read.
        Assert.Null(TerrainHelpers.GetTerrainTexture(new Vector3(19, 0, 4)));
    }

    [Fact]
    public void A_joint_made_from_a_sample_connects_to_the_namesake_in_its_own_tree()
    {
        using var box = new Sandbox();
        var sampleHips = new SceneObject("Hips").Add(new Rigidbody { Mass = 9, IsKinematic = true });
        var (hips, leg) = (new SceneObject("Hips"), new SceneObject("Leg"));
        var root = box.Add(new SceneObject("Root").WithChildren(hips, leg));
        var body = hips.AddRigidbodyBySample(sampleHips);

        var joint = leg.AddJointBySample(root, (Joint)new CharacterJoint { ConnectedBody = sampleHips, Swing2Limit = 7 });
        // The joint must hold the Hips body of the new tree, not the sample's, with mass and limit
        // carried over.
        Assert.Equal((body, 9, 7), (joint.ConnectedBody, body.Mass, ((CharacterJoint)joint).Swing2Limit));

        box.Peer.ExpectError("Unknown joint type");
        Assert.IsType<HingeJoint>(leg.AddJointBySample(root, new HingeJoint()));
        Assert.True(box.Peer.HasLogged("HingeJoint. Can't fully apply sample data."));
    }
}
