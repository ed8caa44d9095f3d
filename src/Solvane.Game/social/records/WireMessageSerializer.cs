/*
 * Writes and reads a message as five bare values, so both methods must keep the same fields, types
 * and order.
 */
namespace Solvane.SocialNetwork;

/// <summary>A message travels without a presence flag, and with its recipient before its sender.</summary>
public static class WireMessageSerializer
{
    public static void WriteMessage(NetworkWriter output, Message message)
    {
        output.Write(message.id);
        output.Write(message.recipientId);
        output.Write(message.senderId);
        output.Write(message.text);
        output.Write(message.utcTime);
    }

    /// <summary>
    /// Initializers run in the order written, so moving a line here changes which value each
    /// property receives.
    /// </summary>
    public static Message ReadMessage(NetworkReader input) => new()
    {
        id = input.Read<Guid>(),
        recipientId = input.Read<string>(),
        senderId = input.Read<string>(),
        text = input.Read<string>(),
        utcTime = DateTime.SpecifyKind(input.Read<DateTime>(), DateTimeKind.Utc),
    };
}
