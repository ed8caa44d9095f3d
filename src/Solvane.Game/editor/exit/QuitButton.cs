/*
 * Closes the application when Quit is called.
 */
namespace Solvane.CharacterEditorModule.Scripts;

public sealed class QuitButton : Component
{
    public void Quit() => App.Quit();
}
