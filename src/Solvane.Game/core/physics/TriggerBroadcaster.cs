namespace Solvane.HelpersModule.Scripts;

public sealed class TriggerEvent : Signal<Collider>;

/// <summary>Passes on what its object's trigger notices to whatever a scene wires to it.</summary>
public class TriggerBroadcaster : Component, ITriggerListener
{
    public TriggerEvent onTriggerEnter = new();
    public TriggerEvent onTriggerStay = new();
    public TriggerEvent onTriggerExit = new();

    public void OnTriggerEnter(Collider other) => onTriggerEnter.Raise(other);

    public void OnTriggerStay(Collider other) => onTriggerStay.Raise(other);

    public void OnTriggerExit(Collider other) => onTriggerExit.Raise(other);
}
