namespace Solvane.AI;

/// <summary>The population of a scene without networking.</summary>
public sealed class NPCOfflineManager : NPCPopulation;
