/*
 * Runs one endless routine while enabled: Search queues the outlines of usable things near the
 * camera's line of sight, and ShowFound pulses them all at once. Search reuses an object's outline
 * or adds one that starts transparent. If nothing was found, the routine waits searchUpdateDelay
 * before it looks again; otherwise it waits until the fades are over.
 */
using Solvane.Player;

/// <summary>Makes what the local player could use, near the line of sight, glow in and out.</summary>
public sealed class OutlineManager : Component
{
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
        // Later changes to styles have no effect, and of two styles with one tag the last wins.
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
        // Looked up anew for each search, since either may be missing; then nothing is queued and
        // the routine tries again after the delay.
        _player = PlayerManager.Instance?.Player.OrNone();
        _mainCamera = Camera.Main?.Transform;
        if (_player is null || _mainCamera is null) return;

        var sight = new Ray(_mainCamera.Position, _mainCamera.Forward);
        foreach (var hit in App.Physics.SphereCastAll(sight, searchRadius, searchDistance, LayerMask.All, into: _hits))
        {
            if (InteractableCitizen.IsPerson(hit.Object)) continue;
            if (hit.Object.Find<IInteractable>() is not { } thing || !thing.IsCanInteract(_player)) continue;

            // A thing of several parts, like a machine with a tray, is met once for each part.
            var outline = hit.Object.Find<Outline>() ?? AddOutline(hit.Object);
            if (!_outlinesQueue.Contains(outline)) _outlinesQueue.Enqueue(outline);
        }
    }

    private Outline AddOutline(SceneObject target)
    {
        var color = _stylesCached.GetValueOrDefault(target.Tag ?? "", defaultColor);
        // Alpha 0 keeps a new outline unseen until Pulse, whose fade starts from the alpha it
        // finds.
        return target.Add(new Outline { Mode = OutlineMode.Visible, Color = color.WithAlpha(0), Width = outlineSize });
    }

    private IEnumerator<Wait> ShowFound()
    {
        while (_outlinesQueue.TryDequeue(out var outline)) Pulse(outline);
        // Covers both fades of Pulse, in and out: 2 seconds when fadeSpeed is 1. A shorter wait
        // could start a new pulse on an outline that is still fading.
        yield return Wait.Seconds(2 * fadeSpeed);
    }

    private void Pulse(Outline outline) => outline.FadeTo(1, fadeSpeed, done: () => outline.FadeTo(0, fadeSpeed));

    public readonly record struct Style(string tag, Color color);
}
