/*
 * Keeps the index of the current menu tab and changes it by stepping, by direct choice or by
 * reading which tab's settings are active. Tabs of the other gender are passed over or refused.
 * Stepping and opening set the index before they play the animation, so CurrentTab is already the
 * new tab by then.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Knows the current tab of the editor's menu, and moves between tabs.</summary>
public sealed class MenuController : BehaviourSingleton<MenuController>
{
    public MenuSettings menuSettings = null!;
    public MenuChangeAbstractAnimation menuChangeAnimation = null!;
    public GenderController genderController = null!;

    public int CurrentMenuIndex { get; set; }
    public MenuSettings MenuSettings => menuSettings;
    public MenuTabSettings CurrentTab => Tabs[CurrentMenuIndex];
    public MenuSettingsType CurrentMenuType => CurrentTab.menuSettingsType;
    public OutfitEntityType CurrentOutfitType => CurrentTab.entityType;

    private List<MenuTabSettings> Tabs => menuSettings.menuTypeLinks;

    public void NextMenu() => Step(+1);

    public void PreviousMenu() => Step(-1);

    /// <summary>Goes straight to a tab, unless it is the other gender's.</summary>
    public void OpenMenu(int index)
    {
        if (index == CurrentMenuIndex || !IsGenderTypeValid(index)) return;

        CurrentMenuIndex = index;
        menuChangeAnimation.PlayAnimation();
    }

    public void ChangeToGeneral()
    {
        // If no general tab fits, null hides the titles and settings of all tabs, and the index
        // stays as it was.
        var general = Tabs.Find(tab => tab.menuSettingsType == MenuSettingsType.General && FitsActiveGender(tab));
        menuSettings.ShowOnlyTitleOf(general);
        menuSettings.ShowOnlySettingsOf(general);
        DefineCurrentIndexByActiveObject();
    }

    public bool IsGenderTypeValid(int index) => FitsActiveGender(Tabs[index]);

    public void DefineCurrentIndexByActiveObject()
    {
        // Takes the first tab whose settings are active; with none, FindIndex gives -1 and the
        // index is kept.
        if (Tabs.FindIndex(tab => tab.menuTabSettings.IsActive) is >= 0 and var index) CurrentMenuIndex = index;
    }

    protected override void OnStart()
    {
        genderController ??= GenderController.FindFor(this);
        DefineCurrentIndexByActiveObject();
    }

    /// <summary>
    /// Refuses only the opposite gender's tabs, so those marked Both fit either character.
    /// </summary>
    private bool FitsActiveGender(MenuTabSettings tab) =>
        tab.menuGenderType != (genderController.IsFemale ? MenuGenderType.Male : MenuGenderType.Female);

    private void Step(int direction)
    {
        CurrentMenuIndex = Neighbour(direction);
        // Passes over one tab at most, which is enough only while no two tabs of the other gender
        // are neighbours.
        if (!IsGenderTypeValid(CurrentMenuIndex)) CurrentMenuIndex = Neighbour(direction);
        menuChangeAnimation.PlayAnimation();
    }

    /// <summary>
    /// Adding the count wraps both ways: with 5 tabs, next from 4 gives 10 % 5 = 0, and previous
    /// from 0 gives 4 % 5 = 4.
    /// </summary>
    private int Neighbour(int direction) => (CurrentMenuIndex + direction + Tabs.Count) % Tabs.Count;
}
