/*
 * Applies and undoes the rules that a piece carries: slots locked to their default, companion
 * pieces put on elsewhere, and pieces barred from choice. ChangeEntity calls
 * RevertAdditionalParameters for the outgoing piece and PerformAdditionalParameters for the
 * incoming one, and both may call ChangeEntity again for other slots. Replaced pieces are cached
 * in their nodes, so that reverting can put them back.
 */
namespace Solvane.CharacterEditorModule.Scripts;

// What a worn piece does to other slots. Changes nest: a piece that a rule puts on has rules of its own.
public sealed partial class MeshOutfitController
{
    public void PerformAdditionalParameters(SceneObject? piece)
    {
        if (RulesOf(piece) is not { } rules) return;

        // Perform may move the selection to step another slot, so it is restored at the end.
        var selected = currentEntityType;
        foreach (var node in SlotsLockedBy(rules))
        {
            node.isDisabled = true;
            // The piece must be cached before the default replaces it, or there would be nothing
            // to put back.
            node.CacheActiveEntity();
            ChangeEntityInNodeToDefault(node.EntityType, updateIndex: true);
        }

        foreach (var (node, rule) in SlotsRuledBy(rules)) Perform(rule, node);
        currentEntityType = selected;
    }

    public void RevertAdditionalParameters(SceneObject? piece)
    {
        if (RulesOf(piece) is not { } rules) return;

        foreach (var (node, rule) in SlotsRuledBy(rules))
        {
            if (rule.objectToActivate is not null) PutBackCachedPiece(node);
            MarkSelectable(rule, true);
        }

        // Unlocking all slots comes before putting pieces back. In a single pass, a piece returned
        // to the first slot could lock the second, and the next turn would clear that lock.
        foreach (var node in SlotsLockedBy(rules)) node.isDisabled = false;
        foreach (var node in SlotsLockedBy(rules)) PutBackCachedPiece(node);
    }

    // The pieces may outlive this character.
    protected override void OnDestroy()
    {
        // Only the selectable marks need lifting, as they sit on the pieces; locks and cached
        // pieces belong to this controller's nodes.
        foreach (var rules in outfitEntityNodes.Select(node => RulesOf(node.ActiveEntity)).OfType<OutfitEntityParameters>())
            foreach (var (_, rule) in SlotsRuledBy(rules)) MarkSelectable(rule, true);
    }

    private void Perform(ControlledObjectNode rule, OutfitEntityNode node)
    {
        if (rule.objectToActivate is { } companion)
        {
            node.CacheActiveEntity();
            ChangeEntity(node, companion, updateIndex: true);
        }

        MarkSelectable(rule, false);
        // Marking may have barred what this slot wears now. Only then does it step on, and
        // stepping acts on the selected slot, hence the change of type first.
        if (RulesOf(node.ActiveEntity) is not { IsSelectable: false }) return;

        ChangeCurrentType(node.EntityType);
        ChangeCurrentEntityOnNext();
    }

    private void MarkSelectable(ControlledObjectNode rule, bool isSelectable)
    {
        foreach (var piece in rule.objectsToDeactivate ?? [])
        {
            if (RulesOf(piece) is { } rules) rules.IsSelectable = isSelectable;
            else Log.Error("Outfit parameters are null.", this);
        }
    }

    private void PutBackCachedPiece(OutfitEntityNode node)
    {
        if (node.UncacheEntity() is { } piece) ChangeEntity(node, piece, updateIndex: true);
    }

    private IEnumerable<OutfitEntityNode> SlotsLockedBy(OutfitEntityParameters rules) =>
        rules.ToDefaultTypes.Select(GetEntityNodeByType).OfType<OutfitEntityNode>();

    private IEnumerable<(OutfitEntityNode Node, ControlledObjectNode Rule)> SlotsRuledBy(OutfitEntityParameters rules)
    {
        // Rules for slots that this character lacks are dropped silently.
        foreach (var rule in rules.ControlledObjectsNode)
            if (GetEntityNodeByType(rule.controlledOutfitEntityType) is { } node) yield return (node, rule);
    }
}
