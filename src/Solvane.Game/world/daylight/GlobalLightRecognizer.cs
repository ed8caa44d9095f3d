namespace Solvane.WorldState.Scripts;

/// <summary>Marks the light that is the sun by day and the moon by night.</summary>
public sealed class GlobalLightRecognizer : Component;
