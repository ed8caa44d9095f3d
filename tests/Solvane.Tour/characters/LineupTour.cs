/*
 * Turns a row of people into one picture. The constructor loads the lineup scene into a single
 * peer, Show switches its gallery to a row, and Sheet has Picture render each person at each angle
 * and then lays the results out in a grid. A Shot holds both the camera's place and the size of a
 * grid cell. xUnit builds a new instance for each case, so no pose or row carries over between
 * tests.
 */
using Solvane.Content;
using Solvane.Helpers;

namespace Solvane.Tour;

/// <summary>Every row of the lineup as a contact sheet: whole figures, or heads where the row is about those.</summary>
public sealed class LineupTour : IDisposable
{
    private static readonly Shot Figure = new(Height: 0.93f, Distance: 3.8f, FieldOfView: 30, Width: 230, Tall: 560, Columns: 8);
    /// <summary>
    /// Stride builds on Figure and Sprawl on Stride, so a change to Figure reaches both: Sprawl
    /// still has Stride's field of view of 34 and its height of 440 pixels.
    /// </summary>
    private static readonly Shot Stride = Figure with { Height = 1, FieldOfView = 34, Width = 260, Tall = 440 };
    /// <summary>
    /// The camera stands 1.4 up and 2.4 away. Tilted down by 30 degrees it drops 2.4 * tan 30 =
    /// 1.39 on the way, so it aims at the ground under the body.
    /// </summary>
    private static readonly Shot Sprawl = Stride with { Height = 1.4f, Distance = 2.4f, Width = 520, Columns = 4, LooksDown = 30, FollowsBody = true };
    private static readonly Shot Portrait = new(Height: 1.63f, Distance: 1, FieldOfView: 24, Width: 300, Tall: 360, Columns: 7);

    private readonly Stage _stage = new();
    private readonly Peer _peer;
    private readonly Photographer _photos;

    public LineupTour()
    {
        _peer = new Peer(_stage, "lineup", GameApp.Create(_stage.OptionsFor("lineup"), new GameSettings()));
        _photos = new Photographer(_peer);
        _peer.Do(() => _peer.App.Scenes.Load(LineupScene.Definition.Name));
        _stage.Step(2);
    }

    [Fact]
    public void Looks()
    {
        _photos.Take("lineup");
        _photos.Take("lineup-afar", from: new Vector3(4, 2, 18), towards: Vector3.Up);
        Sheet("Looks", Figure, 15);
        // The same row twice: the "-close" that Sheet adds for a Portrait keeps this from
        // overwriting the sheet before it.
        Sheet("Looks", Portrait, 0, -40);
    }

    [Theory]
    [InlineData("Uniforms"), InlineData("Tops"), InlineData("Legs"), InlineData("Shoes"), InlineData("Builds")]
    public void Figures(string row) => Sheet(row, Figure, -20, 130);

    [Theory]
    [InlineData("Hair"), InlineData("Hats"), InlineData("Beards"), InlineData("Glasses")]
    public void Heads(string row) => Sheet(row, Portrait, -20, 110);

    [Theory]
    [InlineData("Faces"), InlineData("Expressions")]
    public void Shapes(string row) => Sheet(row, Portrait, -15);

    /// <param name="seconds">Into the row's clips: gestures that are over by then show their rest pose.</param>
    [Theory]
    [InlineData("Walking", 1.2), InlineData("Running", 1.2), InlineData("Jumping", 1.2), InlineData("Actions", 0.5)]
    [InlineData("Activities", 1.2), InlineData("Holding", 1.2), InlineData("Deaths", 1.2)]
    public void Motions(string row, double seconds)
    {
        // The row must be on show before the clips can run. Sheet calls Show again, which leaves a
        // row that is already there alone, so the clips go on from this point.
        Show(row);
        _stage.StepSeconds(seconds);
        Sheet(row, row == "Deaths" ? Sprawl : Stride, 25, 90);
    }

    [Theory]
    [InlineData("Items", 1f), InlineData("Items Raised", 1.35f)]
    public void Items(string row, float height)
    {
        Show(row);
        _stage.StepSeconds(1.2);
        Sheet(row, Figure with { Height = height, Distance = 2.4f, Width = 300, Tall = 280 }, -50);
    }

    public void Dispose()
    {
        // The window draws the peer's app, so it closes before the stage that the peer lives on.
        _photos.Dispose();
        _stage.Dispose();
    }

    private Gallery Show(string row)
    {
        var gallery = _peer.The<Gallery>();
        // The name must match a template's exactly; FindIndex gives -1 for any other.
        var index = Array.FindIndex(gallery.rows, template => template.Name == row);
        // Showing a row anew would restart it, so the one on show is kept; the two steps below run
        // either way.
        if (gallery.Row?.Name != row) _peer.Do(() => gallery.Show(index));
        _stage.Step(2);
        return gallery;
    }

    private void Sheet(string row, Shot shot, params float[] yaws)
    {
        var people = Show(row).Row!.Transform.Children.ToArray();
        // Ordered by angle, then by person: the whole row at the first yaw, then the whole row at
        // the next. ToArray renders each picture once, before the grid below reads them pixel by
        // pixel.
        var pictures = yaws.SelectMany(yaw => people.Select(person => _peer.Read(() => Picture(person, yaw, shot)))).ToArray();
        // Division that rounds up: 20 pictures in 8 columns give 19 / 8 + 1 = 3 lines, and 16 give
        // 2.
        var lines = (pictures.Length - 1) / shot.Columns + 1;
        var sheet = Texture.Generate(shot.Width * shot.Columns, shot.Tall * lines, (x, y) =>
        {
            // y counts from the bottom, so the lines are turned over to put the first picture at
            // the top left. With 3 lines of 560 pixels and cells 230 wide, x = 500 and y = 1200
            // give (3 - 1 - 2) * 8 + 2, the third picture. Cells after the last picture stay
            // white.
            var place = (lines - 1 - y / shot.Tall) * shot.Columns + x / shot.Width;
            return place < pictures.Length ? pictures[place][x % shot.Width, y % shot.Tall] : Color.White;
        });
        Photographer.Save($"lineup-{row.ToLowerInvariant().Replace(' ', '-')}{(shot == Portrait ? "-close" : "")}", sheet);
    }

    /// <summary>
    /// Must run inside the peer's Read, since it adds its camera to the scenes of App.Current.
    /// </summary>
    private static Texture Picture(Transform person, float yaw, Shot shot)
    {
        var camera = new Camera { FieldOfView = shot.FieldOfView, Target = new RenderTexture(shot.Width, shot.Tall) };
        person.LocalEulerAngles = new Vector3(0, yaw, 0);
        // A fallen body is followed sideways but not in height, so the camera's height still
        // counts from where the person stands.
        var centre = shot.FollowsBody ? MiddleOfBody(person.Object) with { Y = person.Position.Y } : person.Position;
        var from = centre + new Vector3(0, shot.Height, shot.Distance);
        // The camera stands on the +Z side and looks back along it, so a yaw of 0 turns a person
        // to face it.
        App.Current.Scenes.Add(new SceneObject("Portrait Camera", camera).At(from, Quaternion.Euler(shot.LooksDown, 180, 0)));
        var picture = camera.Target.Read();
        camera.Object.Destroy();
        return picture;
    }

    /// <summary>Half way from the head to the feet, wherever the body has fallen.</summary>
    private static Vector3 MiddleOfBody(SceneObject person)
    {
        Vector3 At(Bone bone) => person.FindDescendant(bone.ToString())!.Transform.Position;
        // The feet are averaged first, so that the head weighs as much as both together: head at 2
        // and feet at 0 and 0.4 give 1.1.
        return (At(Bone.Head) + (At(Bone.LeftFoot) + At(Bone.RightFoot)) / 2) / 2;
    }

    /// <param name="FollowsBody">Frames a body that has fallen away from where it stood.</param>
    private sealed record Shot(
        float Height, float Distance, float FieldOfView, int Width, int Tall, int Columns,
        float LooksDown = 0, bool FollowsBody = false);
}
