/*
 * PlayAnimation shows the current tab's title at once and starts the enabled camera and menu
 * moves. The settings change either immediately or, with the jiggler on, in
 * JigglingAnimationShrinked, which swaps them while the panel is small and then grows it.
 */
namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Shows the menu's current tab.</summary>
public abstract class MenuChangeAbstractAnimation : Component
{
    public abstract void PlayAnimation();
}

/// <summary>The old tab shrinks and the new one grows, while camera and menu glide to its poses.</summary>
public sealed class MenuChangeAnimationWithJiggling : MenuChangeAbstractAnimation
{
    public bool isCameraMoverActive;
    public CameraMover cameraMover = null!;
    public bool isMenuMoverActive;
    public MenuMover menuMover = null!;
    public bool isMenuJigglerActive;
    public Jiggle settingsJiggleController = null!;

    private MenuController _menuController = null!;

    public override void PlayAnimation()
    {
        var tab = _menuController.CurrentTab;
        _menuController.MenuSettings.ShowOnlyTitleOf(tab);
        if (isMenuJigglerActive) settingsJiggleController.Shrink();
        else ChangeOnCurrentSettings();

        if (isCameraMoverActive) cameraMover.MoveCamera(tab.cameraPosition);
        if (isMenuMoverActive) menuMover.MoveMenu(tab.menuPosition);
    }

    public void JigglingAnimationShrinked()
    {
        ChangeOnCurrentSettings();
        settingsJiggleController.Grow();
    }

    /// <summary>
    /// Reads CurrentTab afresh instead of using the tab PlayAnimation saw, so if the tab changes
    /// during the shrinking, the settings shown are those of the newer one.
    /// </summary>
    public void ChangeOnCurrentSettings() => _menuController.MenuSettings.ShowOnlySettingsOf(_menuController.CurrentTab);

    protected override void OnStart() => _menuController = MenuController.Obj!;
}
