using Solvane.Player;

/// <summary>
/// Keeps the chunks near the player's camera loaded, and switches off the renderers of those that it cannot see.
/// </summary>
public sealed class ChunkController : Component
{
    public Transform chunkParent = null!;

    /// <summary>Measured on the map: heights do not count.</summary>
    public float renderDistance = 125;

    /// <summary>How far the camera must move before chunks are loaded and unloaded again.</summary>
    public float recalculationThreshold = 10;

    public bool disableInvisibleChunks = true;

    private readonly List<Chunk> _chunks = [];
    private readonly List<Chunk> _activeChunks = [];
    private Camera? _camera;
    private Vector3 _lastCalculationPosition = Vector3.NegativeInfinity;
    private Frustum _calculationPlanes;

    /// <summary>Whether the chunks round the camera have all been made, so that the view can be shown without a gap.</summary>
    public bool IsSettled =>
        _camera.Exists() && float.IsFinite(_lastCalculationPosition.X) && !_activeChunks.Exists(chunk => chunk.IsLoading);

    protected override void OnStart()
    {
        _chunks.AddRange(chunkParent.Object.FindAllInChildren<Chunk>(includeInactive: true));
        chunkParent.Object.IsActive = true;
        foreach (var chunk in _chunks)
        {
            chunk.Controller = this;
            chunk.Object.IsActive = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!_camera.Exists())
        {
            // A scene that nobody plays in has no player to wait for.
            if (PlayerManager.Instance is not { PlayerTransform: null }) _camera = Camera.Main;

            return;
        }

        var position = _camera.Transform.Position;
        if (Vector3.Distance(position, _lastCalculationPosition) > recalculationThreshold) Recalculate(position);
        if (disableInvisibleChunks) HideInvisible(_camera);
    }

    private void Recalculate(Vector3 position)
    {
        _lastCalculationPosition = position;
        _activeChunks.Clear();
        foreach (var chunk in _chunks)
        {
            if (Vector2.Distance(chunk.Transform.Position.XZ, position.XZ) < renderDistance)
            {
                _ = chunk.LoadAsync();
                _activeChunks.Add(chunk);
            }
            else
            {
                chunk.Unload();
            }
        }
    }

    private void HideInvisible(Camera camera)
    {
        _calculationPlanes = new Frustum(camera.View * camera.Projection);
        foreach (var chunk in _activeChunks) chunk.SetActive(_calculationPlanes.MayTouch(chunk.Bounds));
    }
}
