namespace Solvane.Engine.Animation;

/// <summary>Poses the bones below its object as its controller says. A dedicated server only keeps parameters.</summary>
public sealed partial class Animator : Component
{
    private ParameterValues? _values;
    private LayerPlayer[]? _layers;
    private BoundRig? _rig;
    private BonePose[] _pose = [];
    private PoseMixer? _mixer;
    private long _posedFrame = -1;

    public AnimatorController Controller
    {
        get;
        set
        {
            field = value;
            (_values, _layers) = (null, null);
            Unbind();
        }
    } = AnimatorController.Empty;

    /// <summary>With none, the bones are looked for below this object. A change keeps the states and parameters.</summary>
    public Avatar? Avatar
    {
        get;
        set
        {
            if (field != value) Unbind();
            field = value;
        }
    }

    /// <summary>Multiplies the pace of all that it plays; 0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The bones were written afresh in this frame. Only then may anything bend them further.</summary>
    public bool HasJustPosed => _posedFrame == Time.Frame;

    private ParameterValues Values => _values ??= new ParameterValues(Controller.Parameters);
    private LayerPlayer[] Layers => _layers ??= StartLayers();

    /// <summary>The name of the state that a layer is in or fading into.</summary>
    public string StateOf(int layer = 0) => Layers[layer].Current.Name;

    /// <summary>Moves on by the given time, besides the frames' own.</summary>
    public void Advance(float seconds)
    {
        Values.Smooth(seconds);
        foreach (var layer in Layers) layer.Advance(seconds);
        Values.ClearTriggers();
    }

    /// <summary>Writes the present pose to the bones now, as for a picture.</summary>
    public void Pose()
    {
        _rig ??= Bind();
        if (!_rig.IsShown) return;

        Array.Fill(_pose, BonePose.Rest);
        foreach (var layer in Layers) layer.ApplyTo(_pose, _mixer!);
        _rig.Apply(_pose);
        _posedFrame = Time.Frame;
    }

    protected override void OnEnable()
    {
        Values.ClearTriggers();
        if (!App.Options.IsDedicatedServer) App.System<AnimationSystem>().Add(this);
    }

    protected override void OnDisable() => App.Find<AnimationSystem>()?.Remove(this);

    // Head starts differ, so that people who appear together do not breathe and glance in unison.
    private LayerPlayer[] StartLayers() =>
        [.. Controller.Layers.Select(layer => new LayerPlayer(layer, Values, headStart: BuildOrder * Math.PI))];

    private BoundRig Bind()
    {
        _pose = new BonePose[Controller.Bones.Length];
        _mixer = new PoseMixer(_pose.Length);

        var root = Avatar is null || Avatar.Rig == Object.Name ? Object : Object.FindDescendant(Avatar.Rig);
        if (root is null) Log.Error($"The animator's avatar names the rig {Avatar!.Rig}, which is not below it.", Object);
        return new BoundRig(root ?? Object, Controller.Bones);
    }

    private void Unbind()
    {
        // The next binding reads the rest pose from the bones.
        _rig?.ReturnToRest();
        _rig = null;
    }
}
