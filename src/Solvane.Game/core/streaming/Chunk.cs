/// <summary>A part of the scenery that exists only while the camera is near.</summary>
public sealed class Chunk : Component
{
    public enum LoadingState { Unloaded, Loading, Loaded }

    public ChunkData data = null!;

    private readonly List<SceneObject> _loadedObjects = [];
    private readonly List<Renderer> _renderers = [];
    private ChunkController _controller = null!;
    private LoadingState _loadingState;
    private bool _isEnabled;

    public ChunkController Controller
    {
        set => _controller = value;
    }

    public Bounds Bounds => data.Bounds;

    public bool IsLoading => _loadingState == LoadingState.Loading;

    /// <summary>The chunk shows only once all of it is there. After a failure it is unloaded, and can be asked again.</summary>
    public Task LoadAsync()
    {
        if (_loadingState != LoadingState.Unloaded) return Task.CompletedTask;

        Object.IsActive = false;
        _loadingState = LoadingState.Loading;

        var copies = BeginCopies();
        var load = new TaskCompletionSource();

        // Copies are made in the order in which they were asked for.
        if (copies is [.., var last]) last.Creation.Finished += Finish;
        else Finish();

        return load.Task;

        void Finish()
        {
            if (copies.TrueForAll(copy => copy.Creation.Instance.Exists())) Adopt(copies);
            else Abandon(copies);

            load.SetResult();
        }
    }

    /// <summary>A chunk that is still loading is left to finish.</summary>
    public void Unload()
    {
        if (_loadingState != LoadingState.Loaded) return;

        _loadedObjects.ForEach(App.Assets.Release);
        _loadedObjects.Clear();
        _renderers.Clear();
        Object.IsActive = false;
        _loadingState = LoadingState.Unloaded;
        _isEnabled = false;
    }

    /// <summary>Switches the renderers, not the object.</summary>
    public void SetActive(bool value)
    {
        if (_loadingState != LoadingState.Loaded || !_controller.disableInvisibleChunks || value == _isEnabled) return;

        foreach (var renderer in _renderers) renderer.Enabled = value;
        _isEnabled = value;
    }

    private List<Copy> BeginCopies() =>
    [
        .. from entry in data.Data
           from pose in Enumerable.Range(0, entry.Count).Select(entry.GetData)
           select new Copy(App.Assets.CreateAsync(entry.Asset, pose.Position, pose.Rotation, Transform), pose.Scale),
    ];

    private void Adopt(List<Copy> copies)
    {
        _loadingState = LoadingState.Loaded;
        _isEnabled = true;
        foreach (var (creation, scale) in copies)
        {
            var instance = creation.Instance!;
            if (_controller.disableInvisibleChunks)
                _renderers.AddRange(instance.FindAllInChildren<Renderer>(includeInactive: true));

            instance.Transform.LocalScale = scale;
            _loadedObjects.Add(instance);
        }

        Object.IsActive = true;
    }

    private void Abandon(List<Copy> copies)
    {
        foreach (var instance in copies.Select(copy => copy.Creation.Instance).OfType<SceneObject>())
            App.Assets.Release(instance);

        _loadingState = LoadingState.Unloaded;
    }

    private readonly record struct Copy(AssetCreation Creation, Vector3 Scale);
}
