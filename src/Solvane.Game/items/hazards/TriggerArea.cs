namespace Solvane.Misc;

/// <summary>With the area, and the collider that has entered or left it.</summary>
public sealed class OnTrigger : Signal<TriggerArea, Collider>;

/// <summary>Reports what enters and leaves the trigger volume on its object.</summary>
public class TriggerArea : Component, ITriggerListener
{
    public OnTrigger onTriggerEnter = new();
    public OnTrigger onTriggerExit = new();

    public virtual void OnTriggerEnter(Collider other) => onTriggerEnter.Raise(this, other);

    public virtual void OnTriggerExit(Collider other) => onTriggerExit.Raise(this, other);
}
