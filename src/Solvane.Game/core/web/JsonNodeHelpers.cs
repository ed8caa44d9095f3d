using System.Text.Json.Nodes;
using Modules.Modding;

namespace Solvane.Helpers;

/// <summary>Tests a document for a member, and writes and reads the record that travels with a damage event.</summary>
public static class JsonNodeHelpers
{
    public static bool HasKey(this JsonNode? node, string? requiredKey) =>
        !string.IsNullOrEmpty(requiredKey) && node is JsonObject members && members.ContainsKey(requiredKey);

    public static string SerializeDamage(int damage, DamageType type) =>
        Json.Write(new JsonObject { ["damage"] = damage, ["type"] = (int)type });

    public static (int Damage, DamageType Type) DeserializeDamage(string? data)
    {
        var record = Json.Parse(data);
        return (record.Member("damage").AsInt(), (DamageType)record.Member("type").AsInt());
    }
}
