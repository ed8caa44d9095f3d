namespace Solvane.Engine;

/// <summary>Names a template that is looked up only when a copy of it is wanted.</summary>
public readonly record struct AssetReference(string Address);

/// <summary>A copy that has been asked for. Once it is done it has an instance, unless it failed.</summary>
public sealed class AssetCreation : IPending
{
    public bool IsDone { get; internal set; }
    public SceneObject? Instance { get; internal set; }

    /// <summary>Raised on the frame in which it is done.</summary>
    public event Action? Finished;

    internal void Finish()
    {
        IsDone = true;
        Finished?.Invoke();
    }
}

/// <summary>Templates by address. Their copies are made a few to a frame, so that asking for many causes no hitch.</summary>
public sealed class AddressableAssets
{
    public const int SmoothCopiesPerFrame = 4;

    private readonly Dictionary<string, Template> _templates = [];
    private readonly Queue<(AssetCreation Creation, Func<SceneObject?> Create)> _waiting = new();

    public AddressableAssets() => App.Current.Frame.Add(FramePhase.AfterPhysics, CreateSome);

    /// <summary>So few that nobody sees the frame that makes them. Behind a loading screen it can be many more.</summary>
    public int CopiesPerFrame { get; set; } = SmoothCopiesPerFrame;

    /// <summary>Its name is its address.</summary>
    public AssetReference Register(Template template)
    {
        _templates[template.Name] = template;
        return new AssetReference(template.Name);
    }

    /// <summary>
    /// Makes a copy at a pose in the world, in a later frame. A failure is logged; a parent that has gone gets no copy.
    /// </summary>
    public AssetCreation CreateAsync(AssetReference asset, Vector3 position, Quaternion rotation, Transform parent)
    {
        var creation = new AssetCreation();
        _waiting.Enqueue((creation, () => parent.Object.Exists() ? TemplateOf(asset).Create(position, rotation, parent) : null));
        return creation;
    }

    public void Release(SceneObject instance) => instance.Destroy();

    private Template TemplateOf(AssetReference asset) =>
        _templates.GetValueOrDefault(asset.Address)
        ?? throw new ArgumentException($"No asset has the address \"{asset.Address}\".");

    private void CreateSome()
    {
        for (var made = 0; made < CopiesPerFrame && _waiting.TryDequeue(out var next); made++)
            Complete(next.Creation, next.Create);
    }

    private static void Complete(AssetCreation creation, Func<SceneObject?> create)
    {
        Log.Guard(() => creation.Instance = create());
        creation.Finish();
    }
}

public static class AppAssets
{
    extension(App app)
    {
        public AddressableAssets Assets => app.System<AddressableAssets>();
    }
}
