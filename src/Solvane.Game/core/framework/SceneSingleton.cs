namespace Solvane.Helpers;

/// <summary>A component of which the first instance stays; a later one is destroyed with its object.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static readonly AppLocal<T?> Current = new();

    public static T? Instance => Current.Value;

    protected override void OnCreate() => AssignSingleton();

    protected virtual void AssignSingleton()
    {
        if (Instance is null || Instance == this)
        {
            Current.Value = Get<T>();
            return;
        }

        Log.Warning($"Trying to assigning a singleton twice: {typeof(T).Name}.");
        Object.Destroy();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Current.Value = null;
    }
}
