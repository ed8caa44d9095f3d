namespace Solvane.SocialNetwork;

/// <summary>A request that reached the player, to confirm or reject.</summary>
public sealed class RequestedProfileItem : ProfileItem
{
    public Button confirmBtn = null!;
    public Button rejectBtn = null!;

    public override void Load(SocialProfile profile)
    {
        base.Load(profile);
        SetFinalAction(confirmBtn, () => SocialNet.RequestsService.ConfirmFriendship(profile.id, callback: null));
        SetFinalAction(rejectBtn, () => SocialNet.RequestsService.RejectFriendship(profile.id));
    }
}
