/*
 * Builds the four lists of people and the form that finds new ones. Each list method creates a row
 * of its own ProfileItem type, has ProfileRow lay it out, and passes it with an empty note to
 * ListPage, which creates the list component and gives it both. Friends and Conversations also put
 * the shared DialoguePage in their rows, so that a row can open a chat. Search uses a single
 * result row in place of a list.
 */
using Solvane.SocialNetwork;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

// The four lists of people, and the search.
public static partial class SocialApp
{
    private const int LongestSearch = 32;

    private static SceneObject Friends(DialoguePage dialogue)
    {
        // The button goes into the component here and into the layout through ProfileRow below, so
        // both refer to the same object.
        var row = new ConnectionsProfileItem { dialoguePage = dialogue, sendMessageBtn = Button("Message", icon: Icons.Chat) };
        return ListPage<ConnectionsPage>("Friends", "You see their posts, and they see yours.",
            ProfileRow(row, row.sendMessageBtn),
            EmptyList(Icons.People, "No friends yet", "Give someone your ID, or look theirs up under Find people."));
    }

    private static SceneObject Conversations(DialoguePage dialogue)
    {
        var row = new MessagesProfileItem { dialoguePage = dialogue };
        // The row as a whole is the button, and the arrow is only a sign. The row, not the button,
        // goes to ListPage, which needs a ProfileItem.
        row.openBtn = Clickable(ProfileRow(row, Icon(Icons.Forward, tint: Theme.MutedInk)));
        return ListPage<MessagesPage>("Chats", "To start a new one, pick someone under Friends and press Message.",
            row,
            EmptyList(Icons.Chat, "Nobody to chat with yet", "Add a friend under Find people, then say hello."));
    }

    private static SceneObject Requests()
    {
        var row = new RequestedProfileItem
        {
            rejectBtn = Button("Reject"),
            confirmBtn = AccentButton("Confirm", icon: Icons.Check),
        };
        return ListPage<RequestsPage>("Requests", "People who would like to be your friend.",
            ProfileRow(row, row.rejectBtn, row.confirmBtn),
            EmptyList(Icons.Bell, "No requests", "Tell people your ID, at the bottom left, so that they can find you."));
    }

    private static SceneObject Pendings()
    {
        var row = new PendingProfileItem { cancelBtn = Button("Cancel") };
        return ListPage<PendingsPage>("Pending", "Requests that you sent. Whoever confirms moves to Friends.",
            ProfileRow(row, row.cancelBtn),
            EmptyList(Icons.Clock, "Nothing pending", "Look someone up under Find people to send a request."));
    }

    private static AddConnection Search()
    {
        var search = new AddConnection
        {
            profileIdInp = TextField("Their ID"),
            searchBtn = Button("Search", icon: Icons.Search),
            addFoundProfileBtn = AccentButton("Add friend", icon: Icons.AddPerson),
        };
        search.profileIdInp.CharacterLimit = LongestSearch;
        search.profileIdInp.Submitted.Add(_ => search.Search());
        // ProfileRow hides what it builds, so no result shows until the component reveals this
        // row.
        search.foundProfile = ProfileRow(new ProfileItem(), search.addFoundProfileBtn);

        return Page("Find people", "Ask for their ID: it is in the corner of this app, and on their identity card.",
            Row(search.profileIdInp.Grow(), search.searchBtn),
            search.foundProfile).Padded(Theme.Margin).Add(search);
    }

    /// <summary>
    /// T picks the list component; the constraint lets it be created here and gives it the two
    /// fields. The row and the empty note share a column and both arrive hidden, so the list area
    /// is blank until the component shows one of them.
    /// </summary>
    private static SceneObject ListPage<T>(string title, string advice, ProfileItem row, SceneObject whenEmpty)
        where T : ProfilesList, new() =>
        Page(title, advice, Scroll(Column(row, whenEmpty).Padded(ListPadding)))
            .With(new T { profileItemProt = row, connectionsEmptyMsg = whenEmpty });

    /// <summary>
    /// Fills the name, info and picture fields that the row types share, then returns the same row,
    /// now attached to its layout. Buttons of a particular type come in through trailing.
    /// </summary>
    private static ProfileItem ProfileRow(ProfileItem row, params SceneObject[] trailing)
    {
        (row.nicknameTxt, row.additionalInfoTxt) = (Nickname(), Caption().Plain());
        return ListRow(Portrait(out row.avatarRaw), row.nicknameTxt, row.additionalInfoTxt, trailing)
            .Padded(12).Hidden().Add(row);
    }
}
