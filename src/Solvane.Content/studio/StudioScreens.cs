/*
 * Builds the flat screens that lie over the studio or come before it. Each public method returns a
 * finished screen for a scene to add, with its place in the stack given by a ScreenOrder or by the
 * caller. Veil, Loading and the notice in Overlay work alike: the widgets are made first, then
 * handed both to the layout and to the component that works them, so both hold the same objects.
 * Backdrop and Logo give the full screens a common look.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;
using static Solvane.Content.Widgets;

namespace Solvane.Content.Studio;

/// <summary>What lies flat over the studio.</summary>
internal static class StudioScreens
{
    private const float LogoText = 40;

    /// <summary>
    /// Made opaque, since the veil and the loading screen have to hide the scene behind them.
    /// </summary>
    private static readonly Color Night = Theme.Surface.WithAlpha(1);

    private static readonly AnimatorController VeilController = new([], plan => plan.Trigger("StartFade"));

    private static readonly Sprite Emblem = new Sprite(48, 48)
        .Fill(Sprite.Circle(24, 24, 24), Palette.Sea)
        .Fill("M12 28a12 12 0 0 1 24 0z", Theme.Accent)
        .Stroke("M8 33q4-4 8 0t8 0 8 0 8 0M16 40q4 3 8 0t8 0", Palette.Chalk, width: 2.4f);

    /// <summary>The title and a hint. As an open screen it frees the pointer, whatever the town left behind.</summary>
    public static SceneObject Overlay(string motto) => Screen("Studio", ScreenOrder.Window,
        Chip(Logo(size: 28, motto)).Tinted(Theme.Surface).Padded(Theme.Gap, 12).Dock(Anchors.TopLeft, Theme.Gap),
        Column(Notice(), Chip(Icon(Icons.Transfer, Theme.BodyText), Caption("Drag to turn").Tinted(Theme.Ink)).Tinted(Theme.Surface))
            .Spaced(Theme.Gap).Across(Align.Start).Dock(Anchors.BottomLeft, Theme.Gap)).Open(close: null);

    /// <summary>Hides the scene until the characters are dressed, and says so if the web API keeps them waiting.</summary>
    public static SceneObject Veil(CharacterEditorConfigurationStringsController configuration)
    {
        // Starts hidden and is passed to SlowFetchNotice below as its notice, so an ordinary quick
        // load need not show it.
        var waiting = Row(BusyMark(), Label("Fetching your character from the game's services…").Tinted(Theme.MutedInk))
            .Spaced(12).Dock(Anchors.Bottom, 4 * Theme.Margin).Hidden();
        return Screen("Veil", ScreenOrder.Dialog, Backdrop(), Logo(LogoText, "An island town"), waiting).With(
            new Animator { Controller = VeilController }, new FadingVeil(),
            new SlowFetchNotice { configuration = configuration, notice = waiting });
    }

    public static SceneObject Loading()
    {
        // The bar and the label are created with the component, because the column below has to
        // lay out these same two objects.
        var loading =
            new LoadingScreen { progressBar = Bar(Theme.Accent), statusText = Label().Tinted(Theme.MutedInk).Centered() };
        var screen = Screen("Loading", ScreenOrder.Loading,
            Backdrop(),
            Column(Logo(LogoText, "Welcome to St. Harrow").Along(Align.Center), loading.progressBar, loading.statusText)
                .Spaced(Theme.Margin).Wide(360),
            MenuAdvice().Dock(Anchors.Bottom, 2 * Theme.Margin));
        // The component sits on a parent of the screen and reaches it through this CanvasGroup, so
        // hiding the screen does not hide the object that carries LoadingScreen.
        loading.screen = screen.Hidden().Get<CanvasGroup>();
        return new SceneObject(LoadingScreen.ObjectName, loading).WithChildren(screen);
    }

    private static SceneObject MenuAdvice() => PlatformHelpers.IsPhone()
        ? Row(Icon(Icons.Menu), Caption("at the top right opens the menu in town, with all the controls."))
        : Row(KeyCap("Esc"), Caption("opens the menu in town, with all the keys."));

    /// <summary>A screen of night with the game's name, for whatever comes before the studio.</summary>
    public static SceneObject Backdrop(int order) => Screen("Backdrop", order, Backdrop(), Logo(LogoText, "An island town").Dock(Anchors.Top, 3 * Theme.Margin));

    private static Image Backdrop()
    {
        // Square corners and full cover leave no gap at the edges of the window. The colour then
        // runs down to a blend with 35% sea.
        var backdrop = Box(Night, radius: 0).Cover();
        backdrop.BottomColor = Color.Blend(Night, Palette.Sea, 0.35f);
        return backdrop;
    }

    private static SceneObject Logo(float size, string motto)
    {
        var name = Heading("Solvane").OneLine();
        // The emblem grows with the name, at 1.8 times its size: 72 for a name of 40, 50.4 for the
        // overlay's 28.
        name.Size = size;
        return Row(Icon(Emblem, size * 1.8f), Column(name, Label(motto).Tinted(Theme.Accent).OneLine()).Spaced(0)).Spaced(12);
    }

    private static SceneObject Notice()
    {
        // Created before the panel, because the close button needs its Dismiss and the words need
        // its label; it is attached to the panel at the end.
        var notice = new DisconnectionNotice { reasonText = Label().Plain() };
        var words = Column(Title("Disconnected").Bold(), notice.reasonText).Spaced(2);
        var line = Row(IconTile(Icons.Warning, Theme.Bad), words.Grow(), CloseButton(notice.Dismiss)).Spaced(12);
        return Panel("Disconnection", line).Padded(Theme.Gap).Wide(440).With(notice);
    }
}
