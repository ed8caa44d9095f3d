/*
 * Tracks which of two characters is active through IsFemale, and keeps ControllersData pointed at
 * that character. Gender changes made through the ChangeGender methods flip the flag, refresh the
 * controllers and then raise onGenderChange. OnStart creates ControllersData, so these methods
 * must not run before it.
 */
using Solvane.HelpersModule.Scripts;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Holds the editor's two characters, and knows which of them is being shaped.</summary>
[Observable("GenderController")]
public sealed class GenderController : Component
{
    public const string MaleTag = "MaleCharacter";
    public const string FemaleTag = "FemaleCharacter";

    [Observable("MaleCharacter")] public SceneObject maleCharacter = null!;
    [Observable("FemaleCharacter")] public SceneObject femaleCharacter = null!;
    public Signal onGenderChange = new();

    /// <summary>
    /// Setting this directly neither refreshes ControllersData nor raises onGenderChange;
    /// ChangeGender does both.
    /// </summary>
    [Observable]
    public bool IsFemale { get; set; } = true;

    public CharacterVisualControllersData ControllersData { get; set; } = null!;

    /// <summary>The first one in the hierarchy of a component that the scene gave none.</summary>
    public static GenderController FindFor(Component asker)
    {
        // When none is found, the error is logged and null is returned.
        var found = asker.Transform.GetComponentInsideRootTransform<GenderController>();
        if (found is null) Log.Error("Can't automatically find GenderController", asker);
        return found!;
    }

    [Observable]
    public SceneObject CurrentCharacter() => IsFemale ? femaleCharacter : maleCharacter;

    public SceneObject OtherCharacter() => IsFemale ? maleCharacter : femaleCharacter;

    public void ChangeGender()
    {
        // The flag flips first because CurrentCharacter reads it, and the signal comes last so
        // that listeners see the new character's controllers.
        IsFemale = !IsFemale;
        ControllersData.UpdateActiveControllers(CurrentCharacter().Transform, IsFemale);
        onGenderChange.Raise();
    }

    public void ChangeGenderOnFemale()
    {
        if (!IsFemale) ChangeGender();
    }

    public void ChangeGenderOnMale()
    {
        if (IsFemale) ChangeGender();
    }

    [Observable]
    public void SubscribeOnGenderChange(string keyName, string methodName, SceneObject targetObject) =>
        onGenderChange.Add(() => SubscriptionHelper.ExecuteMethod(keyName, methodName, targetObject));

    protected override void OnStart()
    {
        maleCharacter ??= Tagged(MaleTag);
        femaleCharacter ??= Tagged(FemaleTag);
        ControllersData = new CharacterVisualControllersData(CurrentCharacter().Transform, IsFemale);
        // Does nothing if the scene starts on the female character. Otherwise it switches to her
        // and raises the signal, which needs the ControllersData made just above.
        ChangeGenderOnFemale();
    }

    private SceneObject Tagged(string tag) =>
        App.Scenes.FindByTag(tag) ?? throw new InvalidOperationException($"The scene has no character tagged \"{tag}\".");
}
