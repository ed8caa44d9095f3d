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
        Assert.False(view.MayTouch(behind, sweep: new Vector3(0, 0, -10)));
        Assert.True(view.MayTouch(behind, sweep: new Vector3(0, 0, 10)));
    }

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
}
