/*
 * Defines the yard scene and puts it together from grounds, toys, panel, walker and strollers.
 * Build makes the walker first, because the panel's pad and the follow camera both steer through
 * the walker's one OrbitLook. Setting gives the surroundings without any character, and
 * CameraBehind works for any character and look passed to it.
 */
using Solvane.Admin;
using Solvane.Engine.Navigation;
using Solvane.Yard;

namespace Solvane.Content;

/// <summary>A walled yard in which to try the engine: walking, bodies, joints, triggers, agents and screens.</summary>
public static class YardScene
{
    /// <summary>
    /// One static source serves each build of the scene, and it is given YardGrounds.PlanPaths to
    /// plan with.
    /// </summary>
    private static readonly NavMeshSource Paths = new(YardGrounds.PlanPaths);
    private static readonly Color[] StrollerCoats = [Palette.Blue, Palette.Yellow, Palette.Plum, Palette.SeaGreen, Palette.Rose];

    public static SceneDefinition Definition { get; } = new("yard", Build)
    {
        Preparations = [YardSurroundings.Prepare],
        Description = "Kerbs, ramps and crates. W A S D, Shift and Space move, the right button looks, a click kicks.",
    };

    /// <summary>The yard by day with its toys, and nobody in it.</summary>
    public static SceneObject[] Setting() =>
    [
        Camera.CreateMain().Object,
        new SceneObject("Sun", new Light(), new Sky()).At(Vector3.Zero, Quaternion.Euler(44, 38, 0)),
        YardGrounds.Build(),
        YardToys.Build(),
    ];

    /// <summary>Gives the character the look at the height of its head, and returns a camera that follows it.</summary>
    public static SceneObject CameraBehind(SceneObject character, OrbitLook look, Vector3 offset)
    {
        // The camera follows this child, 1.5 above the character's origin, and not the character
        // itself. The look sits on the child too.
        var root = character.AddChild(new SceneObject("Camera root", look).At(0, 1.5f, 0));
        return new SceneObject("Follow camera", new VirtualCamera { Follow = root.Transform, Offset = offset });
    }

    private static void Build(Scene scene)
    {
        var walker = Walker();
        scene.AddRange(
        [
            .. Setting(),
            new SceneObject("Navigation", new NavMeshSurface { Source = Paths }),
            YardPanel.Build(walker.look.LookByPad),
            CameraBehind(walker.Object, walker.look, offset: new(0, 0.5f, -5)),
            walker.Object.At(0, 0, -9),
        ]);
        // Five coats give x = -4, -2, 0, 2 and 4, a row centred on the yard's middle and turned to
        // face the walker's start at z = -9. A sixth would stand at 6 and put the row off centre.
        scene.AddRange(StrollerCoats.Select((coat, index) => Stroller(coat).At(2 * index - 4, 0, 5, yaw: 180)));
    }

    private static YardWalker Walker()
    {
        var walker = new YardWalker { look = new OrbitLook { dragKey = Key.MouseRight } };
        var root = new SceneObject("Walker", new CharacterController(), walker) { Layer = Layers.LocalPlayer };
        // The skittle hangs on a child, so walker.body is the model's transform and not that of
        // the root with the CharacterController. A stroller carries its renderer on the root
        // instead.
        walker.body = root.AddChild(YardModels.Skittle(Palette.Red).NewObject()).Transform;
        return walker;
    }

    private static SceneObject Stroller(Color coat) =>
        new SceneObject("Stroller", new NavAgent { Speed = 1.6f }, new Stroller(), new CharacterController())
        {
            Layer = Layers.NetworkPlayer,
        }.With(YardModels.Skittle(coat).NewRenderer());
}
