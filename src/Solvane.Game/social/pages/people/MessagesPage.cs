namespace Solvane.SocialNetwork;

/// <summary>The friends with whom the player has a conversation.</summary>
public sealed class MessagesPage : ConnectionsPage
{
    public override void Load(List<string> profileIds)
    {
        base.Load(profileIds.FindAll(friendId => SocialNet.MessagesService.GetMessages(friendId, skip: 0, limit: 1).Length > 0));
        connectionsEmptyMsg.IsActive = profileIds.Count == 0;
    }
}
