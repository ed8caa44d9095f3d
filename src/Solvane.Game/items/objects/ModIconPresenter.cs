using Solvane.Modding;

/// <summary>The pictures that stand for an item. It is on the item's model.</summary>
public sealed class ModIconPresenter : Component
{
    public Sprite? icon;
    public bool showTooltip = true;

    /// <summary>Shown over the item in the world instead of <see cref="icon"/>, if there is one.</summary>
    public Sprite? tooltipIcon;

    /// <summary>None for an empty document, or one whose model is missing.</summary>
    public static Sprite? IconOf(KvxFileParser item) => ModLoader.LoadModTemplate(item)?.Prototype.Find<ModIconPresenter>()?.icon;
}
