namespace Solvane.Content;

/// <summary>The camera that photographs the player for the inventory. It sees nothing else, and rests until it is read.</summary>
internal static class Portrait
{
    public static readonly Vector2 Size = new(344, 448);

    private const int Sharpness = 2;

    private static readonly Vector3 Eye = new(1.2f, 1.3f, 3.8f);
    private static readonly Vector3 Waist = new(0, 0.96f, 0);

    public static SceneObject Camera() =>
        new SceneObject("Inventory Camera", Lens(), Flash()).At(Eye, Quaternion.LookAlong(Waist - Eye)).Hidden();

    private static Light Flash() => new() { Kind = LightKind.Fill, Intensity = 0.55f, Enabled = false };

    private static Camera Lens() => new()
    {
        Target = new RenderTexture((int)Size.X * Sharpness, (int)Size.Y * Sharpness),
        CullingMask = LayerMask.Of(Layers.LocalPlayer),
        ShowsSky = false,
        Background = Color.Hex(0x4A6283),
        FieldOfView = 30,
        FarClip = 10,
    };
}
