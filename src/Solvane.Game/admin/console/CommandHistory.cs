namespace Solvane.Admin;

/// <summary>The lines that were entered, to leaf through. Past the newest lies whatever was being typed.</summary>
internal sealed class CommandHistory
{
    private readonly List<string> _lines = [];
    private int _place;
    private string _draft = "";

    public void Add(string line)
    {
        _lines.Remove(line);
        _lines.Add(line);
        _place = _lines.Count;
    }

    /// <param name="steps">Negative for older lines.</param>
    public string Leaf(int steps, string shown)
    {
        if (_place == _lines.Count) _draft = shown;

        _place = Math.Clamp(_place + steps, 0, _lines.Count);
        return _lines.ElementAtOrDefault(_place) ?? _draft;
    }
}
