using Solvane.HelpersModule.Scripts;

/// <summary>Takes the player's picture from a camera that looks at the character.</summary>
public sealed class PlayerAvatarCreator : Component
{
    /// <summary>The target of that camera.</summary>
    public RenderTexture renderTexture = null!;

    public Texture TakeShot() => renderTexture.Read();

    public void SaveAvatar() => PlayerStaticData.Avatar = TakeShot();
}
