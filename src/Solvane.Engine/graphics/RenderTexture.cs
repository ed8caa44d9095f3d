namespace Solvane.Engine.Graphics;

/// <summary>What turns a camera's view into pixels. The window provides it.</summary>
public interface IPictureTaker
{
    Texture Take(Camera camera, int width, int height);
}

/// <summary>Where a camera draws instead of the screen. It costs nothing until it is read.</summary>
public sealed class RenderTexture(int width, int height) : IAsset
{
    public int Width => width;
    public int Height => height;

    /// <summary>What its camera sees now. With no window that is the camera's background, and with no camera nothing.</summary>
    public Texture Read()
    {
        var app = App.Current;
        var camera = app.Graphics.Cameras.Find(camera => camera.Target == this);
        if (camera is null) return Texture.Filled(width, height, Color.Clear);

        return app.Find<IPictureTaker>()?.Take(camera, width, height) ?? Texture.Filled(width, height, camera.Background);
    }
}
