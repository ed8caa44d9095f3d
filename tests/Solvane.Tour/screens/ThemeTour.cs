/*
 * Builds two panels from the widget factories, puts them side by side on one screen over a plain
 * camera background, takes one picture and checks that the texts fit. No town is needed, as the
 * widgets live in a sandbox.
 */
using Solvane.Content;
using static Solvane.Content.Widgets;

namespace Solvane.Tour;

/// <summary>A sheet of the theme's icons and widgets, to judge them side by side.</summary>
public sealed class ThemeTour
{
    [Fact]
    public void Every_icon_and_widget()
    {
        using var box = new Sandbox();
        using var photographer = new Photographer(box.Peer);
        box.Place(new Camera { Background = Palette.Lagoon });
        // The two sheets are 440 and 456 wide, so the row needs 896 and one gap.
        box.Add(Screen("Theme", ScreenOrder.Window, Row(IconSheet().Wide(440), WidgetSheet().Wide(456)).Spaced(Theme.Gap)));

        // Taken before the check, so that a failure still leaves a picture to look at.
        photographer.Take("theme");
        box.Peer.AssertTextFits();
    }

    private static SceneObject IconSheet()
    {
        // Reflection picks up a new icon without a change here. It also demands that every public
        // field of Icons is a static, non-null Sprite, or reading, casting or drawing it would
        // fail.
        var icons = typeof(Icons).GetFields().Select(field => Icon((Sprite)field.GetValue(null)!).Object);
        var health = Bar(Theme.Good);
        health.Value = 0.7f;
        var countdown = Box(Theme.Accent, Theme.Round).Sized(40);
        (countdown.FillDirection, countdown.FillAmount) = (FillDirection.Clockwise, 0.6f);
        var avatar = Avatar();
        avatar.Texture = new Painting(80, 80).Fill(Palette.Plum).Sprite(Icons.Person, new Rect(20, 34, 40, 40))
            .Text("Ann", new Rect(0, 6, 80, 28), size: 24, Color.White).ToTexture();

        return Panel("Icons",
            TitleBar("Icons", Badge(Label("New"), Theme.Accent), Badge(Label("3"), Theme.Bad)),
            Grid(columns: 10, new Vector2(32), [.. icons]),
            Row(Prompt("F", Label("Pick up")), Prompt("Shift", Label("Sprint")), Spacer(), countdown, avatar),
            Captioned("Health", health),
            Card(EmptyNote(Icons.Chat, "No messages yet. Write to a friend.")));
    }

    private static SceneObject WidgetSheet()
    {
        // Made ahead of the layout because Interactable has to be set on the button itself.
        var disabled = Button("Disabled");
        disabled.Interactable = false;
        // Some samples are there to strain the layout, such as the name too long for its row,
        // beside a disabled button and an icon button without a colour.
        return Window("Widgets", close: () => { },
            Card(Fact("Balance", Amount("<s>M</s>1,250.00")), Divider(), Fact("Account", Title("4021 7730"))),
            ListRow(IconTile(Icons.Shield, Theme.Info), Title("A name that is far too long for its row"), Caption("120 m away"),
                IconButton("Accept", Icons.Check, color: Theme.Accent), IconButton("Refuse", Icons.Close)),
            Captioned("Amount", NumberField("0")),
            Slider(value: 0.4f),
            Switch("Voice chat", isOn: true),
            Choices(Choice("Police", isOn: true), Choice("Medic"), Choice("Fire")),
            Buttons(disabled, DangerButton("Quit", icon: Icons.Exit)),
            Buttons(Button("Back"), AccentButton("Send", icon: Icons.Send)));
    }
}
