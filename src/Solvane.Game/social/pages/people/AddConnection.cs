/*
 * Looks up a typed id and shows the match in a single row, whose button sends the request, resets
 * the form and switches to the tab held in pendingsTab. The form is also reset on enabling and
 * before an answer is shown, so no earlier result stays on view.
 */
namespace Solvane.SocialNetwork;

/// <summary>Finds a profile by its passport id, and sends it a friend request.</summary>
public sealed class AddConnection : Component
{
    private const string NotFound = "Profile not found";

    public InputField profileIdInp = null!;
    public ProfileItem foundProfile = null!;
    public Button searchBtn = null!;
    public Button addFoundProfileBtn = null!;
    public TabButton pendingsTab = null!;
    public TabGroup tabGroup = null!;

    public void Reset()
    {
        foundProfile.Object.IsActive = false;
        profileIdInp.Value = "";
    }

    public void Search()
    {
        var id = profileIdInp.Value.Trim();
        if (id.Length > 0) SocialNet.ProfilesService.GetProfile(id, ShowResult);
    }

    public void AddFoundProfile(string profileId)
    {
        SocialNet.RequestsService.SendFriendshipRequest(profileId);
        Reset();
        tabGroup.SwitchTab(pendingsTab);
    }

    protected override void OnCreate() => searchBtn.Clicked.Add(Search);

    protected override void OnEnable() => Reset();

    private void ShowResult(SocialProfile? profile)
    {
        if (!IsRunning) return;

        // This comes before the lines below, as it would otherwise wipe what they show.
        Reset();
        if (profile is null)
        {
            profileIdInp.Value = NotFound;
            return;
        }

        foundProfile.Load(profile);
        // Replaces the action of an earlier search, which would still send its own id.
        addFoundProfileBtn.SetAction(() => AddFoundProfile(profile.id));
    }
}
