namespace Solvane.Player;

/// <summary>Marks an item that is picked up without reaching out, so that a raised weapon stays raised.</summary>
public sealed class HideInteractionAnimation : Component;
