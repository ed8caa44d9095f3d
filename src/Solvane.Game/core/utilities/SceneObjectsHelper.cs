/*
 * Runs an action on the components found under an object, and looks up a descendant by name.
 */
namespace Solvane.HelpersModule;

public static partial class SceneObjectsHelper
{
    public static void ForEachComponentInChildren<T>(this SceneObject obj, Action<T> action) where T : class =>
        obj.ForEachComponentInChildren(includeInactive: false, action);

    /// <summary>
    /// The search is finished before the first action runs, so components that the action adds are
    /// not visited.
    /// </summary>
    public static void ForEachComponentInChildren<T>(this SceneObject obj, bool includeInactive, Action<T> action)
        where T : class =>
        obj.FindAllInChildren<T>(includeInactive).ForEach(action);

    public static SceneObject? FindChildRecursive(this SceneObject obj, string name) => obj.FindDescendant(name);
}
