/*
 * Files objects under their tags and components under their exact classes, and answers searches
 * for a base class or interface from a cached list of the matching groups. Adding a component also
 * gives it the next number in the build order. An object must be removed under the tag it was last
 * filed under.
 */
using System.Runtime.InteropServices;

namespace Solvane.Engine;

/// <summary>Everything in the loaded scenes, by tag and by class, so that a search need not walk the trees.</summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<string, List<SceneObject>> _byTag = [];
    private readonly Dictionary<Type, HashSet<Component>> _byClass = [];
    private readonly Dictionary<Type, List<HashSet<Component>>> _byKind = [];
    private long _componentsBuilt;

    public int ObjectCount { get; private set; }

    public ReadOnlySpan<SceneObject> Tagged(string tag) => CollectionsMarshal.AsSpan(_byTag.GetValueOrDefault(tag));

    /// <summary>The components of each class that is or derives from the kind.</summary>
    public List<HashSet<Component>> GroupsOf(Type kind)
    {
        if (_byKind.TryGetValue(kind, out var groups)) return groups;

        groups = [];
        foreach (var (type, group) in _byClass)
            if (type.IsAssignableTo(kind)) groups.Add(group);

        // The cached list holds the live sets, so later components of a known class show up
        // without a new search.
        return _byKind[kind] = groups;
    }

    public void Add(SceneObject added)
    {
        ObjectCount++;
        Retag(added, null, added.Tag);
        foreach (var component in added.Components) Add(component);
    }

    public void Remove(SceneObject removed)
    {
        ObjectCount--;
        Retag(removed, removed.Tag, null);
        foreach (var component in removed.Components) Remove(component);
    }

    public void Add(Component component)
    {
        component.BuildOrder = ++_componentsBuilt;
        if (!_byClass.TryGetValue(component.GetType(), out var group))
        {
            _byClass[component.GetType()] = group = [];
            // A new class may fit kinds that were already answered, so the cached answers are
            // dropped.
            _byKind.Clear();
        }

        group.Add(component);
    }

    public void Remove(Component component) => _byClass[component.GetType()].Remove(component);

    public void Retag(SceneObject tagged, string? oldTag, string? newTag)
    {
        // A null old tag only adds, and a null new tag only removes. On a change of tag the object
        // goes to the end of the new list.
        if (oldTag is not null) _byTag[oldTag].Remove(tagged);
        if (newTag is not null) (CollectionsMarshal.GetValueRefOrAddDefault(_byTag, newTag, out _) ??= []).Add(tagged);
    }
}
