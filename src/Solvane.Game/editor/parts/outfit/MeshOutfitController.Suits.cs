/*
 * Dresses all slots at once, either in a service suit or in random pieces. ActivateServices first
 * returns the slots to their defaults without touching the everyday indexes, then dresses node by
 * node; Tourist stands for everyday clothes. Stepping and loading reach it through Wear, which
 * does not force, so a suit that is not owned changes nothing. Randomize and ActivateServices call
 * each other, and currentServiceType is what ends that exchange.
 */
using static Solvane.CharacterEditorModule.Scripts.OutfitServiceType;

namespace Solvane.CharacterEditorModule.Scripts;

// Whole outfits: the suits of the services, and random ones.
public sealed partial class MeshOutfitController
{
    private const int RandomTries = 10;

    private List<OutfitServiceType> _acquiredServicesSuits = [];

    /// <summary>Slots that the suit has no piece for keep their everyday piece, or draw one.</summary>
    /// <returns>False for a suit that is neither owned nor forced.</returns>
    public bool ActivateServices(OutfitServiceType suit, bool shouldRandom, bool force)
    {
        if (!force && !_acquiredServicesSuits.Contains(suit)) return false;

        ResetAllEntityNodes(changeIndexes: false);
        // Must be set before dressing: Randomize, called from DressAsTourist, would otherwise see
        // the old suit and activate it again.
        currentServiceType = suit;
        if (suit == Tourist) DressAsTourist(shouldRandom);
        else outfitEntityNodes.ForEach(node => DressInSuit(node, suit, shouldRandom));
        return true;
    }

    public void ChangeCurrentServiceOnNext() => StepSuit(Ring.Next);

    public void ChangeCurrentServiceOnPrevious() => StepSuit(Ring.Previous);

    public void Randomize(RandomParameters randomParameters) => Randomize();

    public void Randomize()
    {
        // An owned suit is worn again with random pieces in its free slots. If it is refused, the
        // slots are drawn as everyday clothes.
        if (currentServiceType != Tourist && ActivateServices(currentServiceType, shouldRandom: true, force: false)) return;

        DeactivateAllEntities(updateIndexes: true);
        foreach (var node in outfitEntityNodes)
        {
            var index = GetRandomIndex(node, RandomTries);
            // The default goes on even in a locked slot, whereas ActivateEntityByIndex leaves a
            // locked slot as it is.
            if (index < 0) ChangeEntityInNodeToDefault(node.EntityType, updateIndex: true);
            else ActivateEntityByIndex(node.EntityType, index, updateIndex: true);
        }
    }

    /// <summary>-1 when no draw hits an available piece.</summary>
    public int GetRandomIndex(OutfitEntityNode node, int maxRandomizeTries)
    {
        for (var tries = 0; tries < maxRandomizeTries; tries++)
        {
            // Draws are independent and may repeat, so -1 does not prove that the slot has no
            // available piece.
            var index = App.Random.Range(0, node.Entities.Count);
            if (node.IsAvailable(index)) return index;
        }

        return -1;
    }

    private void DressAsTourist(bool shouldRandom)
    {
        foreach (var node in outfitEntityNodes) node.LeaveSuit();
        if (shouldRandom) Randomize();
        else outfitEntityNodes.ForEach(node => ActivateEntityByIndex(node.EntityType, node.CurrentIndex, updateIndex: false));
    }

    private void DressInSuit(OutfitEntityNode node, OutfitServiceType suit, bool shouldRandom)
    {
        if (node.Entities.Find(piece => RulesOf(piece)?.ServiceType == suit) is { } uniform)
        {
            // Leaving the index alone keeps the everyday choice for when the suit comes off. The
            // lock is set afterwards and stops stepping from replacing the uniform.
            ChangeEntity(node, uniform, updateIndex: false);
            (node.isDisabled, node.currentServiceServiceType) = (true, suit);
            return;
        }

        var drawn = shouldRandom ? GetRandomIndex(node, RandomTries) : -1;
        ActivateEntityByIndex(node.EntityType, drawn >= 0 ? drawn : node.CurrentIndex, updateIndex: true);
    }

    private void StepSuit(int direction)
    {
        var suits = _acquiredServicesSuits;
        // A suit worn by force may be missing from the list, giving -1: next then goes to the
        // first owned suit, previous to the last.
        if (suits.Count > 0) Wear(suits[Ring.Step(suits.IndexOf(currentServiceType), direction, suits.Count)]);
    }

    private void LoadSuit(string name, List<OutfitServiceType> owned)
    {
        _acquiredServicesSuits = owned;
        var stored = RecordNames.Parse<OutfitServiceType>(name) ?? Tourist;
        // A stored suit that is no longer owned gives way to the first owned one. With an empty
        // list Tourist is refused too, so the clothes already loaded stay on.
        Wear(owned.Contains(stored) ? stored : owned.FirstOrDefault(Tourist));
    }

    private void Wear(OutfitServiceType suit) => ActivateServices(suit, shouldRandom: false, force: false);
}
