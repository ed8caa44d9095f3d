// The names of the grid's lines, along two edges of the view.
public sealed partial class MapController
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    public Text yLabelProt = null!;
    public Text xLabelProt = null!;

    // Each from the lowest position to the highest.
    private readonly List<Text> _labelsX = [];
    private readonly List<Text> _labelsY = [];

    public void DrawLabels()
    {
        ClearLabels();
        // With no sector size there are no lines to name, and the division below would have no
        // usable result.
        if (_sectorSize == 0) return;

        // Lines on each side of the centre: a canvas 1000 wide with sectors of 100 gives 5. The
        // cap is there because RowName has one letter for each line.
        var eachSide = Math.Min((int)(MapCanvasWidth / _sectorSize) / 2, Alphabet.Length);
        for (var line = -eachSide; line <= eachSide; line++)
        {
            // Starts from the map's own position, so the labels follow a moved or scaled map; each
            // label then keeps one axis only.
            var place = mapRt.AnchoredPosition + new Vector2(line * _sectorSize * _mapScale);
            _labelsX.Add(AddLabel(xLabelProt, ColumnName(line), place with { Y = 0 }));
            _labelsY.Add(AddLabel(yLabelProt, RowName(line), place with { X = 0 }));
        }
    }

    public void ClearLabels()
    {
        foreach (var label in _labelsX.Concat(_labelsY)) label.Object.Destroy();
        _labelsX.Clear();
        _labelsY.Clear();
    }

    private static string ColumnName(int line) => line switch { 0 => "S", > 0 => $"E{line - 1}", _ => $"W{-line - 1}" };

    private static string RowName(int line) =>
        line switch { 0 => "E", > 0 => $"N{Alphabet[line - 1]}", _ => $"S{Alphabet[-line - 1]}" };

    private static Text AddLabel(Text prototype, string text, Vector2 place)
    {
        // The copy goes under the prototype's parent, and is switched on once its text and place
        // are set.
        var label = prototype.Object.Parent!.AddChild(prototype.Object.Copy()).Get<Text>();
        label.Value = text;
        label.Object.Layout.AnchoredPosition = place;
        label.Object.IsActive = true;
        return label;
    }
}
