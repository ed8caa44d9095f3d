namespace Solvane.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoading : IPending
{
    internal SceneLoading(SceneDefinition definition, bool isAdditive)
    {
        Definition = definition;
        IsAdditive = isAdditive;
    }

    public bool IsDone { get; internal set; }

    /// <summary>From 0 to 1. Building the scene counts as one step after its preparations.</summary>
    public float Progress => IsDone ? 1 : 1 - (PreparationsLeft + 1f) / (Definition.Preparations.Count + 1);

    internal SceneDefinition Definition { get; }
    internal bool IsAdditive { get; }
    internal int PreparationsLeft { get; set; }
}
