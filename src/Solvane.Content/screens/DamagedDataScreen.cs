/*
 * Builds an alert whose message text and three buttons belong to one DamagedDataNotice. Build
 * fills the notice's fields, wraps the panel in a dimmed layer and attaches the notice to the
 * finished screen, so that clicks and dismissal end in its methods.
 */
using Solvane.HelpersModule.Scripts;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The word to the player that something stored could not be read: above everything, in every scene with a window.</summary>
public static class DamagedDataScreen
{
    private const float Width = 560;

    public static SceneObject Build()
    {
        // Made before the buttons, because their click handlers are its own methods.
        var notice = new DamagedDataNotice { messageText = Label().Plain() };
        notice.acknowledgeButton = AccentButton("OK", notice.Acknowledge).Object;
        notice.beginAnewButton = AccentButton("Begin anew", notice.BeginAnew, Icons.Play).Object;
        notice.quitButton = Button("Quit", notice.Quit, Icons.Exit).Object;

        var heading = Row(IconTile(Icons.Warning, Theme.Accent.Shade(0.85f)), Heading(DamagedData.Heading).Grow()).Spaced(12);
        var panel = Panel("Damaged data", heading, notice.messageText,
            Buttons(notice.quitButton, notice.beginAnewButton, notice.acknowledgeButton)).Wide(Width).Open(notice.Dismiss);
        // The notice keeps the whole layer, so hiding it takes the dimming away too.
        notice.window = Layer("Damaged data notice", Dimming(), panel);
        return Screen("Damaged data", ScreenOrder.Alert, notice.window).With(notice);
    }
}
