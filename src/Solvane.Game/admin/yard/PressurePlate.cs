using Solvane.HelpersModule.Scripts;

namespace Solvane.Yard;

/// <summary>Keeps an object switched on for as long as anything is in a trigger.</summary>
public sealed class PressurePlate : Component
{
    public TriggerBroadcaster trigger = null!;
    public SceneObject signal = null!;

    private int _load;

    protected override void OnCreate()
    {
        trigger.onTriggerEnter.Add(_ => ChangeLoad(+1));
        trigger.onTriggerExit.Add(_ => ChangeLoad(-1));
        signal.IsActive = false;
    }

    private void ChangeLoad(int change) => signal.IsActive = (_load += change) > 0;
}
