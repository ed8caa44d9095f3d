/*
 * Exercises interface widgets in a Sandbox whose Peer clicks, touches and reads the texts on show.
 * Show wraps a widget in a HUD screen, and from there the tests act through the Peer or call the
 * widget directly.
 */
using Solvane.Content;
using Solvane.UI;
using static Solvane.Content.Widgets;

namespace Solvane.Game.Tests;

public sealed class ScreenKitTests : Sandbox
{
    [Fact]
    public void One_tab_shows_at_a_time_and_every_selection_is_announced()
    {
        var tabs = TabStrip(new("A", Label("Page A")), new("B", Label("Page B")), new("C", Label("Page C")));
        var announced = "";
        tabs.OnTabSwitched.Add(tab => announced += tab.Object.Name);
        Show(Column([tabs, .. tabs.tabs.SelectMany(tab => tab.panels)]));

        Peer.Click("B");
        Peer.Click("B");
        tabs.SwitchTab(-3);
        tabs.SwitchTab(99);
        // The first A comes from the strip's initial selection. Clicking B twice announces it
        // twice, -3 is clamped to the first tab and 99 to the last, which gives A, B, B, A, C.
        Assert.Equal("ABBAC", announced);
        Assert.Equal(["A", "B", "C", "Page C"], Peer.TextsOnShow());
    }

    [Fact]
    public void A_quantity_menu_keeps_a_range_that_it_was_given_before_it_first_showed()
    {
        var menu = QuantityMenu("Drop").Hidden();
        Show(menu);
        // The range is set before the menu has ever been active; the first showing must not put
        // back a default range over it.
        menu.ReinitializeSelectionMenu(1, 7);
        menu.Object.IsActive = true;

        Peer.Click("+1");
        Assert.Equal("2", menu.currentSelectionText.Value);
    }

    [Fact]
    public void The_look_pad_reports_movement_and_rests_when_the_finger_does()
    {
        var look = Vector2.Zero;
        var pad = LookPad(value => look = value);
        pad.invertYOutputValue = true;
        Show(pad);

        Peer.Touch(new Vector2(100, 100));
        Peer.Touch(new Vector2(120, 100));
        Peer.Touch(new Vector2(122, 101));
        // The last move is (2, 1); the inverted y output makes its second part negative.
        Assert.Equal(new Vector2(70, -30), look);
        StepSeconds(0.1);
        Assert.Equal(Vector2.Zero, look);

        Peer.Touch(new Vector2(130, 101));
        Peer.Lift();
        Assert.Equal(Vector2.Zero, look);
    }

    /// <summary>
    /// Width over height decides: 1.33 and the upright 0.56 stay at 1, 1.78 gives 0.9199 and 2.17
    /// gives 0.85.
    /// </summary>
    [Theory]
    [InlineData(2048, 1536, 1), InlineData(1920, 1080, 0.9199f), InlineData(2340, 1080, 0.85f), InlineData(720, 1280, 1)]
    public void Scalable_elements_shrink_as_the_window_widens(int width, int height, float scale)
    {
        Place(new WideCoefManager());
        var element = Place(new RectTransformScalableUI());
        Step();

        App.Display.Resize(width, height);
        Step();
        Assert.Equal(scale, element.Transform.LocalScale.X, tolerance: 0.0001f);
    }

    private void Show(SceneObject content) => Add(Screen("Screen", ScreenOrder.Hud, content));
}
