namespace Solvane.SocialNetwork;

/// <summary>Those who asked to be the player's friend.</summary>
public sealed class RequestsPage : ProfilesList
{
    public override void Reload()
    {
        base.Reload();
        SocialNet.RequestsService.GetMyRequests(ShowAnswer);
    }
}
