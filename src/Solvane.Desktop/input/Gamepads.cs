/*
 * Turns SDL gamepad events into key presses and stick tilts on the input feed. Take opens and
 * closes pads as they come and go, passes buttons through KeyMap, and reads the sticks and
 * triggers afresh on each axis movement. Pads are not told apart, so the one that moved last sets
 * the sticks.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;

namespace Solvane.Desktop;

/// <summary>Reports every gamepad that is plugged in, all as one.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private const float TriggerPoint = 0.4f;

    private readonly InputFeed _feed;
    /// <summary>
    /// Triggers last reported as pressed, shared by all pads, so that only changes are reported.
    /// </summary>
    private readonly HashSet<Key> _pulledTriggers = [];

    public Gamepads(InputFeed feed)
    {
        _feed = feed;
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <remarks>A pad that is unplugged first reports its buttons released and its sticks centred.</remarks>
    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends button and axis events only for pads that have been opened.
                SDL_OpenGamepad(happened.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happened.gdevice.which));
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP:
                _feed.Report(KeyMap.Of(happened.gbutton.Button), happened.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                TakeAxes(SDL_GetGamepadFromID(happened.gaxis.which));
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// The axis range is lopsided: -32768 / 32767 falls just below -1, so it is raised to -1.
    /// </summary>
    private static float Read(SDL_Gamepad* pad, SDL_GamepadAxis axis) =>
        MathF.Max(SDL_GetGamepadAxis(pad, axis) / (float)short.MaxValue, -1);

    private void TakeAxes(SDL_Gamepad* pad)
    {
        // SDL's vertical axis grows downwards, so it is negated to make up positive.
        _feed.Tilt(Stick.Left, new Vector2(Read(pad, SDL_GAMEPAD_AXIS_LEFTX), -Read(pad, SDL_GAMEPAD_AXIS_LEFTY)));
        _feed.Tilt(Stick.Right, new Vector2(Read(pad, SDL_GAMEPAD_AXIS_RIGHTX), -Read(pad, SDL_GAMEPAD_AXIS_RIGHTY)));
        TakeTrigger(Key.PadLeftTrigger, Read(pad, SDL_GAMEPAD_AXIS_LEFT_TRIGGER));
        TakeTrigger(Key.PadRightTrigger, Read(pad, SDL_GAMEPAD_AXIS_RIGHT_TRIGGER));
    }

    private void TakeTrigger(Key trigger, float pull)
    {
        var isPulled = pull > TriggerPoint;
        // Add and Remove return true only if the set changed: pulls of 0.3, 0.5 and 0.7 give a
        // single press, at 0.5.
        var hasChanged = isPulled ? _pulledTriggers.Add(trigger) : _pulledTriggers.Remove(trigger);
        if (hasChanged) _feed.Report(trigger, isPulled);
    }
}
