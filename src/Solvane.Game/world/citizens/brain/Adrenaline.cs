namespace Solvane.AI;

/// <summary>How worked up an NPC is, in rising order.</summary>
public enum Adrenaline { Calm, Bored, Active, Survive, Panic }
