/*
 * Lets a class choose its own JSON by handing over a record. The factory recognises a class by its
 * interface and builds a converter for the pair of types; writing serializes what Save returns,
 * and reading creates an empty instance and passes the record to Load.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Solvane.Engine.Storage;

/// <summary>A class whose JSON is that of another, plainer record.</summary>
public interface IStoredAs<TRecord>
{
    TRecord Save();

    void Load(TRecord record);
}

internal sealed class StoredAsConverters : JsonConverterFactory
{
    public override bool CanConvert(Type type) => RecordOf(type) is not null;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Converter<,>).MakeGenericType(type, RecordOf(type)!))!;

    /// <summary>
    /// Looks the interface up by its generic name, whatever its argument. A type that implements it
    /// for two different records makes GetInterface throw.
    /// </summary>
    private static Type? RecordOf(Type type) => type.GetInterface(typeof(IStoredAs<>).Name)?.GenericTypeArguments[0];

    private sealed class Converter<T, TRecord> : JsonConverter<T> where T : IStoredAs<TRecord>, new()
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var value = new T();
            value.Load(JsonSerializer.Deserialize<TRecord>(ref reader, options)!);
            return value;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.Save(), options);
    }
}
