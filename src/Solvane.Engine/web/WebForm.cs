using System.Globalization;

namespace Solvane.Engine.Web;

/// <summary>The fields of a form post, in the order in which they were added.</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    public WebForm Add(string name, string value)
    {
        _fields.Add(new(name, value));
        return this;
    }

    /// <summary>With at most seven significant digits and a point, whatever the player's language.</summary>
    public WebForm Add(string name, float value) => Add(name, value.ToString("G7", CultureInfo.InvariantCulture));

    public WebForm Add(string name, Enum value) => Add(name, value.ToString());
}
