using Solvane.HelpersModule.Scripts;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Tells everything that depends on the active gender which one that is.</summary>
public sealed class GenderDependenciesFiller : Component
{
    public GenderController genderController = null!;

    /// <summary>Where to search; with none, the whole hierarchy that the filler is in.</summary>
    public SceneObject? rootObject;

    public void FindAndFillDependencies()
    {
        var root = rootObject?.Transform ?? Transform.Root;
        foreach (var dependant in root.GetAllComponents<IGenderDependant>())
            dependant.HandleGenderAction(genderController.IsFemale);
    }

    protected override void OnStart() => genderController ??= Get<GenderController>();
}
