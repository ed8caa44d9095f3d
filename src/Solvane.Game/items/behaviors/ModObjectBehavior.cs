using System.Text.Json.Nodes;
using Modules.Modding;

namespace Solvane.Modding;

/// <summary>Something that an item does while it is held. It runs on the holder's own client only.</summary>
public abstract class ModObjectBehavior
{
    /// <summary>Raises an event that the held model's effects hear on every client.</summary>
    public Action<IBehaviorEvent> OnBehaviorEvent { get; internal set; } = _ => { };

    /// <summary>The item's document, shared with its other behaviours.</summary>
    public JsonNode Data { get; private set; } = new JsonObject();

    /// <summary>The item view on the holder's object.</summary>
    public ModObjectView Holder { get; internal set; } = null!;

    protected static Clock Time => App.Current.Time;

    public void SetData(JsonNode node) => Data = node;

    /// <summary>In every frame while the item is held.</summary>
    public abstract void Update();

    /// <summary>Once, when the item is put away.</summary>
    public abstract void Reset();
}
