namespace Solvane.Engine.Animation;

/// <summary>Tells an animator which of the rigs below it to move.</summary>
/// <param name="Rig">The name of the object that holds the bones.</param>
/// <param name="Scale">The length of its legs, as a share of those that the clips were made for.</param>
public sealed record Avatar(string Rig, float Scale = 1) : IAsset;
