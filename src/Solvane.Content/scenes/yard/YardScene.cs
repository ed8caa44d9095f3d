using Solvane.Engine.Navigation;
using Solvane.Yard;

namespace Solvane.Content;

/// <summary>A walled yard in which to try the engine: walking, bodies, joints, triggers, agents and screens.</summary>
public static class YardScene
{
    private static readonly NavMeshSource Paths = new(YardGrounds.PlanPaths);
    private static readonly Color[] StrollerCoats = [Palette.Blue, Palette.Yellow, Palette.Plum, Palette.SeaGreen, Palette.Rose];

    public static SceneDefinition Definition { get; } = new("yard", Build)
    {
        Preparations = [YardSurroundings.Prepare],
        Description = "Kerbs, ramps and crates. W A S D, Shift and Space move, the right button looks, a click kicks.",
    };

    private static void Build(Scene scene)
    {
        var walker = Walker();
        scene.AddRange(
            Camera.CreateMain(),
            new SceneObject("Sun", new Light(), new Sky()).At(Vector3.Zero, Quaternion.Euler(44, 38, 0)),
            new SceneObject("Navigation", new NavMeshSurface { Source = Paths }),
            YardGrounds.Build(),
            YardToys.Build(),
            YardPanel.Build(walker.LookByPad),
            walker.Object.At(0, 0, -9),
            new SceneObject("Follow camera", new VirtualCamera
            {
                Follow = walker.cameraRoot, Offset = new Vector3(0, 0.5f, -5), Obstacles = LayerMask.Of(Layers.Default),
            }));
        scene.AddRange(StrollerCoats.Select((coat, index) => Stroller(coat).At(2 * index - 4, 0, 5, yaw: 180)));
    }

    private static YardWalker Walker()
    {
        var walker = new YardWalker();
        var root = new SceneObject("Walker", new CharacterController(), walker) { Layer = Layers.LocalPlayer };
        walker.body = root.AddChild(YardModels.Skittle(Palette.Red).NewObject()).Transform;
        walker.cameraRoot = root.AddChild(new SceneObject("Camera root").At(0, 1.5f, 0)).Transform;
        return walker;
    }

    private static SceneObject Stroller(Color coat) =>
        new SceneObject("Stroller", new NavAgent { Speed = 1.6f }, new Stroller(), new CharacterController())
        {
            Layer = Layers.NetworkPlayer,
        }.With(YardModels.Skittle(coat).NewRenderer());
}
