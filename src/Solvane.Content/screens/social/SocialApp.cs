/*
 * Assembles the social app from the pages and widgets of this class. Build makes the conversation
 * first, then the pages that need it, then the tab rail from those pages, and finally the frame
 * with the sidebar. The conversation is not a tab: it lies over the pages and closes when the tab
 * changes. The helpers at the end, such as Portrait and EmptyList, give the pages a common look.
 */
using Solvane.SocialNetwork;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The tablet's social app: tabs down the left, and the chosen page beside them.</summary>
public static partial class SocialApp
{
    private const float SidebarWidth = 208;
    private const float PortraitSize = 44;

    private static readonly Insets ListPadding = new(0, 0, 0, Theme.Margin);
    private static readonly Color PageColor = Color.Hex(0x1A2230);
    private static readonly Color SidebarColor = Color.Hex(0x111722);
    private static readonly Color BrandColor = Color.Hex(0xF2678A);

    /// <summary>Covers its parent, which should be at least 760 by 480.</summary>
    public static SocialApplication Build()
    {
        var (dialogue, search) = (Dialogue(), Search());
        // Kept in a variable so that its position can be looked up after the rail is built.
        var pendings = new TabPage("Pending", Pendings(), Icons.Clock);
        TabPage[] pages =
        [
            new("Feed", Feed(), Icons.Feed),
            new("Chats", Conversations(dialogue), Icons.Chat),
            new("Friends", Friends(dialogue), Icons.People),
            new("Requests", Requests(), Icons.Bell),
            pendings,
            new("Find people", search, Icons.Search),
        ];

        // Search refers to the rail, but the rail is made from pages that include Search, so its
        // two fields are filled only after this. The lookup relies on the rail keeping its tabs in
        // the order of pages: Pending is the fifth entry, so its button comes from tabs.tabs[4].
        var tabs = TabRail(pages);
        // Without this, an open conversation would go on covering the newly chosen page.
        tabs.OnTabSwitched.Add(_ => dialogue.Close());
        (search.tabGroup, search.pendingsTab) = (tabs, tabs.tabs[pages.IndexOf(pendings)].tabButton);

        // The conversation is the last child, so it is drawn over the pages.
        var content = new SceneObject("Pages").Grow().WithChildren([.. pages.Select(page => page.Content.Cover()), dialogue]);
        var frame = Backed(Row(Sidebar(tabs), content), PageColor, radius: 0).Spaced(0).Across(Align.Stretch).Cover();
        return Layer("Social app", frame).Add<SocialApplication>();
    }

    private static SceneObject Sidebar(TabGroup tabs)
    {
        var brand = Row(IconTile(Icons.FullHeart, BrandColor, size: 32), Heading("Social")).Spaced(12).Padded(Theme.Unit);
        // The spacer takes the free height and pushes the player's own card to the bottom.
        return Backed(Column(brand, tabs, Spacer(), OwnCard()), SidebarColor, radius: 0)
            .Named("Sidebar").Padded(12, Theme.Gap).Wide(SidebarWidth);
    }

    private static SceneObject OwnCard()
    {
        var card = new OwnProfileCard { nicknameTxt = Nickname(), passportIdTxt = Title().Bold().Tinted(Theme.Accent) };
        return Card(
            Row(Portrait(out card.avatarRaw, size: 36), card.nicknameTxt.Grow()),
            Row(Caption("Your ID").Grow(), card.passportIdTxt)).Padded(12).Named("Own profile").With(card);
    }

    /// <summary>
    /// The title and advice become the first child of the column, and the caller's children follow
    /// in their given order.
    /// </summary>
    private static SceneObject Page(string title, string advice, params SceneObject[] children) =>
        Column([Column(Heading(title), Caption(advice)).Spaced(2), .. children])
            .Named($"{title} page").Padded(new Insets(Theme.Margin, Theme.Margin, 12, 0)).Spaced(Theme.Gap);

    /// <summary>A round picture over a silhouette, which shows for those who have none.</summary>
    private static SceneObject Portrait(out RawImage picture, float size = PortraitSize)
    {
        // The out parameter lets a caller fill a component's field in the middle of a layout
        // expression.
        picture = Avatar(size);
        // The picture comes after the silhouette and so covers it once it shows something. The
        // silhouette scales with the circle: at the default 44 it is 24.2 wide.
        return Box(Theme.Neutral, Theme.Round).Sized(size)
            .Object.Named("Portrait").WithChildren(Icon(Icons.Person, size * 0.55f, Theme.MutedInk), picture);
    }

    private static Text Nickname() => Title().Plain().OneLine();

    private static SceneObject EmptyList(Sprite icon, string title, string advice)
    {
        var disc = Box(Theme.Raised, Theme.Round).Sized(72).Object.WithChildren(Icon(icon, 32, Theme.Accent));
        // Starts hidden, so the component that receives the note has to show it.
        return Column(disc, Title(title).Bold(), Label(advice).Tinted(Theme.MutedInk).Centered().Wide(500))
            .Named("Empty list").Across(Align.Center).Padded(0, 6 * Theme.Unit).Hidden();
    }
}
