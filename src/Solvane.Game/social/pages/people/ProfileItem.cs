namespace Solvane.SocialNetwork;

/// <summary>A row with a profile's picture, nickname and id. It stays hidden until it has a profile.</summary>
public class ProfileItem : Component
{
    public RawImage avatarRaw = null!;
    public Text nicknameTxt = null!;
    public Text additionalInfoTxt = null!;
    public SocialProfile? itemData;

    public virtual void Load(SocialProfile profile)
    {
        itemData = profile;
        avatarRaw.Texture = SocialNet.ProfilesService.AvatarOf(profile);
        nicknameTxt.Value = profile.nickname;
        additionalInfoTxt.Value = profile.id;
        Object.IsActive = true;
    }

    public virtual void Load(string profileId) => SocialNet.ProfilesService.GetProfile(profileId, profile =>
    {
        if (profile is not null && this.Exists()) Load(profile);
    });

    /// <summary>The row goes at once, without waiting for the server.</summary>
    protected void SetFinalAction(Button button, Action action) => button.SetAction(() =>
    {
        action();
        Object.Destroy();
    });
}
