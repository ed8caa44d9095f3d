/// <summary>A town map on a screen: its pan and zoom, and the markers that stand on it.</summary>
public sealed partial class MapController : Component
{
    public float mapDefaultScale = 1;
    public float mapMaxScale = 3;
    public float mapMinScale = 0.5f;
    public LayoutRect mapRt = null!;

    /// <summary>Markers that are on the map from the start, such as the names of places.</summary>
    public List<(SceneObject Marker, Vector3 WorldPosition)> landmarks = [];

    /// <summary>Covers the map and holds the landmarks. It stays above every other marker, so that a dot never hides a name.</summary>
    public SceneObject landmarksLayer = null!;

    /// <summary>Each marker, with what it follows if it moves.</summary>
    private readonly Dictionary<SceneObject, Transform?> _bindedMarkers = [];

    private float _mapScale = 1;
    private float _sectorSize;

    public int MapCanvasWidth => (int)mapRt.Size.X;
    public int MapCanvasHeight => (int)mapRt.Size.Y;
    public float MapDefaultScale => mapDefaultScale;
    public float MapScale => _mapScale;

    /// <summary>Undoes the zoom, so that a marker keeps its size on the screen.</summary>
    private Vector3 MarkerScale => new(1 / _mapScale, 1 / _mapScale, 1);

    public void InitMap()
    {
        _sectorSize = GlobalMapController.Instance.sectorSize;
        SetDefaultScale();
    }

    public void SetDefaultScale() => SetScale(mapDefaultScale);

    /// <summary>Zooms about the middle of the view.</summary>
    public void SetScale(float scale)
    {
        var before = _mapScale;
        _mapScale = Math.Clamp(scale, mapMinScale, mapMaxScale);
        mapRt.AnchoredPosition *= _mapScale / before;
        UpdateMap();
        UpdateMarkersScale();
    }

    /// <summary>The map always stays under the middle of the view, so it cannot be lost.</summary>
    public void Move(Vector2 delta)
    {
        var reach = mapRt.Size * _mapScale / 2;
        mapRt.AnchoredPosition = Vector2.Clamp(mapRt.AnchoredPosition + delta, -reach, reach);
        UpdateMap();
    }

    public void CenterOn(Vector3 worldPosition) =>
        Move(-GlobalMapController.Instance.WorldToMap(worldPosition).AsVector2() * _mapScale - mapRt.AnchoredPosition);

    public void UpdateMap()
    {
        mapRt.Transform.LocalScale = new Vector3(_mapScale, _mapScale, 1);
        DrawLabels();
    }

    public void UpdateMarkersScale()
    {
        Log.Info("update markers scale");
        foreach (var marker in _bindedMarkers.Keys) marker.Transform.LocalScale = MarkerScale;
    }

    /// <summary>Has a marker that is on the map already follow something.</summary>
    public void BindMarker(SceneObject marker, Transform? worldTarget)
    {
        if (worldTarget is null) return;

        _bindedMarkers[marker] = worldTarget;
        marker.Transform.LocalScale = MarkerScale;
    }

    /// <summary>Puts a marker on the map, where it stays.</summary>
    public void BindMarker(SceneObject marker, Vector3 worldPosition) => Pin(mapRt.Object, marker, worldPosition);

    private void Pin(SceneObject layer, SceneObject marker, Vector3 worldPosition)
    {
        layer.AddChild(marker);
        landmarksLayer.Transform.SiblingIndex = int.MaxValue;
        _bindedMarkers[marker] = null;
        marker.Transform.LocalScale = MarkerScale;
        Place(marker, worldPosition);
    }

    public void UnbindMarker(SceneObject mapMarker) => _bindedMarkers.Remove(mapMarker);

    public void UnbindAllMarkers() => _bindedMarkers.Clear();

    protected override void OnCreate()
    {
        xLabelProt.Object.IsActive = yLabelProt.Object.IsActive = false;
        foreach (var (marker, position) in landmarks) Pin(landmarksLayer, marker, position);
    }

    protected override void OnStart() => InitMap();

    protected override void OnUpdate()
    {
        foreach (var (marker, target) in _bindedMarkers)
            if (target is not null && marker.Exists()) Place(marker, target.Position);
    }

    private static void Place(SceneObject marker, Vector3 worldPosition) =>
        marker.Layout.AnchoredPosition = GlobalMapController.Instance.WorldToMap(worldPosition).AsVector2();
}
