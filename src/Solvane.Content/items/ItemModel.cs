using Solvane.Modding;

namespace Solvane.Content;

/// <summary>An item's model with all that goes with it: how it is held, how it lies on the ground, and its icon.</summary>
public sealed class ItemModel
{
    private readonly Lazy<Model> _model;
    private readonly Lazy<Bounds> _lyingBounds;
    private readonly Lazy<Texture> _picture;

    /// <param name="draw">Draws it round its grip, as <see cref="Holds"/> describes.</param>
    /// <param name="hold">Makes a copy of the model holdable, and adds the effects that it has in the hand.</param>
    public ItemModel(string name, Action<Pen> draw, Func<SceneObject, SceneObject> hold)
    {
        _model = Model.Lazy(name, draw);
        _lyingBounds = new(() => Bounds.Of([.. _model.Value.Mesh.Positions.Select(point => Lying * point)]));
        _picture = new(() => IconPainter.Paint(_model.Value, Shown));
        Icon = new Sprite(_picture);
        Template = new Template(name, () => hold(Build()));
    }

    public static Quaternion OnItsSide => Quaternion.Euler(0, 0, 90);

    public Template Template { get; }
    public Sprite Icon { get; }

    /// <summary>How it is turned on the ground.</summary>
    public Quaternion Lying { get; init; } = Quaternion.Identity;

    /// <summary>How it is turned on its icon; see <see cref="View"/>.</summary>
    public Quaternion Shown { get; init; } = View(yaw: 30, tilt: 22);

    /// <param name="yaw">At 90 the model's forward points to the right.</param>
    /// <param name="tilt">How much of its top is seen.</param>
    /// <param name="lean">Anticlockwise, on the icon.</param>
    public static Quaternion View(float yaw, float tilt, float lean = 0) =>
        Quaternion.Euler(0, 0, lean) * Quaternion.Euler(-tilt, 0, 0) * Quaternion.Euler(0, yaw, 0);

    public void PrepareIcon() => _ = _picture.Value;

    private SceneObject Build()
    {
        var bounds = _lyingBounds.Value;
        return _model.Value.NewObject().With(
            new ModIconPresenter { icon = Icon },
            new LyingPose { position = -(bounds.Center with { Y = bounds.Min.Y }), rotation = Lying, size = bounds.Size });
    }
}
