namespace Solvane.SocialNetwork;

/// <summary>Those whom the player asked, and who have not confirmed.</summary>
public sealed class PendingsPage : ProfilesList
{
    public override void Reload()
    {
        base.Reload();
        SocialNet.RequestsService.GetMyPendings(ShowAnswer);
    }
}
