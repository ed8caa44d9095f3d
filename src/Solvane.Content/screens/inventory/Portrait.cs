namespace Solvane.Content;

/// <summary>The camera that photographs the player for the inventory. It sees nothing else, and rests until it is read.</summary>
internal static class Portrait
{
    public static readonly Vector2 Size = new(344, 448);

    private const int Sharpness = 2;

    public static SceneObject Camera() => new SceneObject("Inventory Camera", new Camera
    {
        Target = new RenderTexture((int)Size.X * Sharpness, (int)Size.Y * Sharpness),
        CullingMask = LayerMask.Of(Layers.LocalPlayer),
        ShowsSky = false,
        Background = Color.Hex(0x2B3A50),
        FieldOfView = 30,
        FarClip = 10,
    }).At(new Vector3(1.2f, 1.3f, 3.8f), Quaternion.LookAlong(new Vector3(-1.2f, -0.34f, -3.8f))).Hidden();
}
