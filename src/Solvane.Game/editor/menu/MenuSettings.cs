using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

public enum MenuGenderType { Both, Male, Female }

public enum MenuSettingsType { General, Ethnic, Facial, Outfit }

/// <summary>One tab of the editor's menu.</summary>
public sealed class MenuTabSettings
{
    public SceneObject menuTabName = null!;
    public SceneObject menuTabSettings = null!;
    public MenuGenderType menuGenderType;
    public MenuSettingsType menuSettingsType;

    /// <summary>The slot that an outfit tab edits.</summary>
    public OutfitEntityType entityType;

    public Transform menuPosition = null!;
    public Transform cameraPosition = null!;
}

/// <summary>The menu's tabs, in order. There is at least one.</summary>
public sealed class MenuSettings : Component
{
    public List<MenuTabSettings> menuTypeLinks = [];

    public void ShowOnlyTitleOf(MenuTabSettings? shown)
    {
        foreach (var tab in menuTypeLinks) tab.menuTabName.IsActive = tab == shown;
    }

    public void ShowOnlySettingsOf(MenuTabSettings? shown)
    {
        foreach (var tab in menuTypeLinks) tab.menuTabSettings.IsActive = tab == shown;
    }
}
