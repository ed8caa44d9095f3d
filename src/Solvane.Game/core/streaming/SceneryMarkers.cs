/// <summary>Marks the object under which the scenery was cut into chunks.</summary>
public sealed class ChunkGenerator : Component;

/// <summary>Marks the ground on which no vegetation was strewn.</summary>
public sealed class VegetationClearer : Component;
