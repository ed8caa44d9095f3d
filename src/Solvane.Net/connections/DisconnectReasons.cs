/*
 * Holds the sentences that a closing connection keeps as its CloseReason and that a client passes
 * to Disconnected handlers, so a player may read them as they stand.
 */
namespace Solvane.Net;

/// <summary>Why a connection ended, in words for the player.</summary>
public static class DisconnectReasons
{
    public const string NoAnswer = "The server does not answer.";
    /// <summary>
    /// Used when the link closes without giving a reason.
    /// </summary>
    public const string Lost = "The connection to the server was lost.";
    public const string OtherVersion = "The server runs another version of the game.";
    public const string ServerFull = "The server is full.";
    public const string ServerStopped = "The server has stopped.";
    public const string IdentityRefused = "The server did not accept who you are.";
    public const string JoinTooSlow = "Joining the server took too long.";
    public const string Unreadable = "The game and the server did not understand each other.";
    public const string Left = "The player left.";
}
