/*
 * Lays out the quit button, the button to the town and the login status beneath them. The
 * components that do the work are attached here, but the caller still has to give the exit button
 * its editor and login.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Player;
using static Solvane.Content.Studio.MenuKit;
using static Solvane.Content.Studio.StudioMenu;
using static Solvane.Content.Widgets;

namespace Solvane.Content.Studio;

/// <summary>The ways out of the editor, at the foot of its menu.</summary>
internal static class EditorFooter
{
    /// <summary>
    /// The town button takes what the quit button leaves of the inner width, less one Theme.Unit as
    /// the gap between them.
    /// </summary>
    private const float QuitWidth = 100, ExitWidth = InnerWidth - QuitWidth - Theme.Unit, ExitHeight = 48;
    private const float ExitY = 252, StatusY = 310;

    public static SceneObject Build(MenuKit kit, PlayerEditorView editor, ChangeSceneButton exit, AuthService login)
    {
        var quit = new QuitButton();
        var status = new LoginStatus
        {
            login = login, waitingText = Caption().Tinted(Theme.Accent).Centered().Plain(),
            welcomeText = Caption().Centered().Plain(),
        };
        // Key adds its actions in the order given, so the character is saved before the game
        // quits. The two status texts share one spot and would overlap if both were shown.
        return Group("Footer",
            Key(kit.Labelled("Quit", Icons.Exit, QuitWidth, ExitHeight, Raised), editor.SaveActiveCharacter, quit.Quit)
                .Put(Left + QuitWidth / 2, ExitY, layer: 3),
            Key(kit.Labelled("Enter the town", Icons.Play, ExitWidth, ExitHeight, Theme.Accent)).With(exit)
                .Put(-Left - ExitWidth / 2, ExitY, layer: 3),
            kit.Words(status.waitingText, InnerWidth, height: 40).Put(0, StatusY),
            kit.Words(status.welcomeText, InnerWidth).Put(0, StatusY)).With(quit, status);
    }
}
