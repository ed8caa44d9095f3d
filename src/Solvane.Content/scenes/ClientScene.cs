namespace Solvane.Content;

/// <summary>What players see and hear of the town. It is loaded on top of the base scene, and never on a dedicated server.</summary>
public static class ClientScene
{
    private static readonly Lazy<Model> Floor = Model.Lazy("Floor", pen => pen.Paint(Palette.Paving).Up(-0.5f).Box(200, 1, 200));

    public static SceneDefinition Definition => new(ServerEnvironment.ClientSceneName, scene => scene.AddRange(
    [
        new SceneObject("Sun", new Light(), new Sky()).At(Vector3.Zero, Quaternion.Euler(45, -30, 0)),
        Floor.Value.NewObject(),
    ]));
}
