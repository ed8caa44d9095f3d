namespace Solvane.Engine.Physics;

/// <summary>
/// A component that hears of solid colliders in its object's trigger, and of triggers that its object's solid collider is in.
/// Triggers notice neither each other nor scenery on the default layer. A collider that is switched off or destroyed leaves.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>In every physics step after the one in which it entered.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>A component that hears when a simulated body begins and ceases to touch something, on either's object.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionExit(Collider other) { }
}

/// <summary>A first touch. The normal points away from the other collider.</summary>
public readonly record struct Collision(Collider Other, Vector3 Point, Vector3 Normal, float ImpactSpeed);

internal static class Listeners
{
    /// <summary>Tells the running listeners on the collider's object, and on that of its body.</summary>
    public static void Tell<TListener, TNews>(Collider collider, TNews news, Action<TListener, TNews> tell)
    {
        Tell(collider.Object, news, tell);
        if (collider.Body is { } body && body.Object != collider.Object) Tell(body.Object, news, tell);
    }

    public static void Tell<TListener, TNews>(SceneObject target, TNews news, Action<TListener, TNews> tell)
    {
        // By index: a listener may add a component.
        for (var i = 0; i < target.Components.Length; i++)
        {
            try
            {
                if (target.Components[i] is TListener listener and Component { IsRunning: true }) tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target);
            }
        }
    }
}
