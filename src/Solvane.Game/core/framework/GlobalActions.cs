/*
 * Keeps one Signal for each action name in a shared dictionary. AddListener creates the entry on
 * first use, while RemoveListener and InvokeAction look it up through EventOf and do nothing if
 * nobody has listened yet.
 */
namespace Solvane.HelpersModule.Scripts;

public enum GlobalActionsEnum { LoadMenuFromGame }

/// <summary>Events that anything in the game can raise or listen to by name.</summary>
public sealed class GlobalActions : Component
{
    private static readonly AppLocal<Dictionary<string, Signal>> actions = new(() => []);

    public static void AddListener(GlobalActionsEnum actionEnum, Action call)
    {
        // GetName gives null for a number outside the enum, so such a value is never registered.
        if (Enum.GetName(actionEnum) is not { } name) return;

        actions.Value.TryAdd(name, new Signal());
        actions.Value[name].Add(call);
    }

    public static void RemoveListener(GlobalActionsEnum actionEnum, Action call) => EventOf(actionEnum)?.Remove(call);

    public static void InvokeAction(GlobalActionsEnum actionEnum) => EventOf(actionEnum)?.Raise();

    private static Signal? EventOf(GlobalActionsEnum actionEnum) => actions.Value.GetValueOrDefault(actionEnum.ToString());
}
