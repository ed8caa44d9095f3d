/*
 * Runs the behaviours named in an item's document. ModObjectView sets ModData, calls SetViewModel
 * to build them, and then calls Tick on each update to pass on input and time. What the behaviours
 * report leaves through OnBehaviorEvent. ResetBehaviors is final: the view replaces this object
 * with a new one afterwards.
 */
using System.Text.Json.Nodes;
using Modules.Modding;
using Solvane.Helpers;
using Solvane.Player;

namespace Solvane.Modding;

/// <summary>An item's document and its behaviours, to which it hands the holder's input.</summary>
public sealed class ModObjectViewModel(ModObjectView view) : BaseViewModel
{
    private readonly List<ModObjectBehavior> _behaviors = [];
    /// <summary>
    /// Not set back to false, so a view model that was put away stays inert.
    /// </summary>
    private bool _isPutAway;

    public event Action<IBehaviorEvent>? OnBehaviorEvent;

    public JsonNode? ModData { get; set => Set(ref field, value); }

    /// <summary>
    /// Replaces the document only; the behaviours already built stay in place.
    /// </summary>
    public void ChangeModData(string document) => ModData = Json.Parse(document);

    /// <summary>Attaches the behaviours that the document names. Unknown names are skipped.</summary>
    public void SetViewModel()
    {
        _behaviors.Clear();
        foreach (var name in ModData.Member(ItemFields.Behaviors).Items())
        {
            if (!ModLoader.AvailableBehaviors.TryGetValue(name.AsText(), out var type)) continue;

            var behavior = (ModObjectBehavior)Activator.CreateInstance(type)!;
            behavior.SetData(ModData!);
            behavior.Holder = view;
            behavior.OnBehaviorEvent = happening => OnBehaviorEvent?.Invoke(happening);
            _behaviors.Add(behavior);
        }
    }

    public void ResetBehaviors()
    {
        // Set before the behaviours reset, because this can be called from inside Tick's loop. The
        // list is left as it is, since clearing it would break that loop.
        _isPutAway = true;
        foreach (var behavior in _behaviors) behavior.Reset();
    }

    public void Tick(GameplayInputs? inputs)
    {
        // Views that are not owned have no inputs, so their behaviours are neither used nor
        // updated.
        if (inputs is null) return;

        foreach (var behavior in _behaviors)
        {
            // Using an item may use it up.
            if (!_isPutAway && behavior is IInteractableBehavior interactable) HandInput(inputs, interactable);
            if (!_isPutAway) behavior.Update();
        }
    }

    private static void HandInput(GameplayInputs inputs, IInteractableBehavior behavior)
    {
        if (inputs.interact) behavior.OnInteract(InteractableModifier.Interact, InteractableAlt.Touch);
        else if (inputs.interactSelf) behavior.OnInteract(InteractableModifier.InteractSelf, InteractableAlt.Touch);

        // Taken from the behaviour's own record. If that follows these calls, a button down for
        // three frames gives Touch, Hold, Hold, and the first frame without it gives Untouch.
        var wasHeld = behavior.LastRegisteredAlt is InteractableAlt.Touch or InteractableAlt.Hold;
        if (inputs.generalAction || inputs.meleeAction)
        {
            behavior.OnInteract(InteractableModifier.Left, wasHeld ? InteractableAlt.Hold : InteractableAlt.Touch);
        }
        else if (wasHeld)
        {
            behavior.OnInteract(InteractableModifier.Left, InteractableAlt.Untouch);
        }
        else if (inputs.reloadingAction)
        {
            behavior.OnInteract(InteractableModifier.Special, InteractableAlt.Touch);
            // Cleared so that one press reloads once, and only for the first behaviour that gets
            // here. While an action button is down this branch is not reached.
            inputs.reloadingAction = false;
        }
    }
}
