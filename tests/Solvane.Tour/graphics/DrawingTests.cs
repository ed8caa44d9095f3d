/*
 * Builds small scenes and compares single pixels of the 400 by 400 picture with expected colours,
 * to cover shared calls, skinning, render textures and shadows. The test runner makes a new
 * instance for each test, so the sandbox, window and camera set up in the constructor carry
 * nothing over. Seen links the scene to the assertions by turning a world point into a pixel of a
 * captured picture.
 */
using Solvane.Desktop;

namespace Solvane.Tour;

/// <summary>Checks the renderer's pixels, with unlit squares before a camera that sees from -2 to 2 metres each way.</summary>
public sealed class DrawingTests : IDisposable
{
    private const int Side = 400;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// The first triangle is the upper left half and the second the lower right, each its own
    /// submesh, so two materials give two colours that can be told apart by position.
    /// </summary>
    private static readonly Mesh Square = new()
    {
        Positions = [new(-0.4f, -0.4f, 0), new(-0.4f, 0.4f, 0), new(0.4f, 0.4f, 0), new(0.4f, -0.4f, 0)],
        Normals = [.. Enumerable.Repeat(-Vector3.Forward, 4)],
        Uvs = [Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX],
        Submeshes = [[0, 1, 2], [0, 2, 3]],
    };

    private readonly Sandbox _box = new();
    private readonly GameWindow _window;
    private readonly Camera _camera;

    public DrawingTests()
    {
        _window = GameWindow.OpenForPictures(_box.App, Side, Side);
        _camera = _box.Place(new Camera { OrthographicSize = 2, Background = Color.Black }, new Vector3(0, 0, -5));
    }

    [Fact]
    public void Look_alikes_share_calls_whatever_their_submeshes_colours_and_what_is_out_of_view_costs_none()
    {
        for (var i = 0; i < 100; i++) _box.Place(new MeshRenderer(Square, Unlit(Red), Unlit(Blue)), new Vector3(1, 1, i));
        _box.Place(new MeshRenderer(Square), new Vector3(9, 0, 0));

        // Both points lie in the square at (1, 1): up and left of its centre is the first submesh,
        // down and right the second.
        Assert.Equal((Red, Blue), (Seen(0.8f, 1.2f), Seen(1.2f, 0.8f)));
        // Drawn singly, a hundred squares of two submeshes would cost 200 calls.
        Assert.InRange(_window.LastFrame.Calls, 2, 3);
    }

    [Fact]
    public void Bones_and_blend_shapes_move_one_renderer_and_not_another_with_the_same_mesh()
    {
        var mesh = Square with
        {
            Skin = [.. Enumerable.Repeat(new BoneWeights(0, 0, 0, 0, Vector4.UnitX), 4)],
            BindPoses = [Matrix4x4.Identity],
            BlendShapes = [new BlendShape("Raised", [0, 1, 2, 3], [.. Enumerable.Repeat(Vector3.Up, 4)])],
        };
        // Every vertex hangs wholly on bone 0 with an identity bind pose, so the bone's x alone
        // places the square.
        SkinnedMeshRenderer At(float x) => _box.Place(new SkinnedMeshRenderer
        {
            Mesh = mesh, Material = Unlit(Red), Bones = [_box.Add(new SceneObject("Bone").At(x, 0, 0)).Transform],
        });
        var shaped = At(-1);
        At(1);

        foreach (var height in new[] { 1, -1 })
        {
            shaped.SetBlendShapeWeight(0, 100 * height);
            // At weight 100 the left square spans y 0.6 to 1.4, leaving its old centre black; at
            // -100 it goes as far down. The right one must stay at 0.
            Assert.Equal((Red, Color.Black, Red), (Seen(-1, height), Seen(-1, 0), Seen(1, 0)));
        }
    }

    [Fact]
    public void A_render_texture_shows_its_cameras_layers_upright_and_mirrored_things_too()
    {
        var redUnderBlue = Texture.Generate(8, 8, (_, y) => y < 4 ? Red : Blue);
        var mirrored = _box.Place(new MeshRenderer(Square, Unlit(Color.White) with { Texture = redUnderBlue }));
        // Scaled by 5, the square reaches from -2 to 2 and fills the view; the minus sign also
        // turns its winding round.
        mirrored.Transform.LocalScale = new(-5, 5, 1);
        // This white square is nearer the camera and covers the spot read at row 12, so blue shows
        // there only if layer 3 is left out.
        _box.Place(new MeshRenderer(Square, Unlit(Color.White)), new Vector3(0, 1, -1)).Object.Layer = 3;
        _camera.CullingMask = LayerMask.All.Without(3);
        _camera.Target = new RenderTexture(16, 16);

        var picture = _camera.Target.Read();

        Assert.Equal((Red, Blue), (picture[8, 4], picture[8, 12]));
    }

    [Fact]
    public void A_kept_shadow_shows_in_later_frames_and_follows_its_caster_and_the_sun()
    {
        var sun = _box.Place(new Light());
        _box.Place(new MeshRenderer(Square)).Transform.LocalScale = new Vector3(5);
        var caster = _box.Place(new MeshRenderer(Square) { Shadows = ShadowCasting.ShadowsOnly, IsStill = true }, new(1, 0, -1));
        // The caster reaches only 0.4 up and down, so y 1 in the same column is the lit reference.
        bool IsShaded(float x) => Seen(x, 0).R < Seen(x, 1).R - 0.1f;
        Assert.Equal((false, true), (IsShaded(-1), IsShaded(1)));

        caster.Transform.Position = new Vector3(-1, 0, -1);
        Assert.Equal((true, false), (IsShaded(-1), IsShaded(1)));

        // The caster stands 1 before the wall, so at 45 degrees its shadow shifts by 1, from x -1
        // to 0.
        sun.Transform.EulerAngles = new Vector3(0, 45, 0);
        Assert.Equal((false, true), (IsShaded(-1), IsShaded(0)));
    }

    public void Dispose()
    {
        _window.Dispose();
        _box.Dispose();
    }

    private static Material Unlit(Color color) => new(color) { Shading = Shading.Unlit };

    private Color Seen(float x, float y)
    {
        var pixel = _camera.WorldToScreen(new Vector3(x, y, 0));
        return _window.Capture()[(int)pixel.X, (int)pixel.Y];
    }
}
