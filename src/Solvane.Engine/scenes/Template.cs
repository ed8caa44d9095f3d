namespace Solvane.Engine;

/// <summary>A recipe for an object tree. It runs for every instance, so it should use shared meshes.</summary>
public sealed class Template : IAsset
{
    private readonly Func<SceneObject> _build;
    private readonly AppLocal<SceneObject> _prototype;

    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        _build = build;
        _prototype = new AppLocal<SceneObject>(Build);
    }

    public string Name { get; }

    /// <summary>A dormant instance of the current app, for reading the template's scene values.</summary>
    public SceneObject Prototype => _prototype.Value;

    /// <summary>A new dormant instance, for setting values before any callback runs.</summary>
    public SceneObject Build()
    {
        var instance = _build();
        instance.Name = Name;
        instance.Template = this;
        return instance;
    }

    /// <summary>A new live instance under the parent, or at the root of the active scene.</summary>
    public SceneObject Create(Transform? parent = null) => Place(Build(), parent);

    /// <summary>A new live instance at a pose in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var instance = Build();
        if (parent is null) instance.At(position, rotation);
        else instance.At(parent.InverseTransformPoint(position), Quaternion.Conjugate(parent.Rotation) * rotation);
        return Place(instance, parent);
    }

    public override string ToString() => Name;

    private static SceneObject Place(SceneObject instance, Transform? parent) =>
        parent?.Object.AddChild(instance) ?? instance.App.Scenes.Add(instance);
}
