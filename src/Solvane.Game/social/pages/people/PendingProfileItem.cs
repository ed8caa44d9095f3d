namespace Solvane.SocialNetwork;

/// <summary>A request that the player sent, and may take back.</summary>
public sealed class PendingProfileItem : ProfileItem
{
    public Button cancelBtn = null!;

    public override void Load(SocialProfile profile)
    {
        base.Load(profile);
        SetFinalAction(cancelBtn, () => SocialNet.RequestsService.CancelPending(profile.id));
    }
}
