/*
 * Sends the typed text to the feed service and then locks the submit button for PostingDelaySec
 * seconds. Submit calls FreezePosting, which disables the button and sets the end time; OnUpdate
 * works only while the button is disabled, and rewrites the countdown until the time has passed
 * and it can unlock. The button's Interactable flag is therefore the state that the methods share.
 */
using System.Globalization;
using Solvane.HelpersModule.Scripts;

namespace Solvane.SocialNetwork;

/// <summary>Writes a post, and then counts down on its button until the next is allowed.</summary>
public sealed class AddFeedPost : Component
{
    /// <summary>
    /// Hours are not shown: 3700 seconds would read 01:40.
    /// </summary>
    private const string CountdownFormat = "mm':'ss";

    public RawImage playerAvatarImg = null!;
    public Text playerNicknameTxt = null!;
    public InputField messageInp = null!;
    public Button submitBtn = null!;
    public Text submitBtnTxt = null!;
    public Color readyColor;
    public Color lockedColor;

    private string _defaultSubmitBtnText = "";
    private DateTime _startTime;
    private DateTime _endTime = DateTime.MinValue;
    /// <summary>
    /// The whole second last written on the button, so that the text changes once a second and not
    /// on every update; null forces the first write.
    /// </summary>
    private int? _secondsShown;

    public void Submit()
    {
        if (!submitBtn.Interactable || string.IsNullOrWhiteSpace(messageInp.Value)) return;

        SocialNet.FeedService.AddPost(messageInp.Value, callback: null);
        FreezePosting();
        messageInp.Value = "";
    }

    public void FreezePosting()
    {
        SetLocked(true);
        _startTime = Time.LocalNow;
        _endTime = _startTime.AddSeconds(SocialNet.FeedService.PostingDelaySec);
        _secondsShown = null;
    }

    /// <summary>
    /// Taken before any countdown can overwrite the text.
    /// </summary>
    protected override void OnCreate() => _defaultSubmitBtnText = submitBtnTxt.Value;

    protected override void OnEnable()
    {
        submitBtn.Clicked.Add(Submit);
        playerAvatarImg.Texture = PlayerStaticData.Avatar;
        playerNicknameTxt.Value = PlayerStaticData.Nickname;
    }

    protected override void OnDisable() => submitBtn.Clicked.Remove(Submit);

    protected override void OnUpdate()
    {
        if (submitBtn.Interactable) return;

        var left = _endTime - Time.LocalNow;
        if (left < TimeSpan.Zero)
        {
            submitBtnTxt.Value = _defaultSubmitBtnText;
            SetLocked(false);
        }
        else if ((int)left.TotalSeconds != _secondsShown)
        {
            _secondsShown = (int)left.TotalSeconds;
            submitBtnTxt.Value = left.ToString(CountdownFormat, CultureInfo.InvariantCulture);
        }
    }

    private void SetLocked(bool isLocked)
    {
        submitBtn.Interactable = !isLocked;
        submitBtn.Target?.Color = isLocked ? lockedColor : readyColor;
    }
}
