/*
 * Builds the tablet: a button that stays on screen, and a hidden layer with the device in it.
 * Build creates the TabletUI first, and the builders below fill its fields and hand its methods to
 * the buttons. HomeScreen does double duty, since making a tile also makes the tile's app and adds
 * it, hidden, to the display. Pressing a tile closes the open apps and opens its own. Page,
 * BesideMap, Brand and Service are shared with the apps.
 */
using Solvane.Helpers;
using Solvane.Jobs;
using Solvane.Tablet;
using Solvane.UI;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The tablet: the device, its home screen and the button that takes it out.</summary>
public static partial class TabletScreen
{
    /// <summary>
    /// The wallpaper's shapes are drawn in coordinates of 880 by 560, so a change here means
    /// redrawing them.
    /// </summary>
    private const float DisplayWidth = 880, DisplayHeight = 560;
    private const float TileSize = 88;

    private static readonly Color Case = Color.Hex(0x0B0E14);
    /// <summary>
    /// SocialApp has its own equal copies of this and the sidebar colour, so change them together
    /// to keep the apps alike.
    /// </summary>
    private static readonly Color PageColor = Color.Hex(0x1A2230);
    private static readonly Color SidebarColor = Color.Hex(0x111722);

    /// <summary>
    /// Shapes are painted in order, later ones on top. The sun spans 382 to 522 from the top, and
    /// the water, which starts at 468, hides its lower part. The area above the shapes stays
    /// unpainted, so the sky behind the picture shows through.
    /// </summary>
    private static readonly Sprite Wallpaper = new Sprite(DisplayWidth, DisplayHeight)
        .Fill(Sprite.Circle(700, 452, 70), Color.Hex(0xFFD9A0))
        .Fill("M0 470V440c70-40 130-52 200-30s110 26 170 60z", Color.Hex(0x2B3F66))
        .Fill("M168 410l5-58h14l5 62z M169 352h22v-5h-4v-10l-7-8l-7 8v10h-4z", Color.Hex(0x2B3F66))
        .Fill("M0 468H880V560H0z", Color.Hex(0x24467A))
        .Fill("M0 505q110-18 220 0t220 0t220 0t220 0V560H0z", Color.Hex(0x1B365F))
        .Stroke("M650 478h100M672 488h56", Color.Hex(0xFFD9A0, 0.6f), width: 3);

    /// <summary>The tablet itself is inactive, so that its maps find the local player when it is first taken out.</summary>
    public static SceneObject Build()
    {
        // The button and the opener belong to the screen and not to the hidden Tablet layer, so
        // they remain when the tablet is put away. The order of one below Window places the tablet
        // just under ordinary windows.
        var tablet = new TabletUI { openPhoneButton = OpenButton() };
        var device = Layer("Tablet", Dimming(), Device(tablet)).With(tablet).Open(tablet.OnHideHandler).Hidden();
        return Screen("Tablet screen", ScreenOrder.Window - 1, tablet.openPhoneButton, device).With(new TabletOpener { tablet = tablet });
    }

    private static Button OpenButton()
    {
        // The key cap names a keyboard key, so phones get the icon alone.
        var face = PlatformHelpers.IsPhone() ? Chip(Icon(Icons.Tablet)) : Chip(KeyCap("T"), Icon(Icons.Tablet));
        return Clickable(face.Named("Open tablet")).Dock(Anchors.TopRight).Shifted(0, -6 * Theme.Unit);
    }

    private static SceneObject Device(TabletUI tablet)
    {
        var display = new SceneObject("Display", new Mask { Radius = Theme.Radius }).Sized(DisplayWidth, DisplayHeight);
        display.AddChild(tablet.mainMenu = HomeScreen(tablet, display));
        // HomeScreen adds the apps to the display while it runs, so the menu itself arrives last
        // and would cover them. Moving it to the front of the child list puts it beneath, where an
        // opened app hides it.
        tablet.mainMenu.Transform.SiblingIndex = 0;

        var device = Backed(Column(StatusBar(), display, Keys(tablet)), Case, radius: 28).Named("Device").Spaced(0).Padded(20, 6);
        var body = device.Get<Image>();
        (body.BorderWidth, body.BorderColor, body.Shadow) = (3, Theme.Neutral, 24);
        return device;
    }

    private static SceneObject StatusBar() => Columns(
        Caption("St. Harrow"),
        Caption().Bold().Tinted(Theme.Ink).Centered().Object.With(new TabletClock()),
        Caption("Island Mobile").RightAligned()).Across(Align.Center).Padded(Theme.Unit, 0).Tall(32);

    private static SceneObject Keys(TabletUI tablet) => Row(
        IconButton("Home", Icons.Home, tablet.ShowScreen, color: Theme.Raised),
        tablet.closePhoneButton = IconButton("Put away", Icons.Close, color: Theme.Raised))
        .Along(Align.Center).Spaced(Theme.Margin).Tall(52);

    private static TabletMainMenu HomeScreen(TabletUI tablet, SceneObject display)
    {
        // Created ahead of the tiles because three of them are stored in its fields as the row is
        // built. These are the task tiles, which the menu can then address one by one.
        var menu = new TabletMainMenu();
        var tiles = Row(
            Tile("Map", Icons.Map, Theme.Good, MapApp()),
            Tile("My ID", Icons.IdCard, Color.Hex(0x23A0AC), IdentityApp()),
            Tile("Bank", Icons.Bank, Theme.Accent, BankApp()),
            Tile("Social", Icons.FullHeart, Color.Hex(0xF2678A), SocialApp.Build()),
            Tile("Call for help", Icons.Phone, Theme.Bad, CallApp()),
            menu.policeButton = TaskTile(JobType.Police),
            menu.medicButton = TaskTile(JobType.Medic),
            menu.emergencyButton = TaskTile(JobType.Emergency));

        // A plain box with two colours, drawn first so that it shows behind the wallpaper's
        // unpainted parts.
        var sky = Box(Color.Hex(0x1F2F5C), radius: 0).Cover();
        sky.BottomColor = Color.Hex(0xF09A78);
        return Layer("Home screen", sky, Icon(Wallpaper).Cover(), tiles.Spaced(Theme.Unit).Dock(Anchors.Top, 12 * Theme.Unit)).Add(menu);

        // Each call builds a separate task app with its own map, through TaskApp.
        Button TaskTile(JobType job) => Tile($"{job} calls", Service.Of(job).Icon, Service.Of(job).Color, TaskApp(job));

        Button Tile(string name, Sprite icon, Color color, CanvasGroupScreen app)
        {
            // Runs while the tile is being built, not when it is pressed, so the app is already in
            // the display, hidden, before its first opening.
            display.AddChild(app.Hidden());
            var face = Column(IconTile(icon, color, TileSize), Title(name).Shadowed().Centered().Shrinking());
            return Clickable(face.Named(name).Across(Align.Center).Padded(0, Theme.Unit).Wide(132), () =>
            {
                // Closing comes first; in the other order the app just opened would be closed
                // again.
                tablet.CloseApps();
                tablet.OpenApp(app);
            });
        }
    }

    /// <summary>An app whose content stands in the middle of a plain page.</summary>
    private static SceneObject Page(string name, SceneObject content) => Layer(name, Box(PageColor, radius: 0).Cover(), content);

    /// <summary>An app with a column of controls beside a map.</summary>
    private static SceneObject BesideMap(string name, SceneObject map, params SceneObject[] sidebar) => Layer(name,
        Row(Backed(Column(sidebar), SidebarColor, radius: 0).Padded(Theme.Gap).Spaced(Theme.Gap).Wide(232), map.Grow())
            .Spaced(0).Across(Align.Stretch).Cover());

    private static SceneObject Brand(string name, Sprite icon, Color color) => Row(IconTile(icon, color, size: 32), Heading(name)).Spaced(12);

    /// <summary>How a service that can be called is shown.</summary>
    private sealed record Service(Sprite Icon, Color Color, string Business)
    {
        /// <summary>
        /// The last arm takes any job besides police and medic, so Emergency is shown as Fire. A
        /// new service would look the same until it gets an arm of its own.
        /// </summary>
        public static Service Of(JobType job) => job switch
        {
            JobType.Police => new(Icons.Shield, Theme.Info, "Crime or danger"),
            JobType.Medic => new(Icons.Medic, Theme.Good, "Someone is hurt"),
            _ => new(Icons.Flame, Color.Hex(0xF08A3C), "Fire"),
        };
    }
}
