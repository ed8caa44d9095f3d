/// <summary>Tabs of which one at a time is selected and shows its panels.</summary>
public sealed class TabGroup : Component
{
    public Color activeBgColor;
    public Color activeFontColor;
    public Color activeIconColor;
    public Color defaultBgColor;
    public Color defaultFontColor;
    public Color defaultIconColor;
    public List<Tab> tabs = [];
    public Signal<TabButton> OnTabSwitched = new();

    private TabButton? _selectedTab;

    /// <summary>
    /// The old panels are switched off before the new ones go on, so a panel that both tabs list
    /// ends up active. The event comes last, when colours and panels are already in their new
    /// state.
    /// </summary>
    public void SwitchTab(TabButton tab)
    {
        UnselectAll();
        _selectedTab = tab;
        Show(tab, isSelected: true);
        OnTabSwitched.Raise(_selectedTab);
    }

    public void SwitchTab(int index)
    {
        // An index out of range goes to the nearest tab: with 3 tabs, -1 selects the first and 7
        // the last. The count is checked first because the clamp throws when its maximum is -1.
        if (tabs.Count > 0) SwitchTab(tabs[Math.Clamp(index, 0, tabs.Count - 1)].tabButton);
    }

    public void UnselectAll()
    {
        foreach (var tab in tabs) UnselectTab(tab.tabButton);
    }

    public void UnselectTab(TabButton tab) => Show(tab, isSelected: false);

    public void Subscribe()
    {
        foreach (var tab in tabs) tab.tabButton.OnClick += SwitchTab;
    }

    public void Unsubsctibe()
    {
        foreach (var tab in tabs) tab.tabButton.OnClick -= SwitchTab;
    }

    protected override void OnStart()
    {
        Subscribe();
        SwitchTab(0);
    }

    protected override void OnDestroy() => Unsubsctibe();

    private void Show(TabButton tab, bool isSelected)
    {
        tab.tabBackground?.Color = isSelected ? activeBgColor : defaultBgColor;
        tab.tabText?.Color = isSelected ? activeFontColor : defaultFontColor;
        tab.tabIcon?.Color = isSelected ? activeIconColor : defaultIconColor;
        // An entry is a struct, so a button missing from the list yields a default entry with null
        // panels; the empty fallback then leaves only the button's colours to change.
        foreach (var panel in tabs.Find(entry => entry.tabButton == tab).panels ?? []) panel.IsActive = isSelected;
    }

    public readonly record struct Tab(TabButton tabButton, SceneObject[] panels);
}
