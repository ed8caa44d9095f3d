/*
 * Checks the controls of a screen through a simulated user, Peer, who touches, drags, scrolls and
 * types. Show puts the content on a screen of its own, and the tests then look at values, at
 * recorded events or at the texts on show. Recorder lists pointer events for the order tests, and
 * JoinPanel is a small panel that is drawn anew from its own state.
 */
using Solvane.Content;
using static Solvane.Content.Widgets;

namespace Solvane.Engine.Tests;

public sealed class ControlTests : Sandbox
{
    /// <summary>
    /// The box reaches 100 to either side of the touch. A move of 3 still counts as a click; 40
    /// becomes a drag and gives no click; 300 also leaves the box, so the exit comes before the
    /// drag and is not repeated on lifting.
    /// </summary>
    [Theory]
    [InlineData(3, "enter down up click exit")]
    [InlineData(40, "enter down begin drag up end exit")]
    [InlineData(300, "enter down exit begin drag up end")]
    public void A_finger_sends_its_events_in_order(float distance, string events)
    {
        var recorder = Box(Color.White).Sized(200).Object.Add<Recorder>();
        Show(recorder);
        var start = Peer.PointOf(recorder);

        Peer.Touch(start);
        Peer.Touch(start + Vector2.UnitX * distance);
        Peer.Lift();
        Assert.Equal(events, string.Join(' ', recorder.Events));
    }

    [Fact]
    public void Two_fingers_work_two_controls_at_once()
    {
        var (slider, button) = (Slider(0, 10).Wide(220), Button("Fire"));
        Show(Column(slider, button));

        Peer.Touch(Peer.PointOf("Fire"), finger: 1);
        Peer.Swipe(Peer.PointOf(slider), Peer.PointOf(slider) + new Vector2(50, 90));
        // The 50 sideways add 2.5 to the middle value of 5, and the 90 upwards change nothing. The
        // other finger still rests on the button.
        Assert.Equal((7.5f, true), (slider.Value, button.IsPressed));
    }

    [Fact]
    public void A_button_that_is_disabled_covered_or_left_before_the_release_is_not_clicked()
    {
        var clicks = 0;
        var screen = Show(Button("Buy", () => clicks++));
        var point = Peer.PointOf("Buy");
        // Pressed on the button but released in the corner, so it is no click.
        Peer.Drag(point, Vector2.Zero);

        screen.Get<CanvasGroup>().Interactable = false;
        Peer.Click(point);
        screen.Get<CanvasGroup>().Interactable = true;

        // Both screens are shown with the same order, and the later one lies on top and takes the
        // click.
        var cover = Show(Dimming());
        Peer.Click(point);
        Assert.Equal(0, clicks);

        // Sent behind, the cover no longer blocks. The click that now counts also proves that the
        // point was right in the cases before.
        cover.Get<Canvas>().SortingOrder = -1;
        Peer.Click(point);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_can_be_pulled_past_its_top_and_springs_back_without_clicking_a_row()
    {
        var list = Scroll(Column([.. Enumerable.Range(0, 30).Select(row => Button($"Row {row}", () => Assert.Fail()))]), 300);
        Show(list);
        var start = Peer.PointOf("Row 1");

        // The position is 1 at the top and 0 at the bottom, and pulling the content down takes it
        // beyond 1.
        Peer.Drag(start, start - Vector2.UnitY * 120);
        Assert.True(list.VerticalPosition > 1.01f);
        StepUntil(() => list.VerticalPosition == 1, seconds: 2);

        Peer.Drag(start, start + Vector2.UnitY * 120);
        var released = list.VerticalPosition;
        StepSeconds(0.3);
        // The list goes on moving after the finger has left it.
        Assert.True(list.VerticalPosition < released);

        Peer.Scroll("Scroll", -100);
        Assert.Equal(0, list.VerticalPosition);
    }

    [Fact]
    public void A_field_is_edited_with_caret_selection_and_clipboard()
    {
        var field = TextField("Name");
        Show(field.Wide(300));
        Peer.TypeInto("Name", "one two🙂");
        // The emoji takes two chars, and one backspace must remove both.
        Peer.Press(Key.Backspace);
        // Selects "two", which is then cut and pasted in front of "one ".
        Peer.Press(Key.Control, Key.Shift, Key.Left);
        Peer.Press(Key.Control, Key.X);
        Peer.Press(Key.Home);
        Peer.Press(Key.Control, Key.V);
        Assert.Equal("twoone ", field.Value);

        var ink = field.Label.InkRect;
        // Dragging from beyond the right end to the left edge selects the whole text, so the
        // typing replaces it. The tag must show as plain text, not work as markup.
        Peer.Drag(ink.Center with { X = ink.Max.X + 100 }, ink.Center with { X = ink.X });
        Peer.Type("<b>");
        Assert.True(Peer.TextsOnShow() is ["<b>"]);
    }

    /// <summary>
    /// A limit of 0 means none. With a limit of 3 the emoji would need chars 3 and 4, so it is left
    /// out whole, and the c after it is dropped too.
    /// </summary>
    [Theory]
    [InlineData(FieldContent.WholeNumber, 0, "-1a2.5", "125")]
    [InlineData(FieldContent.Decimal, 0, "1.2.5x", "1.25")]
    [InlineData(FieldContent.Line, 0, "a\r\nb\0", "a b")]
    [InlineData(FieldContent.Lines, 0, "a\r\nb", "a\nb")]
    [InlineData(FieldContent.Line, 3, "ab🙂c", "ab")]
    public void A_field_takes_only_what_belongs_in_it(FieldContent content, int limit, string typed, string kept)
    {
        var field = TextField("Field", content);
        field.CharacterLimit = limit;
        Show(field);
        Peer.TypeInto("Field", typed);
        // The field may show a decimal comma, so commas are turned into points before comparing.
        Assert.Equal(kept, field.Value.Replace(',', '.'));
    }

    [Fact]
    public void An_immediate_panel_reports_clicks_and_typing_and_drops_what_it_stops_drawing()
    {
        var panel = Place(new JoinPanel());
        // The panel must be drawn once before there is a field or a button to find.
        Step();
        Peer.TypeInto("localhost", "island");
        Peer.Click("Join");
        Step();
        // The field and the button are gone because the last draw no longer asked for them.
        Assert.Equal(["Joining island"], Peer.TextsOnShow());

        panel.Enabled = false;
        Assert.Empty(Peer.TextsOnShow());
    }

    private SceneObject Show(SceneObject content) => Add(Screen("Screen", ScreenOrder.Hud, content));

    private sealed class JoinPanel : ImmediatePanel
    {
        private string _address = "localhost";
        private bool _isJoining;

        protected override void OnDraw(ImmediateDrawing gui)
        {
            gui.BeginArea(new Vector2(10), new Vector2(400));
            if (_isJoining)
            {
                gui.Label($"Joining {_address}");
            }
            else
            {
                gui.BeginRow();
                // The click only sets the flag; this draw still finishes the row, and the label
                // takes its place in the next one.
                _isJoining = gui.Button("Join");
                // The text goes in and comes back with what was typed, so the panel's own field
                // holds it between draws.
                _address = gui.TextField(_address);
                gui.EndRow();
            }

            gui.EndArea();
        }
    }

    private sealed class Recorder : Component,
        IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
    {
        public List<string> Events { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Events.Add("enter");
        public void OnPointerExit(PointerEvent pointer) => Events.Add("exit");
        public void OnPointerDown(PointerEvent pointer) => Events.Add("down");
        public void OnPointerUp(PointerEvent pointer) => Events.Add("up");
        public void OnPointerClick(PointerEvent pointer) => Events.Add("click");
        public void OnBeginDrag(PointerEvent pointer) => Events.Add("begin");
        public void OnDrag(PointerEvent pointer) => Events.Add("drag");
        public void OnEndDrag(PointerEvent pointer) => Events.Add("end");
    }
}
