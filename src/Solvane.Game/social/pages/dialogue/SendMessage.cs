namespace Solvane.SocialNetwork;

/// <summary>The field and the button at the foot of a conversation.</summary>
public sealed class SendMessage : Component
{
    public InputField messageInp = null!;
    public Button sendBtn = null!;
    public Action<string>? OnSendClick;

    public void SendClick()
    {
        OnSendClick?.Invoke(messageInp.Value);
        messageInp.Value = "";
    }

    protected override void OnStart()
    {
        sendBtn.Clicked.Add(SendClick);
        messageInp.CharacterLimit = SocialNet.MessagesService.MessageMaxLength;
    }
}
