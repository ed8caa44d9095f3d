using System.Text.Json.Nodes;
using Solvane.Modding;

namespace Solvane.Player;

public sealed partial class InteractionSystem
{
    /// <summary>What the local player holds.</summary>
    public sealed class Equipped
    {
        /// <summary>A text node that holds the document.</summary>
        public JsonNode? data { get; private set; }

        public int typeId { get; private set; } = KvxFileParser.NoId;
        public int itemId { get; private set; } = KvxFileParser.NoId;
        public string? itemName { get; private set; }
        public bool isCanUseSelf { get; private set; }

        public ItemKey Key => new((ModType)typeId, itemId);
        public bool isEmpty => data is null;
        public bool isBuffer => Key.Type == ModType.Buffer;
        public bool isWeapon => Key.Type == ModType.Weapon;
        public bool isMelee => Key.Type == ModType.Melee;

        /// <summary>Takes the document that a text node holds. None, or a blank text, empties the record.</summary>
        public void Parse(JsonNode? node)
        {
            var item = new KvxFileParser(node.AsText());
            data = string.IsNullOrWhiteSpace(item.Data) ? null : node;
            (typeId, itemId) = (item.GetTypeId(), item.GetItemId());
            itemName = isEmpty ? null : item.GetItemName();
            isCanUseSelf = item.IsCanUseSelf() || item.Key.Type == ModType.Food;
        }
    }
}
