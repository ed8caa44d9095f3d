namespace Solvane.HelpersModule.Scripts;

public interface IFillableByPlayerComponents
{
    void InitializeCharacterComponents(CharacterComponentsStorage storage);
}

/// <summary>Hands the storage of a freshly loaded character to every component that asks for one.</summary>
public sealed class CharacterComponentsFiller : Component
{
    /// <summary>Where to search; with none, the whole hierarchy that the filler is in.</summary>
    public SceneObject? rootObject;

    public void FindAndFillComponents(CharacterComponentsStorage? storage)
    {
        if (storage is null)
        {
            Log.Error("Passed null storage.", this);
            return;
        }

        var root = rootObject?.Transform ?? Transform.Root;
        foreach (var fillable in root.GetAllComponents<IFillableByPlayerComponents>())
            fillable.InitializeCharacterComponents(storage);
    }
}
