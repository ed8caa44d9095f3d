/*
 * Lists the friend ids held in the player's own profile, or none if there is no profile.
 */
using Solvane.HelpersModule.Scripts;

namespace Solvane.SocialNetwork;

/// <summary>The player's friends.</summary>
public class ConnectionsPage : ProfilesList
{
    public override void Reload()
    {
        base.Reload();
        SocialNet.ProfilesService.GetProfile(PlayerStaticData.PassportId, profile => ShowAnswer(profile?.friends ?? []));
    }
}
