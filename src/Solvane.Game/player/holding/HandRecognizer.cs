namespace Solvane.Player;

public enum ArmType { RightArm, LeftArm }

/// <summary>Marks the place in a character's hand under which held items hang.</summary>
public sealed class HandRecognizer : Component
{
    public ArmType armType;

    public ArmType ArmType => armType;
}
