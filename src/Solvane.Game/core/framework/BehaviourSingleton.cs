namespace Solvane.HelpersModule.Scripts;

/// <summary>A component of which the newest instance takes over; a second one is an error.</summary>
public abstract class BehaviourSingleton<T> : Component where T : BehaviourSingleton<T>
{
    private static readonly AppLocal<T?> Current = new();

    public static T? Obj => Current.Value;

    protected override void OnCreate()
    {
        if (Obj is not null) Log.Error($"Assigning a singleton twice: {typeof(T).Name}");

        Current.Value = Get<T>();
    }

    protected override void OnDestroy()
    {
        if (Obj == this) Current.Value = null;
    }
}
