/*
 * Stocks a container in the world from a list of item ids and opens it to players whose job allows
 * it. AddInitialItems fills it at creation, and the Refill routine calls it again when the
 * container is set to restock.
 */
using System.Globalization;
using Solvane.Jobs;
using Solvane.Modding;
using Solvane.Player;

namespace Solvane.Inventory;

/// <summary>A locker or a chest. It may be kept for certain jobs, and it may refill itself.</summary>
public sealed class InWorldInventoryView : InventoryBaseView, IInteractable
{
    /// <summary>One entry for each unit: the kind and the number of an item, as in "4,3".</summary>
    public List<string> Items = [];

    /// <summary>With none, it is open to everyone.</summary>
    public List<JobType> enabledForJobs = [];

    public bool isInfinityItems;
    public float watchDelay = 1;

    private Routine? _refilling;

    public bool HasInteractionAnimation => true;

    /// <summary>
    /// The job compared is that of the local player, so the answer holds for the player at this
    /// peer.
    /// </summary>
    public bool IsCanInteract(SceneObject interactor) =>
        interactor.Find<PlayerAppearanceView>() is not null
        && (enabledForJobs.Count == 0 || enabledForJobs.Contains(JobsManager.LocalPlayerJob));

    public string PromptFor(SceneObject interactor) => IsCanInteract(interactor) ? "Open" : "Staff only";

    public void Interact(SceneObject interactor)
    {
        if (IsCanInteract(interactor)) interactor.Find<PlayerInventoryView>()?.InteractWithInWorldInventory(this);
    }

    protected override void AddInitialItems()
    {
        foreach (var entry in Items)
        {
            // "4,3" gives kind 4 and item 3, and anything after a second comma is ignored. "4" or
            // "4,x" throws, which stops the filling at that entry.
            if (entry.Split(',') is not [var kind, var number, ..]
                || !int.TryParse(kind, CultureInfo.InvariantCulture, out var typeId)
                || !int.TryParse(number, CultureInfo.InvariantCulture, out var itemId))
                throw new FormatException($"The entry \"{entry}\" of {Object.Name} is not two whole numbers and a comma.");

            // An id pair without a document in the catalogue is skipped.
            if (ModLoader.GetConfigByItemId(typeId, itemId) is { Length: > 0 } document) AddItem(document, 1);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Stops the routine of an earlier enabling, so that two never refill the same container.
        _refilling?.Stop();
        if (isInfinityItems) _refilling = StartRoutine(Refill());
    }

    private IEnumerator<Wait> Refill()
    {
        while (true)
        {
            yield return Wait.Seconds(watchDelay);
            // Counts filled cells against entries: with three entries, two filled cells bring a
            // refill and three do not.
            if (GetCellsWithItem().Count >= Items.Count) continue;

            // Emptied first, or what is left would be added to by the full list.
            RemoveAllItems();
            AddInitialItems();
        }
    }
}
