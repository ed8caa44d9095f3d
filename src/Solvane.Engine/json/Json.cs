using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Solvane.Engine.Storage;

/// <summary>
/// Reads and writes JSON, as records or as documents. A record is its public fields and settable properties, matched
/// without regard to case; enumerations are numbers, vectors {"x","y","z"} and colours {"r","g","b","a"}.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NewLine = "\n",
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers } },
        Converters =
        {
            new StoredAsConverters(),
            new ComponentsConverter<Vector2>("xy", value => new Vector4(value, 0, 0), all => all.AsVector2()),
            new ComponentsConverter<Vector3>("xyz", value => new Vector4(value, 0), all => all.AsVector3()),
            new ComponentsConverter<Quaternion>("xyzw", value => value.AsVector4(), all => all.AsQuaternion()),
            new ComponentsConverter<Color>("rgba", value => value.ToVector(), Color.From),
        },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };
    private static readonly JsonDocumentOptions Documents =
        new() { AllowTrailingCommas = true, AllowDuplicateProperties = false };

    /// <summary>Writes a record, by its run-time type, or a document.</summary>
    public static string Write(object? value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <summary>Members that the text lacks keep their defaults, and members that the record lacks are ignored.</summary>
    /// <exception cref="JsonException">The text is absent, not JSON, null, or of another shape.</exception>
    public static T Read<T>(string? text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string? text, Type type)
    {
        if (string.IsNullOrWhiteSpace(text)) throw new JsonException($"There is no text to read a {type.Name} from.");

        try
        {
            return JsonSerializer.Deserialize(text, type, Compact) ?? throw new JsonException($"The text holds no {type.Name}.");
        }
        catch (ArgumentException exception)
        {
            throw new JsonException(exception.Message, exception);
        }
    }

    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = Read<T>(text)!;
            return true;
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
    }

    /// <summary>A document to read through <see cref="JsonReading"/>; none if the text is not JSON.</summary>
    public static JsonNode? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;

        try
        {
            var document = JsonNode.Parse(text, documentOptions: Documents);

            // Texts are decoded lazily, so half a surrogate pair would otherwise throw in some later reader.
            if (text.Contains(@"\u")) document?.ToJsonString();
            return document;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void KeepStoredMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object) return;

        foreach (var member in type.Properties.ToArray())
        {
            if (member.Set is null && member.AssociatedParameter is null) type.Properties.Remove(member);
            else if (member is { Set: { } set, IsSetNullable: false }) member.Set = IgnoringNull(set);
        }
    }

    private static Action<object, object?> IgnoringNull(Action<object, object?> set) => (record, value) =>
    {
        if (value is not null) set(record, value);
    };
}
