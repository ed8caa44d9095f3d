namespace Solvane.SocialNetwork;

// Pulling the list past its top turns to the older page, and past its bottom to the newer.
public sealed partial class DialoguePage
{
    private const float PastTop = 1.01f;
    private const float PastBottom = -0.01f;
    private const float RestSeconds = 1;

    /// <summary>Shown at that end of the list while there is a page beyond it.</summary>
    public SceneObject olderHint = null!, newerHint = null!;

    /// <summary>The page on show; 0 is the newest.</summary>
    public int offset { get; private set; }

    private static int MaxPreloadMessages => SocialNet.MessagesService.MaxPreloadMessages;

    private IEnumerator<Wait> ScrollTo(bool top)
    {
        yield return Wait.EndOfFrame;
        scrollRect.VerticalPosition = top ? 1 : 0;
    }

    private IEnumerator<Wait> Upd()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (App.Input.Touches is not [{ Phase: TouchPhase.Ended }]) continue;

            var position = scrollRect.VerticalPosition;
            if (position >= PastTop) yield return Wait.For(TurnTo(offset + 1));
            else if (position < PastBottom && offset > 0) yield return Wait.For(TurnTo(offset - 1));
        }
    }

    private IEnumerator<Wait> TurnTo(int page)
    {
        var isNewer = page < offset;
        var skipped = page * MaxPreloadMessages;
        Log.Info(isNewer ? $"NEXT offset:{skipped}" : $"PREV offset:{skipped}");

        var messages = ReadPage(page);
        if (messages.Length == 0) yield break;

        offset = page;
        LoadMessages(messages);
        yield return Wait.EndOfFrame;

        // The reader carries on at the end that joins the page just left.
        StartRoutine(ScrollTo(top: isNewer));
        yield return Wait.Seconds(RestSeconds);
    }

    private Message[] ReadPage(int page) =>
        SocialNet.MessagesService.GetLastMessages(_openedFriendId, page * MaxPreloadMessages, MaxPreloadMessages);

    private void ShowPagingHints()
    {
        var older = SocialNet.MessagesService.GetLastMessages(_openedFriendId, (offset + 1) * MaxPreloadMessages, limit: 1);
        olderHint.IsActive = older.Length > 0;
        newerHint.IsActive = offset > 0;
    }
}
