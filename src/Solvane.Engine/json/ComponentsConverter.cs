/*
 * Carries the value through a Vector4 in both directions, so one converter serves types of two,
 * three or four numbers. The position of a character in the letters is also the index of its
 * component, for reading and writing alike.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvane.Engine.Storage;

/// <summary>Writes a vector or a colour as an object with one letter for each of its numbers.</summary>
internal sealed class ComponentsConverter<T>(string letters, Func<T, Vector4> split, Func<Vector4, T> join) : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject) throw new JsonException($"A {typeof(T).Name} must be an object.");

        // Letters that the text lacks stay 0: {"y":2} read with "xy" joins (0, 2).
        var components = Vector4.Zero;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndObject)
        {
            var index = reader.GetString() is [var letter] ? letters.IndexOf(char.ToLowerInvariant(letter)) : -1;
            reader.Read();
            // Skip passes over a whole nested object or array, so an unknown name cannot upset the
            // loop.
            if (index < 0) reader.Skip();
            else components[index] = reader.GetSingle();
        }

        if (!Vector4.AllWhereAllBitsSet(Vector4.IsFinite(components))) throw new JsonException("A number is too large.");
        return join(components);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        var components = split(value);
        writer.WriteStartObject();
        for (var i = 0; i < letters.Length; i++) writer.WriteNumber(letters.AsSpan(i, 1), components[i]);
        writer.WriteEndObject();
    }
}
