/*
 * Shows the conversation with one friend in rows copied from a hidden prototype. Open blanks the
 * page and asks for the friend's profile; the answer runs ShowConversation, which loads page 0,
 * scrolls to its bottom and starts the loop that turns pages. While the page is enabled,
 * OnMessagesUpdate also adds or refreshes rows as the client's store changes. What is read depends
 * on _openedFriendId and offset, so Open sets both before it asks for anything.
 */
using Solvane.HelpersModule.Scripts;

namespace Solvane.SocialNetwork;

/// <summary>The conversation with one friend, a page at a time, from the client's own store.</summary>
public sealed partial class DialoguePage : Component
{
    public SendMessage sendMessageView = null!;
    public MessageItem messageItemProt = null!;
    public ScrollView scrollRect = null!;
    public Button closeBtn = null!;
    public RawImage receiverAvatarRaw = null!;
    public Text receiverNicknameTxt = null!;
    public Text receiverAdditionalTxt = null!;

    /// <summary>Shown until the two have exchanged a message.</summary>
    public SceneObject dialogueEmptyMsg = null!;

    private readonly List<MessageItem> _instantiatedMessages = [];
    private Texture? _playerAvatar;
    private Texture? _friendAvatar;
    private string _openedFriendId = "";

    public void Open(string friendId)
    {
        Object.IsActive = true;
        _openedFriendId = friendId;
        offset = 0;

        // Nothing of the last conversation may show while the profile is on its way.
        StopRoutines();
        ClearList();
        ShowReceiver(null);
        SocialNet.ProfilesService.GetProfile(friendId, ShowConversation);
    }

    public void Close() => Object.IsActive = false;

    public void OnSendMessageClick(string messageText) => SocialNet.MessagesService.SendMessage(_openedFriendId, messageText);

    public void OnMessagesUpdate(Message message)
    {
        if (message.senderId != _openedFriendId && message.recipientId != _openedFriendId) return;

        // A message already on show is found by its id and redrawn in its own row, so a repeated
        // update adds no second one. Rows enter the list only after they are loaded, which is why
        // itemData is not null here.
        if (_instantiatedMessages.Find(row => row.itemData!.id == message.id) is { } shown)
        {
            UpdateMessage(shown, message);
            return;
        }

        AddMessage(message, toTop: false);
        StartRoutine(ScrollTo(top: false));
    }

    /// <param name="messages">The newest first.</param>
    public void LoadMessages(Message[] messages)
    {
        ClearList();
        // Each message goes in above the one before it, so an array of C, B, A, the newest first,
        // reads A, B, C from top to bottom.
        foreach (var message in messages) AddMessage(message, toTop: true);
        dialogueEmptyMsg.IsActive = messages.Length == 0;
        ShowPagingHints();
    }

    public void AddMessage(Message message, bool toTop)
    {
        var row = messageItemProt.CopyToPlace(toTop ? 0 : int.MaxValue);
        UpdateMessage(row, message);
        // The copy is hidden like its prototype, and is shown only now that it has its content.
        row.Object.IsActive = true;
        _instantiatedMessages.Add(row);
        dialogueEmptyMsg.IsActive = false;
    }

    public void UpdateMessage(MessageItem messageItem, Message message)
    {
        var isOwn = message.senderId == PlayerStaticData.PassportId;
        messageItem.Load(isOwn ? _playerAvatar : _friendAvatar, message);
        messageItem.TakeSide(isOwn);
    }

    public void ClearList()
    {
        _instantiatedMessages.DestroyAndClear();
        dialogueEmptyMsg.IsActive = olderHint.IsActive = newerHint.IsActive = false;
    }

    protected override void OnStart()
    {
        messageItemProt.Object.IsActive = false;
        sendMessageView.OnSendClick += OnSendMessageClick;
        closeBtn.Clicked.Add(CloseClick);
    }

    protected override void OnEnable() => SocialNet.MessagesService.OnClientDbUpdate.Add(OnMessagesUpdate);

    protected override void OnDisable()
    {
        SocialNet.MessagesService.OnClientDbUpdate.Remove(OnMessagesUpdate);

        // Hidden along with the app, it would come back without the messages that arrived meanwhile.
        Close();
    }

    private void CloseClick() => Close();

    private void ShowConversation(SocialProfile? friend)
    {
        // The answer may come after the page was closed or opened for someone else, and is then
        // dropped. A missing profile fails the same test, since null does not equal the id, and
        // the page stays blank.
        if (!IsRunning || friend?.id != _openedFriendId) return;

        _playerAvatar = PlayerStaticData.Avatar;
        // This also sets _friendAvatar, which the rows take as they are filled, so it has to come
        // before LoadMessages.
        ShowReceiver(friend);
        LoadMessages(ReadPage(0));
        StartRoutine(ScrollTo(top: false));
        StartRoutine(Upd());
    }

    private void ShowReceiver(SocialProfile? friend)
    {
        _friendAvatar = friend is null ? null : SocialNet.ProfilesService.AvatarOf(friend);
        receiverAvatarRaw.Texture = _friendAvatar;
        receiverNicknameTxt.Value = friend?.nickname ?? "";
        receiverAdditionalTxt.Value = friend?.id ?? "";
    }
}
