/*
 * Puts the fitting room together from models and gives the caller the parts to work with: Rack,
 * Doorway and Door. The models are static and lazy, so each is made once and shared by all sets;
 * Prepare makes them ahead of time. Creating a StudioSet already needs the turntable, and Build
 * then adds the rest and the lights. The door runs its cycle on the door_cycle trigger.
 */
using Solvane.CharacterEditorModule.Scripts;

namespace Solvane.Content.Studio;

/// <summary>A tailor's fitting room above the harbour. The rack is at the origin, and the camera looks at it along z.</summary>
public sealed class StudioSet
{
    /// <summary>How long the door takes to open, show who waits behind it, and shut.</summary>
    public const float DoorSeconds = 1.5f;

    private const float RackHeight = 0.1f;
    private const float RackRadius = 0.6f;
    private const float DoorSwing = 100;

    private static readonly Lazy<Model> Walls = Model.Lazy("Room", Room.Draw);
    private static readonly Lazy<Model> Furnishings = Model.Lazy("Furniture", Furniture.Draw);
    private static readonly Lazy<Model> View = Model.Lazy("Sea view", SeaView.Draw);
    private static readonly Lazy<Model> DoorLeaf = Model.Lazy("Leaf", Room.DoorLeaf);

    private static readonly Lazy<Model> Turntable = Model.Lazy("Rack", pen =>
    {
        // The pen's origin is the top of the rack and the model hangs down from it, so what is put
        // on Rack stands at height 0. Rack itself is raised by RackHeight, which brings its base
        // to the floor.
        var foot = pen.Smooth().Up(-RackHeight);
        foot.Paint(Palette.Brass).Made(Finish.Metal).Cylinder(RackRadius + 0.025f, 0.035f, sides: 48, bevel: 0.01f);
        foot.Paint(Palette.Chalk).Cylinder(RackRadius, RackHeight, sides: 48, bevel: 0.015f);
        foreach (var stud in pen.Paint(Palette.Brass).Ring(16, RackRadius - 0.06f)) stud.Dome(0.012f, sides: 8);
    });

    /// <summary>
    /// Leaf is also the name of the door's model, which Build hangs under the animator; keep the
    /// two alike.
    /// </summary>
    private static readonly AnimatorController DoorController = new(["Leaf"], plan =>
    {
        var cycle = new AnimationClip("Cycle", DoorSeconds, boneCount: 1, (seconds, pose) =>
        {
            // The smaller of two ramps wins: the door opens in the first 0.5 seconds, stays open
            // until 1.2 and is shut at 1.5. At 1.35, for example, 0.15 / 0.3 gives 0.5.
            var opening = Maths.Clamp01(MathF.Min(seconds / 0.5f, (DoorSeconds - seconds) / 0.3f));
            pose[0].Rotation = Quaternion.Euler(0, -DoorSwing * Ease.InOut(opening), 0);
        });
        var layer = plan.Layer("Door");
        var shut = layer.State("Shut");
        layer.FromAny(layer.State("Cycle", cycle).Then(shut, fade: 0), fade: 0, plan.Trigger("door_cycle"));
    });

    public SceneObject Rack { get; } = Turntable.Value.NewObject().At(0, RackHeight, 0)
        .With(new CapsuleCollider { Radius = 0.3f, Height = 2.4f, Center = Vector3.Up * 0.9f })
        .With(new BoxCollider { Size = new Vector3(2 * RackRadius, RackHeight, 2 * RackRadius) })
        .With(new MouseRotationController { rotationSpeed = 0.6f });

    public SceneObject Doorway { get; } = new SceneObject("Doorway").At(Room.DoorX, 0, Room.WallZ + 0.55f, yaw: 180);

    public Animator Door { get; } = new() { Controller = DoorController };

    /// <summary>Models the set. Any thread may call it.</summary>
    public static void Prepare() => _ = (Walls.Value, Furnishings.Value, View.Value, DoorLeaf.Value, Turntable.Value);

    /// <summary>
    /// Rack, Doorway and Door belong to this instance, so a second call would reuse the same
    /// objects. The door stands at its hinge, x = 1.38 + 0.45 = 1.83, and the shut leaf reaches
    /// from there to 0.93.
    /// </summary>
    public SceneObject Build() => new SceneObject("Studio").WithChildren(
        Walls.Value.NewObject(ShadowCasting.Off),
        Furnishings.Value.NewObject(),
        View.Value.NewObject(ShadowCasting.Off),
        new SceneObject("Door", Door).At(Room.DoorX + Room.DoorWidth / 2, 0, Room.WallZ + 0.03f)
            .WithChildren(DoorLeaf.Value.NewObject()),
        Rack,
        Doorway,
        Lighting());

    private static SceneObject Lighting()
    {
        var key = new Light { Color = Color.Hex(0xFFF8EE), Intensity = 0.72f };
        var rim = new Light { Kind = LightKind.Fill, Color = Color.Hex(0xCFE6FF), Intensity = 0.3f };
        // Fog starts at 150, well beyond the room, and so touches the view alone, such as the
        // islet at 190.
        var air = new Atmosphere
        {
            AmbientSky = Color.Hex(0xC0C6D0), AmbientGround = Color.Hex(0xA69E98), ShadowDistance = 9, FogStart = 150,
        };
        return new SceneObject("Lighting", air, new Sky { SkyColorBottom = Color.Hex(0xBFE2F4) }).WithChildren(
            new SceneObject("Key light", key).At(Vector3.Zero, Quaternion.Euler(34, -28, 0)),
            new SceneObject("Window light", rim).At(Vector3.Zero, Quaternion.Euler(12, 125, 0)));
    }
}
