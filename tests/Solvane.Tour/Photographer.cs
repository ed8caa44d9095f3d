using Solvane.Desktop;

// The desktop's video system belongs to one thread at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Solvane.Tour;

/// <summary>Attaches the real window to a peer, and saves what it shows in artifacts/tour. Only those frames are drawn.</summary>
public sealed class Photographer : IDisposable
{
    // The tour runs from artifacts/bin/Solvane.Tour/release.
    private static readonly string Album = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../tour"));

    private readonly Peer _peer;
    private readonly GameWindow _window;

    public Photographer(Peer peer, int width = 1280, int height = 720)
    {
        _peer = peer;
        _window = GameWindow.OpenForPictures(peer.App, width, height);
    }

    /// <summary>What the last picture took to draw.</summary>
    public DrawCounts Counts => _window.LastFrame;

    public static void Save(string name, Texture picture) =>
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(Album).FullName, $"{name}.png"), picture.ToPng());

    /// <summary>Steps one frame, so that the screens are laid out, and saves the player's view as NAME.png.</summary>
    public Texture Take(string name)
    {
        _peer.Stage.Step();
        var picture = _window.Capture();
        Save(name, picture);
        return picture;
    }

    /// <summary>Takes the picture with a camera of its own.</summary>
    public Texture Take(string name, Vector3 from, Vector3 towards, float fieldOfView = 60)
    {
        var camera = new Camera { FieldOfView = fieldOfView, Priority = int.MaxValue };
        var heading = Quaternion.LookAlong(towards - from);
        _peer.Do(() => _peer.App.Scenes.Add(new SceneObject("Photographer", camera).At(from, heading)));
        var picture = Take(name);
        _peer.Do(camera.Object.Destroy);
        return picture;
    }

    public void Dispose() => _window.Dispose();
}
