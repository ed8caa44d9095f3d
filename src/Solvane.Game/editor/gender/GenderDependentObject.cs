namespace Solvane.CharacterEditorModule.Scripts;

public interface IGenderDependant
{
    void HandleGenderAction(bool isFemale);
}

/// <summary>An object that is there for one gender only.</summary>
public sealed class GenderDependentObject : Component, IGenderDependant
{
    public bool isFemaleRequired;
    public bool shouldActivate = true;

    /// <summary>For the other gender it is destroyed rather than deactivated.</summary>
    public bool shouldDestroy = true;

    public bool IsGendersFit(bool isFemaleNow) => isFemaleRequired == isFemaleNow;

    public void HandleGenderAction(bool isFemale)
    {
        if (IsGendersFit(isFemale)) Object.IsActive |= shouldActivate;
        else if (shouldDestroy) Object.Destroy();
        else Object.IsActive = false;
    }
}
