/*
 * Gives a profile row a button that opens the dialogue page for that profile; loading another
 * profile replaces the action.
 */
namespace Solvane.SocialNetwork;

/// <summary>A conversation, which opens on a click.</summary>
public sealed class MessagesProfileItem : ProfileItem
{
    public Button openBtn = null!;
    public DialoguePage dialoguePage = null!;

    public override void Load(SocialProfile profile)
    {
        base.Load(profile);
        openBtn.SetAction(() =>
        {
            dialoguePage.Open(profile.id);
            Log.Info("Open messages");
        });
    }
}
