using Solvane.HelpersModule.Scripts;

namespace Solvane.SocialNetwork;

/// <summary>Shows players the id under which their friends can find them.</summary>
public sealed class OwnProfileCard : Component
{
    public RawImage avatarRaw = null!;
    public Text nicknameTxt = null!;
    public Text passportIdTxt = null!;

    protected override void OnEnable()
    {
        avatarRaw.Texture = PlayerStaticData.Avatar;
        nicknameTxt.Value = PlayerStaticData.Nickname;
        passportIdTxt.Value = PlayerStaticData.PassportId;
    }
}
