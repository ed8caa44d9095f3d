using Solvane.HelpersModule.Scripts;

namespace Solvane.HelpersModule;

/// <summary>Keeps objects that are made at run time in named groups, away from the scene's root.</summary>
public sealed class SceneOrganizer : BehaviourSingleton<SceneOrganizer>
{
    private Transform _archetypeContainer = null!;

    public Transform GetOrCreateArchetypeGroup(string groupName)
    {
        var container = _archetypeContainer.Object;
        return (container.FindChild(groupName) ?? container.AddChild(new SceneObject(groupName))).Transform;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _archetypeContainer = App.Scenes.Add(new SceneObject("ArchetypeContainer")).Transform;
    }
}
