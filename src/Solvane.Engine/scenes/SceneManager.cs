namespace Solvane.Engine;

/// <summary>Knows an app's scenes, loads them, and finds things in them.</summary>
public sealed class SceneManager
{
    private readonly App _app;
    private readonly List<SceneDefinition> _definitions = [];
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoading> _loadings = [];
    private readonly List<SceneElement> _destroyed = [];
    private readonly Scene _lasting;

    internal SceneManager(App app)
    {
        _app = app;
        using var _ = app.Enter();
        _lasting = EmptyScene("Lasting");
        _loaded.Add(EmptyScene("Empty"));
    }

    public event Action<Scene>? SceneLoaded;

    /// <summary>The scene that was loaded alone; new objects go here.</summary>
    public Scene Active => _loaded[0];

    public IReadOnlyList<Scene> Loaded => _loaded;
    public int ObjectCount => Index.ObjectCount;

    internal SceneIndex Index { get; } = new();

    /// <summary>A scene's build index is its place in the order of registration.</summary>
    public void Register(params IEnumerable<SceneDefinition> definitions) => _definitions.AddRange(definitions);

    public string NameAt(int buildIndex) => _definitions[buildIndex].Name;

    /// <summary>Loads a scene at the end of this frame, in place of all others unless it is additive.</summary>
    public SceneLoading Load(string name, bool additive = false)
    {
        var loading = new SceneLoading(DefinitionOf(name), additive);
        _loadings.Add(loading);
        return loading;
    }

    public SceneLoading Load(int buildIndex, bool additive = false) => Load(NameAt(buildIndex), additive);

    /// <summary>Like <see cref="Load(string, bool)"/>, but frames go on while the scene's preparations run.</summary>
    public SceneLoading LoadInBackground(string name, bool additive = false)
    {
        var loading = Load(name, additive);
        loading.PreparationsLeft = loading.Definition.Preparations.Count;
        foreach (var prepare in loading.Definition.Preparations)
            _app.Background.Run(prepare, () => loading.PreparationsLeft--, Failed);

        return loading;

        void Failed(Exception exception)
        {
            Log.Exception(exception);
            loading.PreparationsLeft--;
        }
    }

    /// <summary>Runs a scene's preparations ahead of time, so that loading it later finds them done.</summary>
    public void Prepare(string name)
    {
        foreach (var prepare in DefinitionOf(name).Preparations) _app.Background.Run(prepare);
    }

    /// <summary>Loads a scene between two frames; for whoever steps the app.</summary>
    public Scene LoadNow(SceneDefinition definition, bool additive = false)
    {
        using var _ = _app.Enter();
        var scene = new Scene(definition.VariantOf ?? definition.Name);
        if (!additive)
        {
            Unload(_loaded);
            _loaded.Clear();
            _app.Time.MarkSceneLoad();
        }

        _loaded.Add(scene);
        definition.Build(scene);
        scene.Wake();
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    public Scene LoadNow(string name, bool additive = false) => LoadNow(DefinitionOf(name), additive);

    /// <summary>Brings an object to life as a root of the active scene.</summary>
    public SceneObject Add(SceneObject root) => Active.Add(root);

    /// <summary>Makes the object a root that outlives every change of scene.</summary>
    public void KeepAcrossScenes(SceneObject root) => _lasting.Add(root);

    /// <summary>The first active object with the tag, in the order of building.</summary>
    public SceneObject? FindByTag(string tag)
    {
        foreach (var tagged in Index.Tagged(tag))
            if (IsFindable(tagged)) return tagged;

        return null;
    }

    /// <param name="found">A list to refill, for a caller that searches in every frame.</param>
    public List<SceneObject> FindAllByTag(string tag, List<SceneObject>? found = null)
    {
        found ??= [];
        found.Clear();
        foreach (var tagged in Index.Tagged(tag))
            if (IsFindable(tagged)) found.Add(tagged);

        return found;
    }

    /// <summary>The first active object with the name. This walks every scene.</summary>
    public SceneObject? FindByName(string name) => AllObjects().FirstOrDefault(found => found.Name == name && IsFindable(found));

    /// <summary>The earliest built component of a class or interface.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        Component? first = null;
        foreach (var group in Index.GroupsOf(typeof(T)))
            foreach (var component in group)
                if ((includeInactive || IsFindable(component.Object))
                    && (first is null || component.BuildOrder < first.BuildOrder))
                    first = component;

        return first as T;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. Index.GroupsOf(typeof(T)).SelectMany(group => group)
            .Where(component => includeInactive || IsFindable(component.Object))
            .OrderBy(component => component.BuildOrder)
            .Cast<T>(),
    ];

    public IEnumerable<SceneObject> AllObjects() =>
        _loaded.Append(_lasting).SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    internal void FinishAtEndOfFrame(SceneElement element) => _destroyed.Add(element);

    internal void EndFrame()
    {
        FinishDestroyed();
        while (_loadings is [{ PreparationsLeft: 0 } next, ..])
        {
            _loadings.RemoveAt(0);
            Complete(next);
        }
    }

    internal void Shutdown()
    {
        foreach (var component in FindAll<Component>(includeInactive: true))
            if (component.IsCreated) component.Call(Callback.Quit);

        Unload([.. _loaded, _lasting]);
    }

    // What was destroyed in this frame is switched off, but can still be found until the frame ends.
    private static bool IsFindable(SceneObject candidate) =>
        candidate.IsActiveInScene
        || (candidate is { IsDestroyed: true, IsActive: true } && (candidate.Parent is null || IsFindable(candidate.Parent)));

    private static Scene EmptyScene(string name)
    {
        var scene = new Scene(name);
        scene.Wake();
        return scene;
    }

    private SceneDefinition DefinitionOf(string name) =>
        _definitions.Find(definition => definition.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    private void Complete(SceneLoading loading)
    {
        Log.Guard(() => LoadNow(loading.Definition, loading.IsAdditive));
        loading.IsDone = true;
    }

    private void Unload(List<Scene> scenes)
    {
        // Destruction callbacks may leave new objects behind.
        while (scenes.SelectMany(scene => scene.Roots).Where(root => !root.IsGone).ToList() is { Count: > 0 } roots)
        {
            foreach (var root in roots) root.Destroy();
            FinishDestroyed();
        }
    }

    private void FinishDestroyed()
    {
        for (var i = 0; i < _destroyed.Count; i++)
        {
            if (_destroyed[i] is Component component) component.Finish();
            else ((SceneObject)_destroyed[i]).Finish();
        }

        _destroyed.Clear();
    }
}
