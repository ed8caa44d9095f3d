namespace Solvane.Engine;

// Searches take a component's class or an interface, and go depth first with an object's own components first.
public sealed partial class SceneObject
{
    /// <summary>The first component of the kind; it is an error if there is none.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of the kind, or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match) return match;

        return null;
    }

    public List<T> FindAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object and its descendants.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;

        foreach (var child in Transform.Children)
            if ((includeInactive || child.Object.IsActive) && child.Object.FindInChildren<T>(includeInactive) is { } found)
                return found;

        return null;
    }

    /// <inheritdoc cref="FindInChildren{T}"/>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(member => member._components).OfType<T>()];

    public SceneObject? FindChild(string name)
    {
        foreach (var child in Transform.Children)
            if (child.Object.Name == name) return child.Object;

        return null;
    }

    public SceneObject? FindDescendant(string name)
    {
        foreach (var child in Transform.Children)
            if ((child.Object.Name == name ? child.Object : child.Object.FindDescendant(name)) is { } found) return found;

        return null;
    }

    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        var tree = new List<SceneObject>();
        Collect(this);
        return tree;

        void Collect(SceneObject member)
        {
            tree.Add(member);
            foreach (var child in member.Transform.Children)
                if (includeInactive || child.Object.IsActive) Collect(child.Object);
        }
    }
}
