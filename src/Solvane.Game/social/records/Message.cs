namespace Solvane.SocialNetwork;

/// <summary>A private message between two passport ids.</summary>
public sealed class Message : IDocument
{
    /// <summary>Empty until the server queues the message.</summary>
    public Guid id { get; set; }

    public string senderId { get; set; } = "";
    public string recipientId { get; set; } = "";
    public string text { get; set; } = "";
    public DateTime utcTime { get; set; }
}
