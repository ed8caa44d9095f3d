namespace Solvane.Jobs;

/// <summary>One player's running job. It exists on the server only.</summary>
public class Job
{
    /// <summary>While the player is away, the object that it left behind.</summary>
    public NetworkIdentity Player { get; set; } = null!;

    public bool IsPlayerAway => !Player.Exists() || Player.Owner is not { IsOpen: true };

    public virtual void OnStart() { }

    public virtual void OnStop() { }

    /// <summary>The player is back, and <see cref="Player"/> is its new object.</summary>
    public virtual void OnReconnect() { }
}
