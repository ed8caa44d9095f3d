using Solvane.Player;

/// <summary>Makes what the local player could use, near the line of sight and within reach, glow in and out.</summary>
public sealed class OutlineManager : Component
{
    /// <summary>Each outline draws its object again, and a pile may hold hundreds.</summary>
    private const int MostAtOnce = 24;

    public List<Style> styles = [];
    public Color defaultColor = Color.White;
    public float outlineSize = 6;
    public float searchDistance = 4;
    public float searchRadius = 1;

    /// <summary>The seconds that each fade takes.</summary>
    public float fadeSpeed = 1;
    public float searchUpdateDelay = 0.5f;

    private readonly Dictionary<string, Color> _stylesCached = [];
    private readonly Queue<Outline> _outlinesQueue = [];
    private readonly List<RaycastHit> _hits = [];
    private Transform? _mainCamera;
    private SceneObject? _player;

    protected override void OnCreate()
    {
        foreach (var style in styles) _stylesCached[style.tag] = style.color;
    }

    protected override void OnEnable() => StartRoutine(KeepSearching());

    protected override void OnDisable()
    {
        StopRoutines();
        _outlinesQueue.Clear();
    }

    private IEnumerator<Wait> KeepSearching()
    {
        while (true)
        {
            Search();
            yield return _outlinesQueue.Count == 0 ? Wait.Seconds(searchUpdateDelay) : Wait.For(ShowFound());
        }
    }

    private void Search()
    {
        _player = PlayerManager.Instance?.Player.OrNone();
        _mainCamera = Camera.Main?.Transform;
        if (_player is null || _mainCamera is null) return;

        // While F acts on the person aimed at, nothing beside them may look as if F would take it.
        if (_player.Find<InteractionSystem>()?.HoveredInteractableObject is { } aimedAt && InteractableCitizen.IsPerson(aimedAt))
            return;

        var sight = new Ray(_mainCamera.Position, _mainCamera.Forward);
        foreach (var hit in App.Physics.SphereCastAll(sight, searchRadius, searchDistance, LayerMask.All, into: _hits))
        {
            if (InteractableCitizen.IsPerson(hit.Object)) continue;
            if (hit.Object.Find<IInteractable>() is not { } thing || !thing.IsCanInteract(_player)) continue;

            // The search starts at the camera, behind the player; what glows must be what F can get at.
            if (!Reach.Includes(hit.Object, _player.Transform, _mainCamera)) continue;

            // Aiming at a machine that holds something out is aiming at that, so that is what glows.
            var target = thing.HandoutFor(_player) ?? hit.Object;
            var outline = target.Find<Outline>() ?? AddOutline(target);
            if (!_outlinesQueue.Contains(outline)) _outlinesQueue.Enqueue(outline);
            if (_outlinesQueue.Count == MostAtOnce) return;
        }
    }

    private Outline AddOutline(SceneObject target)
    {
        var color = _stylesCached.GetValueOrDefault(target.Tag ?? "", defaultColor);
        return target.Add(new Outline { Mode = OutlineMode.Visible, Color = color.WithAlpha(0), Width = outlineSize });
    }

    private IEnumerator<Wait> ShowFound()
    {
        while (_outlinesQueue.TryDequeue(out var outline)) Pulse(outline);
        yield return Wait.Seconds(2 * fadeSpeed);
    }

    private void Pulse(Outline outline) => outline.FadeTo(1, fadeSpeed, done: () => outline.FadeTo(0, fadeSpeed));

    public readonly record struct Style(string tag, Color color);
}
