namespace Solvane.Net;

/// <summary>
/// Marks a partial property whose value the server sends to every client. Set on a client, it changes only that client's copy.
/// </summary>
/// <param name="hook">
/// A method that takes (old, new), (new) or nothing. It runs on clients when another value arrives, the first one included,
/// and on a host when the server sets it; never on a dedicated server.
/// </param>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SyncedAttribute(string? hook = null) : Attribute
{
    public string? Hook => hook;

    /// <summary>Only the object's owner is told the value. Other clients see its type's default.</summary>
    public bool OwnerOnly { get; set; }
}
