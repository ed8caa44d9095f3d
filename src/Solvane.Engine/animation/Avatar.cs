namespace Solvane.Engine.Animation;

/// <summary>Tells an animator which of the rigs below it to move.</summary>
/// <param name="Rig">The name of the object that holds the bones.</param>
public sealed record Avatar(string Rig) : IAsset;
