using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solvane.Engine.Storage;

/// <summary>Reads a document without ever throwing: what is missing or of another kind reads as none, "", 0 or false.</summary>
public static class JsonReading
{
    extension(JsonNode? node)
    {
        public JsonNode? Member(string key) => (node as JsonObject)?[key];

        public IEnumerable<JsonNode?> Items() => node as JsonArray ?? [];

        /// <summary>A text as it is, and anything else as its JSON.</summary>
        public string AsText() => node?.GetValueKind() switch
        {
            null => "",
            JsonValueKind.String => node.ToString(),
            _ => Json.Write(node),
        };

        /// <summary>A number, or the finite number that a text spells.</summary>
        public double AsDouble() =>
            double.TryParse(node.AsText(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && double.IsFinite(number) ? number : 0;

        public float AsFloat() => (float)Math.Clamp(node.AsDouble(), float.MinValue, float.MaxValue);

        /// <summary>Truncated toward zero.</summary>
        public int AsInt() => (int)node.AsDouble();

        public bool AsBool() => bool.TryParse(node.AsText(), out var value) && value;
    }
}
