using System.Text.Json.Nodes;
using Solvane.Helpers;

namespace Solvane.Modding;

/// <summary>Reads an item document. An empty or unreadable text gives the default of every value.</summary>
public sealed class KvxFileParser(string? data)
{
    public const int NoId = -1;

    public string Data { get; } = data ?? "";

    /// <summary>The parsed document, for the keys that belong to one kind.</summary>
    public JsonNode? Node { get; } = Json.Parse(data);

    public ItemKey Key => new((ModType)GetTypeId(), GetItemId());

    public int GetItemId() => IdUnder(ItemFields.ItemId);

    public int GetTypeId() => IdUnder(ItemFields.TypeId);

    public string GetItemName() => ViewText(ItemFields.Name);

    public string GetTemplateName() => ViewText(ItemFields.PrefabName);

    public bool IsStackable() => Node.Member(ItemFields.IsStackable).AsBool();

    public bool IsCanUseSelf() => Node.Member(ItemFields.SelfUse).AsBool();

    public bool IsHeavy() => Node.HasKey(ItemFields.Weight);

    public float GetWeight() => Node.Member(ItemFields.Weight).AsFloat();

    /// <summary>The whole number under one of the <see cref="ItemFields"/>; 0 if it is absent.</summary>
    public int GetInt(string key) => Node.Member(key).AsInt();

    /// <summary>This document with one number changed, as compact text.</summary>
    public string With(string key, int value)
    {
        if (Node?.DeepClone() is not JsonObject changed) return Data;

        changed[key] = value;
        return Json.Write(changed);
    }

    private int IdUnder(string key) => Node.HasKey(key) ? GetInt(key) : NoId;

    private string ViewText(string key) => Node.Member(ItemFields.View).Member(key).AsText() ?? "";
}
