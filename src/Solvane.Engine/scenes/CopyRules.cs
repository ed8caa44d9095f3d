namespace Solvane.Engine;

/// <summary>Something that copies of an object share rather than duplicate: a mesh, a material, a template.</summary>
public interface IAsset;

/// <summary>A field that is not public, but that a copy of its component takes over all the same.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SceneValueAttribute : Attribute;

/// <summary>A public member, or any member of the marked class, that a copy of its component starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class NotCopiedAttribute : Attribute;
