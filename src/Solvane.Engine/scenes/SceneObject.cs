using System.Runtime.InteropServices;

namespace Solvane.Engine;

/// <summary>
/// A named place in a scene that carries components. A new one is dormant: it can be built and wired at leisure, and no
/// callback runs until it joins a loaded scene, by <see cref="Scene.Add"/> or by getting a parent that is in one.
/// </summary>
public sealed partial class SceneObject : SceneElement
{
    private readonly List<Component> _components = [];
    private bool _isActive = true;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        With(components);
    }

    public App App { get; } = App.Current;
    public Transform Transform { get; }
    public string Name { get; set; }
    public int Layer { get; set; }

    public string? Tag
    {
        get;
        set
        {
            if (Scene is not null) App.Scenes.Index.Retag(this, field, value);
            field = value;
        }
    }

    /// <summary>The loaded scene that it is in; none while it is dormant.</summary>
    public Scene? Scene { get; private set; }

    /// <summary>The template that it was made from, for the root of an instance.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Its own switch. It runs only when all its ancestors are active too.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive == value) return;

            _isActive = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>While set, the components of this object and its descendants are created but not started or updated.</summary>
    public bool HoldsStart { get; set; }

    public SceneObject? Parent => Transform.Parent?.Object;
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is { } parent ? $"{parent.Path}/{Name}" : Name;

    internal bool WaitsToStart => HoldsStart || Parent is { WaitsToStart: true };

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (Scene is null) return component;

        App.Scenes.Index.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Puts the child under this object, keeping its local pose, and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) Add(component);
        return this;
    }

    public SceneObject WithChildren(params IEnumerable<SceneObject> children)
    {
        foreach (var child in children) AddChild(child);
        return this;
    }

    /// <summary>Sets the local pose.</summary>
    public SceneObject At(Vector3 position, Quaternion rotation)
    {
        Transform.SetLocalPose(position, rotation);
        return this;
    }

    public SceneObject At(Vector3 position, float yaw = 0) => At(position, Quaternion.Euler(0, yaw, 0));

    public SceneObject At(float x, float y, float z, float yaw = 0) => At(new Vector3(x, y, z), yaw);

    /// <summary>A dormant copy of this object and its descendants. References and wiring inside it point into the copy.</summary>
    public SceneObject Copy() => ObjectCopier.Copy(this);

    /// <summary>Switches the object and its descendants off at once, and removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;

        foreach (var doomed in SelfAndDescendants()) doomed.IsDestroyed = true;
        RefreshActivity();
        if (Scene is null) Finish();
        else App.Scenes.FinishAtEndOfFrame(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in Transform.Children.ToArray()) child.Object.Destroy();
    }

    public override string ToString() => Path;

    internal void Forget(Component component)
    {
        _components.Remove(component);
        if (Scene is not null) App.Scenes.Index.Remove(component);
    }

    /// <summary>Puts this object and its descendants into a loaded scene, without running any callback.</summary>
    internal void Join(Scene scene)
    {
        if (Scene == scene) return;

        if (Scene is null) App.Scenes.Index.Add(this);
        Scene = scene;
        foreach (var child in Transform.Children) child.Object.Join(scene);
    }

    internal void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInScene) return;

        var affected = new List<Component>();
        MarkActivity(affected);
        foreach (var component in affected) component.Refresh();
    }

    /// <summary>The whole tree changes state before anything hears of it, so a callback finds its neighbours active.</summary>
    internal void MarkActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene) return;

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(_components);
        foreach (var child in Transform.Children) child.Object.MarkActivity(affected);
    }

    internal void Finish()
    {
        if (IsGone) return;

        var tree = SelfAndDescendants();
        foreach (var member in tree)
        {
            member.IsDestroyed = true;
            foreach (var component in member._components.ToArray())
            {
                component.IsDestroyed = true;
                component.Finish();
            }
        }

        foreach (var member in tree)
        {
            if (member.Scene is not null) App.Scenes.Index.Remove(member);
            member.IsGone = true;
        }

        Scene?.RemoveRoot(this);
        Transform.Detach();
    }

    private bool ShouldBeActive => _isActive && !IsDestroyed && Scene is not null && Parent is null or { IsActiveInScene: true };
}
