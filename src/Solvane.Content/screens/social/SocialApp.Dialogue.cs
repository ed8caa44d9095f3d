/*
 * Builds the conversation page, a hidden overlay driven by a DialoguePage component that holds its
 * header, message list, paging hints and composer. SocialApp.Build makes one such page and hands
 * it to the rows of both Friends and Chats, so they open the same conversation view. Bubble
 * supplies one hidden row as the pattern for messages, and MessageComposer ties the text field to
 * SendMessage.
 */
using Solvane.SocialNetwork;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

// A conversation, which covers the page that it was opened from.
public static partial class SocialApp
{
    private const float WidestBubble = 400;

    private static readonly Color OwnBubbleColor = Color.Hex(0x2B5C8F);
    private static readonly Color FriendBubbleColor = Color.Hex(0x2C3647);

    private static DialoguePage Dialogue()
    {
        var page = new DialoguePage
        {
            closeBtn = IconButton("Close chat", Icons.Back, color: Theme.Raised),
            receiverNicknameTxt = Nickname(),
            receiverAdditionalTxt = Caption().Plain(),
            messageItemProt = Bubble(),
            sendMessageView = MessageComposer(),
            dialogueEmptyMsg = EmptyList(Icons.Chat, "Say hello", "If they are away, your message waits for them."),
            olderHint = PagingHint(Icons.Down, "Drag down for earlier messages"),
            newerHint = PagingHint(Icons.Up, "Drag up for later messages"),
        };

        var names = Column(page.receiverNicknameTxt, page.receiverAdditionalTxt).Spaced(0).Grow();
        var header = Row(page.closeBtn, Portrait(out page.receiverAvatarRaw), names).Spaced(12).Padded(Theme.Gap, 12);
        // The row pattern has a column of its own, so rows placed beside it stay above the hint
        // for later messages.
        var list = Column(page.olderHint, page.dialogueEmptyMsg, Column(page.messageItemProt), page.newerHint);
        page.scrollRect = Scroll(list.Padded(new Insets(Theme.Gap, 12, 4, 12))).Named("Messages");

        // Add returns the component where With returns the object, so callers get the DialoguePage
        // itself. The page starts hidden and covers its parent.
        return Backed(Column(header, Divider(), page.scrollRect, Divider(), page.sendMessageView), PageColor, radius: 0)
            .Named("Dialogue").Spaced(0).Cover().Hidden().Add(page);
    }

    private static MessageItem Bubble()
    {
        var row = new MessageItem
        {
            messageTxt = Label().Plain(),
            additionalTxt = Caption().Tinted(Theme.Ink.WithAlpha(0.55f)),
            ownColor = OwnBubbleColor,
            friendColor = FriendBubbleColor,
        };
        // The bubble starts in the friend colour, and the row holds both colours to switch
        // between. AtMost is only a cap, so a short message keeps a narrow bubble.
        row.bubble = Backed(Column(row.messageTxt, row.additionalTxt), FriendBubbleColor, Theme.PanelRadius)
            .Spaced(2).Padded(14, Theme.Unit).AtMost(WidestBubble).Get<Image>();
        return Row(Portrait(out row.avatarRaw, size: 32), row.bubble).Named("Message row").Across(Align.End).Hidden().Add(row);
    }

    private static SendMessage MessageComposer()
    {
        var composer = new SendMessage
        {
            messageInp = TextField("Write a message"),
            sendBtn = IconButton("Send", Icons.Send, color: Theme.Accent),
        };
        composer.messageInp.KeepsFocus = true;
        // Submitting the field calls SendClick, which takes no argument, so the submitted text is
        // dropped here.
        composer.messageInp.Submitted.Add(_ => composer.SendClick());
        return Row(composer.messageInp.Grow(), composer.sendBtn).Padded(Theme.Gap, 12).Add(composer);
    }

    private static SceneObject PagingHint(Sprite icon, string text) =>
        Row(Icon(icon, 16, Theme.MutedInk), Caption(text)).Along(Align.Center).Padded(Theme.Unit).Hidden();
}
