namespace Solvane.Harness;

/// <summary>A stage with a single empty app that stays current, for tests that build their objects by hand.</summary>
public class Sandbox : Stage
{
    private readonly App.Scope _scope;

    public Sandbox()
    {
        Peer = Start();
        _scope = App.Enter();
    }

    public Peer Peer { get; }
    public App App => Peer.App;

    public SceneObject Add(SceneObject root) => App.Scenes.Add(root);

    /// <summary>Puts the component into the scene on an object of its own.</summary>
    public T Place<T>(T component, Vector3 position = default) where T : Component
    {
        Add(new SceneObject(typeof(T).Name, component).At(position));
        return component;
    }

    public override void Dispose()
    {
        _scope.Dispose();
        base.Dispose();
    }
}
