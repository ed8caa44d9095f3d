/*
 * Feeds simulated key, mouse and stick events through Peer and checks who hears them: the player's
 * actions, the named axes or the screens. The constructor puts an ActionInput and a recording
 * Player on one object and asks for the cursor lock, under which the mouse belongs to the game.
 * Screens, the pointer key and text fields take input away from the player, and many tests check
 * that it comes back without a false press. Events given in one Feed arrive within one frame.
 */
using Solvane.Content;
using static Solvane.Content.Widgets;

namespace Solvane.Engine.Tests;

public sealed class InputTests : Sandbox
{
    /// <summary>
    /// The action names are matched by the handlers of Player, OnMove for Move and so on, so a
    /// rename has to be made in both places.
    /// </summary>
    private static readonly ControlScheme Desk = new("Desk",
        Binding.Direction("Move", Key.W, Key.A, Key.S, Key.D), Binding.MouseLook("Look", Vector2.One),
        Binding.Button("Fire", Key.MouseLeft), Binding.Button("Build", Key.B));

    private static readonly ControlScheme Pad = new("Pad", Binding.Tilt("Move", Stick.Left, Vector2.One));

    private readonly Player _player = new();
    private readonly ActionInput _actions = new() { Schemes = [Desk, Pad] };

    public InputTests()
    {
        Add(new SceneObject("Player", _actions, _player));
        App.Input.WantsCursorLock = true;
    }

    [Fact]
    public void Presses_within_one_slow_frame_are_all_seen()
    {
        Peer.Feed(feed =>
        {
            foreach (var key in new[] { Key.B, Key.B, Key.MouseLeft })
            {
                feed.Press(key);
                feed.Release(key);
            }
        });

        // Build reports presses only, hence 2 for four events of its key, while Fire reports both
        // down and up.
        Assert.Equal(2, _player.Builds);
        Assert.Equal([true, false], _player.Fire);
    }

    [Theory, InlineData(30), InlineData(999)]
    public void The_same_mouse_movement_turns_as_far_at_any_frame_rate(int frameRate)
    {
        FrameRate = frameRate;
        Peer.MoveMouseBy(40, 0);
        // Look is a rate per second, so dividing by the frame rate gives back the movement: 40 in
        // one frame is 1200 at 30 frames a second and 39960 at 999.
        Assert.Equal(40, _player.Look.X / frameRate, precision: 2);

        Step();
        Assert.Equal(Vector2.Zero, _player.Look);
    }

    [Fact]
    public void The_mouse_axes_give_the_frame_s_movement_by_name()
    {
        Peer.MoveMouseBy(40, -20);
        // The axes give a tenth of the raw movement, and as movement of the frame, not as a rate.
        Assert.Equal((4f, -2f), (App.Input.Axis("Mouse X"), App.Input.Axis("Mouse Y")));
        Assert.Throws<ArgumentException>(() => App.Input.Axis("Sideways"));

        Step();
        Assert.Equal(0, App.Input.Axis("Mouse X"));
    }

    [Fact]
    public void The_walking_axes_follow_the_letters_the_arrows_and_the_stick()
    {
        (float, float) Axes() => (App.Input.Axis("Horizontal"), App.Input.Axis("Vertical"));

        Peer.Hold(Key.D);
        Peer.Hold(Key.Up);
        Assert.Equal((1f, 1f), Axes());

        // Two keys for the same direction must still give 1, not 2.
        Peer.Hold(Key.Right);
        Peer.Hold(Key.W);
        Assert.Equal((1f, 1f), Axes());

        Peer.Release(Key.D);
        Peer.Release(Key.Right);
        Peer.Hold(Key.Left);
        Peer.Release(Key.W);
        Peer.Release(Key.Up);
        Assert.Equal((-1f, 0f), Axes());

        // Left has to be let go first, or it would still pull the horizontal axis to -1.
        Peer.Release(Key.Left);
        Peer.Feed(feed => feed.Tilt(Stick.Left, new Vector2(0, -1)));
        Assert.Equal((0f, -1f), Axes());
    }

    [Fact]
    public void Only_the_current_scheme_is_heard_and_losing_focus_lets_go()
    {
        // No scheme has been set yet, and the stick is heard although Pad stands second in the
        // list.
        Peer.Feed(feed => feed.Tilt(Stick.Left, Vector2.UnitX));
        Assert.Equal(Vector2.UnitX, _player.Move);

        _actions.CurrentScheme = "Desk";
        Peer.Hold(Key.W);
        // The stick is still tilted, so a plain UnitY shows that Pad is no longer heard.
        Assert.Equal(Vector2.UnitY, _player.Move);

        // W is never released here; the loss of focus alone must bring Move back to zero.
        Peer.Feed(feed => feed.SetFocus(false));
        Assert.Equal(Vector2.Zero, _player.Move);
    }

    [Fact]
    public void Open_screens_take_the_mouse_and_escape_closes_them_from_the_top()
    {
        var pauses = 0;
        App.Screens.EscapePressed.Add(() => pauses++);
        OpenWindow("Lower");
        OpenWindow("Upper");

        Peer.Click("Upper");
        Peer.MoveMouseBy(40, 0);
        Assert.Equal((0, Vector2.Zero), (_player.Fire.Count, _player.Look));

        Peer.Press(Key.Escape);
        Assert.Equal(["Lower"], Peer.TextsOnShow());
        Peer.Press(Key.Escape);
        // Escape closing a screen is used up by it. The handler runs only on the third press, when
        // nothing is left to close.
        Assert.Equal((true, 0), (App.Input.IsCursorLocked, pauses));
        Peer.Press(Key.Escape);
        Assert.Equal(1, pauses);
    }

    [Fact]
    public void A_press_on_a_screen_stays_the_pointer_s_when_the_screen_closes_under_it()
    {
        OpenWindow("Question");
        Peer.MoveMouseTo(Peer.PointOf("Question"));
        Peer.Hold(Key.MouseLeft);
        // The screen goes while the button is down. The lock returns, but the release still
        // belongs to the pointer, so Fire hears neither half of the click.
        Peer.Do(() => App.Scenes.FindAll<OpenScreen>().ForEach(screen => screen.Object.Destroy()));
        Step(5);
        Assert.True(App.Input.IsCursorLocked);
        Peer.Release(Key.MouseLeft);
        Assert.Empty(_player.Fire);

        Peer.Press(Key.MouseLeft);
        Assert.Equal([true, false], _player.Fire);
    }

    [Fact]
    public void The_pointer_key_frees_the_pointer_for_a_click_that_comes_in_one_frame_with_it()
    {
        var clicks = 0;
        var window = OpenWindow("Bar", Button("Cell", () => clicks++));
        // With OpenScreen disabled the window stays visible but no longer frees the pointer, which
        // leaves that to the Alt key.
        Peer.Do(() => window.Get<OpenScreen>().Enabled = false);
        // Looked up beforehand, because the whole click has to fit into the one Feed below.
        var cell = Peer.PointOf("Cell");
        Peer.Feed(feed =>
        {
            feed.Press(Key.Alt);
            feed.MoveMouseTo(cell);
            feed.Press(Key.MouseLeft);
            feed.Release(Key.MouseLeft);
            feed.Release(Key.Alt);
        });

        Assert.Equal((1, true), (clicks, App.Input.IsCursorLocked));
        Assert.Empty(_player.Fire);
    }

    /// <summary>
    /// The button stays down from before the interruption until after the lock returns. A second
    /// true in the list would mean that the held button was taken for a new press.
    /// </summary>
    [Theory]
    [InlineData("pointer key")]
    [InlineData("screen")]
    public void A_press_that_the_pointer_took_over_is_not_pressed_again_when_the_pointer_is_locked(string interruption)
    {
        Peer.Hold(Key.MouseLeft);
        if (interruption == "screen")
        {
            OpenWindow("Notice");
            Step(2);
            Peer.Do(() => App.Scenes.FindAll<OpenScreen>().ForEach(screen => screen.Object.Destroy()));
        }
        else
        {
            Peer.Press(Key.Alt);
        }

        Step(2);
        Assert.True(App.Input.IsCursorLocked);
        Peer.Release(Key.MouseLeft);
        Assert.Equal([true, false], _player.Fire);

        Peer.Press(Key.MouseLeft);
        Assert.Equal([true, false, true, false], _player.Fire);
    }

    [Fact]
    public void A_text_field_keeps_every_key_to_itself_even_the_one_that_leaves_it()
    {
        OpenWindow("Chat", TextField("Message"));
        // Held before the field gets the focus, so Move must be let go when the typing starts, not
        // only kept from starting.
        Peer.Hold(Key.W);
        Peer.Click("Message");
        Peer.Press(Key.B);
        Assert.Equal((Vector2.Zero, 0), (_player.Move, _player.Builds));

        // The field uses up this Escape to lose its focus, so the window stays open. The next B
        // builds again, since an open window alone does not hold back the keys.
        Peer.Press(Key.Escape);
        Assert.True(Peer.Sees("Chat"));
        Peer.Press(Key.B);
        Assert.Equal(1, _player.Builds);
    }

    /// <summary>
    /// Returns the window, not the screen around it, as callers reach OpenScreen through it. The
    /// title doubles as the text by which Peer finds the window, and closing it destroys the whole
    /// screen.
    /// </summary>
    private SceneObject OpenWindow(string title, params SceneObject[] content)
    {
        var screen = Screen(title, ScreenOrder.Window);
        var window = Window(title, screen.Destroy, content);
        Add(screen.WithChildren(window));
        return window;
    }

    /// <summary>
    /// Records what the actions deliver. Move and Look keep the latest value, Fire the full order
    /// of downs and ups, so a missing or doubled event shows.
    /// </summary>
    private sealed class Player : Component
    {
        public Vector2 Move, Look;
        public List<bool> Fire = [];
        public int Builds;

        public void OnMove(Vector2 value) => Move = value;

        public void OnLook(Vector2 value) => Look = value;

        public void OnFire(bool isDown) => Fire.Add(isDown);

        public void OnBuild() => Builds++;
    }
}
