namespace Solvane.Player;

/// <summary>A citizen's health. It lives on the server, and nobody else is told of it.</summary>
public sealed class NPCHealthView : CharacterHealthView
{
    public Signal OnDeadEvent { get; set; } = new();

    protected override void AnnounceIsAlive(bool isAlive)
    {
        RunHandlers(isAlive);
        if (!isAlive) OnDeadEvent.Raise();
    }
}
