/*
 * Checks camera geometry and the choice of detail by distance. The camera tests compare its ray,
 * projection and frustum with one another, so that picking, drawing and culling share one idea of
 * the view. The LodGroup tests call ChooseFor directly with a viewing position and read back from
 * the renderers which mesh is shown and which casts the shadow. Each test builds and disposes its
 * own Sandbox.
 */
namespace Solvane.Engine.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(5f)]
    public void Rays_screen_points_and_the_drawn_picture_agree(float? orthographicSize)
    {
        using var box = new Sandbox();
        var camera = box.Place(new Camera { OrthographicSize = orthographicSize }, new Vector3(3, 2, 1));
        camera.Transform.EulerAngles = new Vector3(20, 70, 5);
        var upperRight = new Vector2(960, 540);

        var point = camera.ScreenPointToRay(upperRight).At(12);
        var projected = Vector4.Transform(point, camera.View * camera.Projection);

        Assert.True(Vector2.Distance(upperRight, camera.WorldToScreen(point).AsVector2()) < 0.1f);
        // Dividing by W is what makes perspective and orthographic results comparable. A value of
        // 0.5 on both axes is three quarters of the way across, as 960 by 540 is on a 1280 by 720
        // screen.
        Assert.True(Vector2.Distance(new Vector2(0.5f), projected.AsVector2() / projected.W) < 0.001f);
    }

    [Fact]
    public void What_stands_behind_the_camera_is_culled_unless_it_sweeps_into_view()
    {
        using var box = new Sandbox();
        var camera = box.Place(new Camera());
        var view = new Frustum(camera.View * camera.Projection);
        var behind = Bounds.Around(new Vector3(0, 0, -5), Vector3.One);

        Assert.False(view.MayTouch(behind));
        // A sweep of -10 only carries the box from -5 to -15, while +10 carries it through the
        // view to 5.
        Assert.False(view.MayTouch(behind, sweep: new Vector3(0, 0, -10)));
        Assert.True(view.MayTouch(behind, sweep: new Vector3(0, 0, 10)));
    }

    /// <summary>
    /// A scale of 2 brings distance 15 within the near level's reach of 10, as if it were 7.5. Past
    /// 50 neither level is shown.
    /// </summary>
    [Theory]
    [InlineData(5, 1, true, false)]
    [InlineData(15, 1, false, true)]
    [InlineData(15, 2, true, false)]
    [InlineData(60, 1, false, false)]
    public void Distance_and_bias_choose_the_level_of_detail(float distance, float scale, bool showsNear, bool showsFar)
    {
        using var box = new Sandbox();
        var (near, far) = (box.Place(new MeshRenderer()), box.Place(new MeshRenderer()));

        box.Place(new LodGroup(new LodLevel(10, near), new LodLevel(50, far))).ChooseFor(Vector3.Forward * distance, scale);

        Assert.Equal((showsNear, showsFar), (!near.IsOtherDetailShown, !far.IsOtherDetailShown));
    }

    [Theory]
    [InlineData(5, 0, 2)]
    [InlineData(30, 1, 3)]
    public void Each_level_has_its_shadow_thrown_by_the_casters_meant_for_it(float distance, int shown, int casting)
    {
        using var box = new Sandbox();
        // By index: 0 and 1 are the near and far meshes, 2 and 3 their separate shadow casters. A
        // shown mesh must not cast as well.
        MeshRenderer[] renderers = [.. Enumerable.Range(0, 4).Select(_ => box.Place(new MeshRenderer()))];
        var group = box.Place(new LodGroup(new LodLevel(10, renderers[0]), new LodLevel(50, renderers[1]))
        {
            NearCasters = [renderers[2]], Casters = [renderers[3]],
        });

        group.ChooseFor(Vector3.Forward * distance, 1);

        Assert.Equal([.. renderers.Select((_, i) => i == shown)], renderers.Select(renderer => !renderer.IsOtherDetailShown));
        Assert.Equal([.. renderers.Select((_, i) => i == casting)], renderers.Select(renderer => !renderer.IsOtherShadowCast));
    }
}
