/*
 * Checks layout through a running app: widgets are shown on a screen, the screen is resized,
 * refilled or scrolled, and the resulting rectangles, hits, pixels and texts are compared with
 * worked-out values. Show wraps content in a HUD screen and returns that screen's object. App,
 * Peer, Step and Add come from the Sandbox base class, so a test acts on the same app its screens
 * live in.
 */
using SkiaSharp;
using Solvane.Content;
using static Solvane.Content.Widgets;

namespace Solvane.Engine.Tests;

public sealed class LayoutTests : Sandbox
{
    /// <summary>
    /// Scale turns layout units into pixels. The box's left edge lies 100 + 20 = 120 units from the
    /// right and its lower edge 40 + 20 = 60 units below the top, with y counted upwards: at
    /// 1280x720 that gives (1160, 660, 100, 40), at 480x800 with scale 0.5 (420, 770, 50, 20).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(3440, 1440, 2)]
    [InlineData(480, 800, 0.5f)]
    public void What_is_docked_keeps_its_margin_and_is_painted_where_it_is_hit(int width, int height, float scale)
    {
        var box = Box(Palette.Red).Sized(100, 40).Dock(Anchors.TopRight, margin: 20);
        Show(box);
        App.Display.Resize(width, height);

        var place = box.Layout.ScreenRect;
        Assert.Equal(new Rect(width - 120 * scale, height - 60 * scale, 100 * scale, 40 * scale), place);
        // Hit testing and the snapshot are both asked at the centre of the computed rectangle, so
        // layout, input and painting have to agree on one coordinate system.
        Assert.Same(box.Object, App.Screens.HitAt(place.Center));
        Assert.Equal(Palette.Red, App.Screens.Snapshot(Color.Black)[(int)place.Center.X, (int)place.Center.Y]);
    }

    [Fact]
    public void A_panel_follows_its_content_until_it_fills_the_screen_and_then_its_list_scrolls()
    {
        var (words, rows) = (Label("Short"), Column());
        var list = Scroll(rows);
        var panel = Panel("Panel", Row(Icon(Icons.Info), words), list).Wide(320);
        Show(panel);
        var lowest = panel.Layout.Size.Y;

        // Five repeats make 110 characters, too many for one line of a panel 320 wide, so the
        // height must grow by more than two text sizes.
        words.Value = string.Concat(Enumerable.Repeat("Many words that wrap. ", 5));
        Assert.True(panel.Layout.Size.Y > lowest + 2 * Theme.BodyText);

        for (var i = 0; i < 50; i++) rows.AddChild(Button($"Row {i}"));
        // Position 0 is the bottom end of the list, which is why Row 49 is seen and Row 0 is not.
        list.VerticalPosition = 0;
        Assert.Equal(Theme.LargestPanel.Y, panel.Layout.Size.Y);
        Assert.Equal((false, true), (Peer.Sees("Row 0"), Peer.Sees("Row 49")));
        Peer.AssertTextFits();
    }

    [Fact]
    public void A_position_given_to_the_transform_outlasts_a_new_layout_and_a_copy()
    {
        var marker = Box(Palette.Red).Sized(10).Dock(Anchors.TopLeft);
        var screen = Show(marker);
        Step();

        marker.Transform.Position = new Vector3(300, 200, 0);
        // The copy is made after the move but before the next step, so the following layout has to
        // respect the position in both objects instead of docking them to the corner again.
        var twin = screen.AddChild(marker.Object.Copy());
        Step();
        Assert.All([marker.Object, twin], placed => Assert.Equal(new Vector3(300, 200, 0), placed.Transform.Position));
    }

    [Fact]
    public void An_unchanged_or_merely_scrolled_screen_is_not_laid_out_and_allocates_nothing()
    {
        var screen = Add(YardPanel.Build(_ => { })).Get<Canvas>();
        Peer.Press(Key.Tab);
        Peer.Click("Search");
        using var surface = SKSurface.Create(new SKImageInfo(App.Display.Width, App.Display.Height));
        var canvas = surface.Canvas;
        // Painting is hooked into the frame, so the measured steps below include drawing and not
        // just updating.
        App.Frame.Add(FramePhase.Drawing, () => App.Screens.Paint(canvas));
        // Taken before the scroll, so that a layout caused by scrolling would also show up as a
        // difference.
        var layouts = screen.LayoutCount;
        Peer.Scroll("Scroll", -1);
        // These two frames absorb the work that follows the scroll; what they allocate falls
        // outside the measurement.
        Step(2);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 5; frame++) App.Step(1 / FrameRate);
        Assert.Equal((0, layouts), (GC.GetAllocatedBytesForCurrentThread() - allocated, screen.LayoutCount));
    }

    /// <summary>
    /// A malformed value such as size=NaN or color=#12 leaves its tag in the shown text, as does a
    /// lone "&lt;". With IsRich off even a well-formed tag is plain text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<size=40>b</size></b><color=#FF0000>c</color><s>M</s>", true, "abcM")]
    [InlineData("<b>a</b>", false, "<b>a</b>")]
    [InlineData("1 < 2 <size=NaN> <color=#12> <i> <", true, "1 < 2 <size=NaN> <color=#12> <i> <")]
    [InlineData("Привет 🙂", true, "Привет 🙂")]
    public void Only_known_tags_are_read(string source, bool isRich, string shown) =>
        Assert.Equal(shown, new Text { Value = source, IsRich = isRich }.Shown);

    [Fact]
    public void Text_that_is_too_long_is_found_unless_it_shrinks_or_is_cut()
    {
        const string tooLong = "Far too long for so small a place";
        Show(Column(Label(tooLong).Shrinking(), Label(tooLong).OneLine()).Wide(100).Dock(Anchors.Left));
        Assert.Empty(ScreenInspection.TextFaults(App));

        // The label with a fixed size has no way to shrink or cut its text, so it spills, and the
        // second label is reported as overlapping. Assert.Collection also fixes the order and the
        // number of faults.
        Show(Label(tooLong).Sized(100, 20), Label("On top"));
        Assert.Collection(ScreenInspection.TextFaults(App),
            fault => Assert.Contains("spills", fault), fault => Assert.Contains("overlaps", fault));
    }

    private SceneObject Show(params SceneObject[] content) => Add(Screen("Screen", ScreenOrder.Hud, content));
}
