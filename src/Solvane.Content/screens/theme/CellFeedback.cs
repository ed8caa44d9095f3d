using Solvane.UI;

namespace Solvane.Content;

/// <summary>
/// Lights a cell up under the pointer, and swells its icon once it has been held for long enough to be dragged.
/// </summary>
public sealed class CellFeedback : Control
{
    private const float LiftedScale = 1.3f;
    private const float SwellPerSecond = 4;

    private CellButton _cell = null!;

    protected override void OnCreate() => _cell = Get<CellButton>();

    protected override void OnUpdate()
    {
        var wanted = _cell.CanDragCell() ? LiftedScale : 1;
        var scale = Maths.MoveTowards(_cell.draggingPart.LocalScale.X, wanted, SwellPerSecond * Time.Delta);
        _cell.draggingPart.LocalScale = new Vector3(scale);
    }
}
