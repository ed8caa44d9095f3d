/*
 * Assembles the character editor's floating menu: tab keys, a page for each tab, the gender and
 * randomise keys, and a footer handed in by the caller. Build calls AddTabs, which makes each tab
 * through Tab, and Tab records it in the _settings list. A key opens its tab by its place in that
 * list, through Controller, which gets the list and the change animation from Build. Build is
 * meant to run once, since another call would append the tabs again to the same list and groups.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Player;
using static Solvane.CharacterEditorModule.Scripts.MenuSettingsType;
using static Solvane.Content.Studio.MenuKit;
using static Solvane.Content.Widgets;

namespace Solvane.Content.Studio;

/// <summary>A menu floating in the studio: its tabs at the top, the current one's page, and a footer.</summary>
internal sealed class StudioMenu(MenuKit kit, StudioCamera camera, GenderController genders)
{
    public const float Width = 392, Height = 688, InnerWidth = Width - 2 * Theme.Margin, Left = -InnerWidth / 2;

    private const int TabColumns = 6;
    /// <summary>
    /// Keys are 56 wide with a gap of 4, so they lie 60 apart and six columns take up 356.
    /// </summary>
    private const float TabWidth = 56, TabHeight = 52, TabGap = 4;
    private const float TabsY = -302, TitleY = -186, PageY = 0, ChoicesY = 196;

    private readonly MenuSettings _settings = new();
    private readonly SceneObject _tabs = Group("Tabs");
    private readonly SceneObject _pages = Group("Pages").Put(0, PageY);

    public MenuController Controller { get; } = new() { genderController = genders };
    public MenuValuesUpdater Sliders { get; } = new() { genderController = genders };
    public MenuToCharacterFacade Facade { get; } = new() { genderController = genders };
    public Jiggle WholeJiggle { get; } = new() { shrinkSeconds = 0.18f, growSeconds = 0.35f };

    public SceneObject Build(MenuMover mover, IMenuPages pages, Action randomize, SceneObject footer)
    {
        Facade.menuController = Controller;
        AddTabs(pages);

        var change = new MenuChangeAnimationWithJiggling
        {
            isCameraMoverActive = true, cameraMover = camera.Mover,
            isMenuMoverActive = true, menuMover = mover,
            isMenuJigglerActive = true, settingsJiggleController = _pages.Add<Jiggle>(),
        };
        // Hands control back to the change animation when the pages have shrunk; unhooked, it
        // would not hear of that moment.
        change.settingsJiggleController.onShrunk.Add(change.JigglingAnimationShrinked);
        (Controller.menuSettings, Controller.menuChangeAnimation) = (_settings, change);

        var board = Group("Board",
            Plate(Width, Height, Surface, Theme.PanelRadius).With(new BoxCollider { Size = new Vector3(Width, Height, 1) }),
            _tabs,
            kit.Arrow("Previous tab", Icons.Back, Controller.PreviousMenu).Put((ArrowSize - InnerWidth) / 2, TitleY, layer: 3),
            kit.Arrow("Next tab", Icons.Forward, Controller.NextMenu).Put((InnerWidth - ArrowSize) / 2, TitleY, layer: 3),
            _pages,
            Choices(randomize),
            footer);
        // The layout is in the menu's own units, and this one scale turns them into the scene's.
        // The jiggle has a parent object to itself, so the two stay apart.
        board.Transform.LocalScale = new Vector3(Unit);
        return new SceneObject("Menu", _settings, Controller, change, Facade, Sliders) { Tag = MenuMover.MenuTag }
            .WithChildren(Group("Jiggle", board).With(WholeJiggle));
    }

    /// <summary>
    /// The order here sets both the place of each key and the index of each tab, and the first tab
    /// is the one shown at the start.
    /// </summary>
    private void AddTabs(IMenuPages pages)
    {
        Tab("Body", "Body", StudioIcons.Body, General, camera.Whole, pages.Body());
        Tab("Heritage", "Heritage", StudioIcons.Heritage, Ethnic, camera.Face, pages.Heritage());
        Tab("Eyes", "Eyes and brows", StudioIcons.Eyes, Facial, camera.Face, pages.Eyes());
        Tab("Face", "Face", StudioIcons.Face, Facial, camera.Face, pages.Face());
        Wear("Hair", "Hair", StudioIcons.Hair, OutfitEntityType.HairsHead, camera.Head);
        Wear("Beard", "Beard", StudioIcons.Beard, OutfitEntityType.HairsFacial, camera.Face, MenuGenderType.Male);
        Wear("Hat", "Hat", StudioIcons.Hat, OutfitEntityType.Hat, camera.Head);
        Wear("Extras", "Accessories", StudioIcons.Glasses, OutfitEntityType.Glasses, camera.Face);
        Wear("Top", "Top", Icons.Shirt, OutfitEntityType.Body, camera.Top);
        Wear("Legs", "Legs", StudioIcons.Legs, OutfitEntityType.Legs, camera.Whole);
        Wear("Socks", "Socks", StudioIcons.Socks, OutfitEntityType.ShoesUp, camera.Feet);
        Wear("Shoes", "Shoes", StudioIcons.Shoes, OutfitEntityType.ShoesDown, camera.Feet);

        // Tab has already put the settings object in the list; setting entityType afterwards
        // reaches that same object.
        void Wear(string name, string title, Sprite icon, OutfitEntityType slot, Transform view, MenuGenderType who = default) =>
            Tab(name, title, icon, Outfit, view, pages.Outfit(slot), who).entityType = slot;
    }

    private MenuTabSettings Tab(
        string name, string title, Sprite icon, MenuSettingsType kind, Transform view, SceneObject page,
        MenuGenderType who = default)
    {
        // Read before the tab is added, so it is the tab's own place in the list, and the key's
        // action keeps it. Extras, at index 7, falls in row 1, column 1: x = (1 - 2.5) * 60 = -90
        // and y = -302 + 56 = -246.
        var index = _settings.menuTypeLinks.Count;
        var (row, column) = Math.DivRem(index, TabColumns);
        var (x, y) = ((column - (TabColumns - 1) / 2f) * (TabWidth + TabGap), TabsY + row * (TabHeight + TabGap));

        var key = Key(Pad(name, TabWidth, TabHeight, Raised), () => Controller.OpenMenu(index));
        _tabs.AddChild(key.WithChildren(TabFace(name, icon, Theme.Ink)).Put(x, y, layer: 2));
        // A male-only tab leaves a neutral face, with no key, in its place for a woman. Neither is
        // marked for destruction, so a later change of gender can bring either back.
        if (who == MenuGenderType.Male)
        {
            key.With(OnlyFor(isFemale: false));
            _tabs.AddChild(TabFace(name, icon, Theme.Neutral).With(OnlyFor(isFemale: true)).Put(x, y).Hidden());
        }

        // The heading holds the accent plate behind the key as well as the title, so showing or
        // hiding it moves the highlight too. The plate is one gap larger than the key, which
        // leaves a rim of 2 all round.
        var heading = Group($"{name} title",
            Plate(TabWidth + TabGap, TabHeight + TabGap, Theme.Accent, Theme.Radius + TabGap / 2).Put(x, y),
            kit.Words(Heading(title).Centered(), InnerWidth - 2 * ArrowSize, height: 32).Put(0, TitleY));
        heading.IsActive = page.IsActive = index == 0;

        var tab = new MenuTabSettings
        {
            menuTabName = _tabs.AddChild(heading), menuTabSettings = _pages.AddChild(page),
            menuGenderType = who, menuSettingsType = kind, menuPosition = camera.MenuPlace, cameraPosition = view,
        };
        _settings.menuTypeLinks.Add(tab);
        return tab;
    }

    private SceneObject TabFace(string name, Sprite icon, Color ink) => Group("Tab face",
        kit.Pin(Icon(icon, size: 22, ink)).Put(0, -9),
        kit.Words(Caption(name).Tinted(ink).Centered(), TabWidth - TabGap, height: 16).Put(0, 14));

    private static GenderDependentObject OnlyFor(bool isFemale) => new() { isFemaleRequired = isFemale, shouldDestroy = false };

    private SceneObject Choices(Action randomize)
    {
        // The randomise key gets what two gender keys and two gaps leave, so the three fill
        // InnerWidth exactly.
        const float genderWidth = 100, surpriseWidth = InnerWidth - 2 * genderWidth - 2 * Theme.Unit;

        // The sliders are refreshed after randomize, as they would otherwise go on showing the old
        // values.
        return Group("Choices",
            Plate(InnerWidth, 1, Theme.Neutral).Put(0, ChoicesY - 32),
            Gender("Woman", StudioIcons.Woman, true, genders.ChangeGenderOnFemale).Put(Left + genderWidth / 2, ChoicesY),
            Gender("Man", StudioIcons.Man, false, genders.ChangeGenderOnMale)
                .Put(Left + genderWidth * 1.5f + Theme.Unit, ChoicesY),
            Key(kit.Labelled("Randomise", Icons.Dice, surpriseWidth, Theme.ControlHeight, Theme.Neutral),
                randomize, Sliders.UpdateSlidersValues).Put(-Left - surpriseWidth / 2, ChoicesY, layer: 3));

        SceneObject Gender(string name, Sprite icon, bool isFemale, Action choose) => Group($"{name} choice",
            Plate(genderWidth + TabGap, Theme.ControlHeight + TabGap, Theme.Accent, Theme.Radius + TabGap / 2)
                .With(OnlyFor(isFemale)),
            Key(kit.Labelled(name, icon, genderWidth, Theme.ControlHeight, Raised), choose).Put(0, 0));
    }
}
