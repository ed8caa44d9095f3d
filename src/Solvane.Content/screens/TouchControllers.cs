/*
 * Builds two touch layouts through one Controller method, which takes the control for looking
 * round and the action of the Look button. Sticks, buttons and swipe pad send their input to the
 * methods of one UICanvasControllerInput. The buttons that come and go are also stored in an
 * InputUIRecognizer. Both components are attached to the finished screen.
 */
using Solvane.Player;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The two on-screen controllers. They differ in how one looks round; a button changes to the other.</summary>
public static class TouchControllers
{
    private const float StickSize = 168;
    private const float KnobSize = 72;
    private const float LargeButton = 84;
    private const float SmallButton = 60;
    /// <summary>
    /// A swipe of 100 pixels to the side counts as 25, and one of 100 pixels up or down as 17.
    /// </summary>
    private const float YawPerSwipedPixel = 0.25f, PitchPerSwipedPixel = 0.17f;
    /// <summary>
    /// Shared by the Raise button and RightColumnWidth, so that moving the button also moves the
    /// space kept clear beside it.
    /// </summary>
    private const float RaiseLeft = 12, RaiseUp = 290;

    /// <summary>How far in from the right the highest button above the right thumb reaches; a card above it keeps clear.</summary>
    public const float RightColumnWidth = RaiseLeft + SmallButton + Theme.Unit;

    public static readonly Template Joysticks = new("Joysticks", () => Controller(
        controller => LookStick(controller).Dock(Anchors.BottomRight),
        change: view => view.ActivateTouchZones()));

    /// <summary>
    /// The pad is passed without docking, unlike the look stick.
    /// </summary>
    public static readonly Template TouchZones = new("Touch Zones", () => Controller(
        Pad,
        change: view => view.ActivateJoysticks()));

    /// <summary>
    /// The look control is the first child, so that the sticks and buttons lie over a swipe pad and
    /// still get their touches. The player's view is looked up at the click and not during
    /// building, when gameplayInputs has not been set here.
    /// </summary>
    private static SceneObject Controller(Func<UICanvasControllerInput, SceneObject> look, Action<PlayerInputView> change)
    {
        var controller = new UICanvasControllerInput();
        // Shoot and Strike both lie at (0, 190), and Reload and Self both at (92, 266), so two of
        // a pair shown together would overlap. Of these four only Strike starts visible.
        var buttons = new InputUIRecognizer();
        return Screen("Controller", ScreenOrder.TouchControls,
            look(controller),
            Stick("Move stick", Icons.Sprint, controller.VirtualMoveInput).Dock(Anchors.BottomLeft),
            Actions(controller, buttons),
            Tools(controller, () => change(controller.gameplayInputs.Get<PlayerInputView>()))).With(controller, buttons);
    }

    /// <summary>Above the right thumb. Shooting and striking share a place, since one never has both.</summary>
    private static SceneObject Actions(UICanvasControllerInput controller, InputUIRecognizer buttons) => Layer("Actions",
        buttons.shootButton =
            ThumbButton("Shoot", Icons.Crosshair, controller.VirtualGeneralActionInput, (0, 190), LargeButton).Hidden(),
        buttons.meleeButton = ThumbButton("Strike", Icons.Hand, controller.VirtualMeleeActionInput, (0, 190), LargeButton),
        ThumbButton("Jump", Icons.Jump, Latched(controller.VirtualJumpInput), (100, 186)),
        ThumbButton("Raise", Icons.Up, controller.VirtualAdditionalActionInput, (RaiseLeft, RaiseUp)),
        buttons.reloadButton = ThumbButton("Reload", Icons.Refresh, controller.VirtualReloadingInput, (92, 266)).Hidden(),
        buttons.interactSelfButton = ThumbButton("Self", Icons.Heart, controller.VirtualInteractSelfInput, (92, 266)).Hidden(),
        buttons.interactButton =
            ThumbButton("Use", Icons.Check, controller.VirtualInteractInput, (176, 186), LargeButton).Hidden());

    /// <summary>Above the left thumb.</summary>
    private static SceneObject Tools(UICanvasControllerInput controller, Action changeController) => Row(
        RoundButton("Talk", Icons.Microphone, held: controller.VirtualVoiceInput),
        RoundButton("Look", Icons.Eye, click: changeController),
        RoundButton("Build", Icons.Hammer, click: controller.VirtualBuildingInput),
        controller.ButtonBuildingPlace = RoundButton("Place", Icons.Plus, click: controller.VirtualBuildingPlace).Hidden())
        .Dock(Anchors.BottomLeft).Shifted(0, StickSize + Theme.Gap);

    /// <summary>Passes on only the press, so that a tap stays set until it has been acted on.</summary>
    private static Action<bool> Latched(Action<bool> held) => isDown =>
    {
        // False is never passed on, so lifting the finger does not take the jump back.
        if (isDown) held(true);
    };

    /// <summary>
    /// The place is counted leftwards and upwards from the bottom right corner, hence the minus:
    /// Jump at (100, 186) is shifted by (-100, 186).
    /// </summary>
    private static Button ThumbButton(
        string name, Sprite icon, Action<bool> held, (float Left, float Up) place, float size = SmallButton) =>
        RoundButton(name, icon, size, held).Dock(Anchors.BottomRight).Shifted(-place.Left, place.Up);

    /// <summary>
    /// A held action hears both press and release, as true and false; a click action runs without a
    /// value. A button normally takes one of the two.
    /// </summary>
    private static Button RoundButton(
        string name, Sprite icon, float size = SmallButton, Action<bool>? held = null, Action? click = null)
    {
        var face = Column(Icon(icon, size * 0.36f), Caption(name).Tinted(Theme.Ink))
            .Spaced(0).Along(Align.Center).Across(Align.Center);
        var button = Clickable(Backed(face, Theme.QuietSurface, Theme.Round).Named(name).Sized(size), click);
        if (held is not null) button.Held.Add(held);
        return button;
    }

    /// <summary>
    /// The joystick needs the rectangles of both pad and knob, so the two are built before it. The
    /// knob is a child of the pad and moves within it.
    /// </summary>
    private static UIVirtualJoystick Stick(string name, Sprite icon, Action<Vector2> output)
    {
        var knob = Box(Theme.Ink.WithAlpha(0.85f), Theme.Round).Named("Knob").Sized(KnobSize).Dock(Anchors.Center).Object;
        knob.AddChild(Icon(icon, KnobSize / 2, Theme.DarkInk));

        var pad = Box(Theme.QuietSurface, Theme.Round).Named(name).Sized(StickSize).Object.WithChildren(knob);
        var stick = pad.Add(new UIVirtualJoystick
        {
            containerRect = pad.Layout,
            handleRect = knob.Layout,
            fadingGroup = pad.Add<CanvasGroup>(),
            hiddenAlpha = 0.55f,
        });
        stick.joystickOutputEvent.Add(output);
        return stick;
    }

    private static UIVirtualJoystick LookStick(UICanvasControllerInput controller)
    {
        // Looking needs far larger values than walking: an output of 0.5 becomes 70. The move
        // stick keeps the component's own settings.
        var stick = Stick("Look stick", Icons.Eye, controller.VirtualLookInput);
        (stick.magnitudeMultiplier, stick.invertYOutputValue) = (140, true);
        return stick;
    }

    private static SceneObject Pad(UICanvasControllerInput controller)
    {
        // The pad reports steps in pixels, while the look input is also fed by a stick, which
        // gives a steady rate. SwipeRate stands between them, taking the steps through AddStep and
        // passing a rate on.
        var rate = new SwipeRate();
        rate.onRate.Add(controller.VirtualLookInput);

        var pad = LookPad(rate.AddStep);
        (pad.sensitivityX, pad.sensitivityY, pad.invertYOutputValue) = (YawPerSwipedPixel, PitchPerSwipedPixel, true);
        // The rate is attached to the pad's object, so it comes and goes with the pad.
        return pad.Object.With(rate);
    }
}
