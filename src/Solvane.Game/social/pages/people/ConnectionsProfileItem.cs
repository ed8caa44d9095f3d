namespace Solvane.SocialNetwork;

/// <summary>A friend, with a button to write to them.</summary>
public sealed class ConnectionsProfileItem : ProfileItem
{
    public Button sendMessageBtn = null!;
    public DialoguePage dialoguePage = null!;

    public override void Load(SocialProfile profile)
    {
        base.Load(profile);
        sendMessageBtn.SetAction(() => dialoguePage.Open(profile.id));
    }
}
