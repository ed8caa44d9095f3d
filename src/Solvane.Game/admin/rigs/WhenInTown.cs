using Solvane.Player;

namespace Solvane.Admin;

/// <summary>Tells a developer scene that the local player is there.</summary>
public sealed class WhenInTown : Component
{
    public Signal Arrived { get; } = new();

    protected override void OnStart() => PlayerManager.Instance!.WhenPlayerExists(Arrived.Raise);
}
