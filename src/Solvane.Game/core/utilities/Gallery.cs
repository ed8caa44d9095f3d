namespace Solvane.Helpers;

/// <summary>Shows a developer one row of exhibits after another, and moves the main camera along it.</summary>
public sealed class Gallery : Component
{
    public const string Keys = "Q E: other row    A D: along    W S: closer    Left Right: turn";

    private const float Nearest = 0.6f, Farthest = 30, TurnSpeed = 140;
    private const float WaistHeight = 0.95f, EyeHeight = 1.66f, WholeFigureDistance = 3;

    /// <summary>Each is built when its turn comes, with one child for each thing on show, facing +z.</summary>
    public Template[] rows = [];

    public Signal<string> onShown = new();

    private int _index;
    private float _along;
    private float _distance = 8;

    public SceneObject? Row { get; private set; }

    public void Show(int index)
    {
        _index = (index + rows.Length) % rows.Length;
        Row?.Destroy();
        Row = rows[_index].Create(Transform);
        onShown.Raise(Row.Name);
    }

    protected override void OnStart() => Show(0);

    protected override void OnUpdate()
    {
        var input = App.Input;
        if (input.WasPressed(Key.E)) Show(_index + 1);
        if (input.WasPressed(Key.Q)) Show(_index - 1);

        var turn = Quaternion.Euler(0, input.Axis(Key.Right, Key.Left) * TurnSpeed * Time.Delta, 0);
        foreach (var exhibit in Row!.Transform.Children) exhibit.LocalRotation *= turn;

        _along += input.Axis(Key.D, Key.A) * _distance * Time.Delta;
        _distance = Math.Clamp(_distance * (1 + input.Axis(Key.W, Key.S) * Time.Delta), Nearest, Farthest);
        var height = Maths.Blend(EyeHeight, WaistHeight, Maths.InverseBlend(Nearest, WholeFigureDistance, _distance));
        Camera.Main?.Transform.SetPose(new Vector3(_along, height, _distance), Quaternion.Euler(0, 180, 0));
    }
}
