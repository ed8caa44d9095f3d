namespace Solvane.Engine;

/// <summary>How to build a scene.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build)
{
    /// <summary>One line for the list of scenes that a developer can open; none keeps the scene off that list.</summary>
    public string? Description { get; init; }

    /// <summary>If it is another scene with additions: the name that it goes by, so that peers take the two for one.</summary>
    public string? VariantOf { get; init; }

    /// <summary>Slow work on shared assets that a background load does beforehand, off the frame and side by side.</summary>
    public IReadOnlyList<Action> Preparations { get; init; } = [];
}

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public App App { get; } = App.Current;
    public string Name { get; }

    /// <summary>False while the scene is being built; nothing in it runs until all of it is there.</summary>
    public bool IsLoaded { get; private set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <summary>Makes the object a root of this scene, and returns it.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.IsDestroyed) return root;

        root.Transform.SetParent(null);
        root.Scene?.RemoveRoot(root);
        AddRoot(root);
        if (!IsLoaded) return root;

        root.Join(this);
        root.RefreshActivity();
        return root;
    }

    public void AddRange(params IEnumerable<SceneObject> roots)
    {
        foreach (var root in roots) Add(root);
    }

    internal void Wake()
    {
        IsLoaded = true;
        _roots.RemoveAll(root => root.Parent is not null || root.IsGone);

        var affected = new List<Component>();
        foreach (var root in _roots) root.Join(this);
        foreach (var root in _roots) root.MarkActivity(affected);
        foreach (var component in affected) component.Refresh();
    }

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal int IndexOfRoot(SceneObject root) => _roots.IndexOf(root);
}
