/*
 * Puts a wooden figure with a CharacterController and a MoveController in the yard, to try
 * movement without the rest of a player. Build sets the starting values, and the sliders made by
 * Controls then write straight to the same mover while it runs.
 */
using Solvane.Admin;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>A bare character controller in the yard, with its four values on sliders.</summary>
public static class MovesScene
{
    public static SceneDefinition Definition => new("moves", Build)
    {
        Description = "A bare character controller, with its speeds and gravity on sliders.",
        Preparations = [YardSurroundings.Prepare],
    };

    private static void Build(Scene scene)
    {
        // These must be set before Controls runs, because each slider takes its starting value
        // from the mover.
        var mover = new MoveController { movementSpeed = 3, jumpSpeed = 1.2f, runMultiplier = 3 };
        // The controller sits on the parent and the figure is a child, so the model can be changed
        // without touching the movement.
        var skittle = new SceneObject("Skittle", new CharacterController(), mover) { Layer = Layers.LocalPlayer }
            .WithChildren(YardModels.Skittle(Palette.Blue).NewObject());

        // The camera does not turn by the arrow keys here, because they walk the figure.
        scene.AddRange(
        [
            .. YardScene.Setting(),
            YardScene.CameraBehind(skittle, new OrbitLook { body = skittle.Transform, turnsByArrows = false }, offset: new(0.8f, 0.5f, -5)),
            skittle.At(1.5f, 0, -9),
            Controls(mover),
        ]);
    }

    /// <summary>
    /// The mover keeps gravity as a negative number and the slider shows it as a positive one, so
    /// the sign is turned both ways: 9.8 on the slider is stored as -9.8. The range starts at 1, so
    /// gravity can be neither switched off nor reversed.
    /// </summary>
    private static SceneObject Controls(MoveController mover) => RigPanel.Build(
        "Moves", "A character controller and nothing else. Try the kerbs, the stairs and the ramps: the red one is too steep.",
        Card(
            KeyRow("Walk", "W", "A", "S", "D"),
            KeyRow("Or walk", "↑", "←", "↓", "→"),
            KeyRow("Run", "Shift"),
            KeyRow("Jump", "Space"),
            KeyRow("Turn", "Drag")),
        Card(
            RigPanel.Dial("Walking", "m/s", (0, 10), mover.movementSpeed, value => mover.movementSpeed = value),
            RigPanel.Dial("Running adds", "m/s", (0, 10), mover.runMultiplier, value => mover.runMultiplier = value),
            RigPanel.Dial("Jump height", "m", (0, 4), mover.jumpSpeed, value => mover.jumpSpeed = value),
            RigPanel.Dial("Gravity", "m/s²", (1, 30), -mover.gravity, value => mover.gravity = -value)));
}
