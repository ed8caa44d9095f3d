namespace Solvane.SocialNetwork;

/// <summary>One message in its bubble, beside its sender's picture.</summary>
public sealed class MessageItem : Component
{
    public RawImage avatarRaw = null!;
    public Text messageTxt = null!;
    public Text additionalTxt = null!;
    public Image bubble = null!;
    public Color ownColor;
    public Color friendColor;
    public Message? itemData;

    public void Load(Texture? avatar, Message message)
    {
        itemData = message;
        avatarRaw.Texture = avatar;
        messageTxt.Value = message.text;
        additionalTxt.Value = message.utcTime.AsLocalText();
    }

    /// <summary>The player's own messages keep to the right, and the friend's to the left.</summary>
    public void TakeSide(bool isOwn)
    {
        Get<RowLayout>().Along = isOwn ? Align.End : Align.Start;
        bubble.Transform.SiblingIndex = isOwn ? 0 : 1;
        bubble.Color = isOwn ? ownColor : friendColor;
    }
}
