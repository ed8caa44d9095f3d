/*
 * Applies the look stored on this device to the editor's active character, and gathers that
 * character's parts into one record. A readable look first picks the character by gender and is
 * then loaded through that character's look editor; without one, only the active gender is
 * swapped. The class holds no state, and relies on a GenderController whose ControllersData is
 * already set.
 */
using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.CharacterEditorModule.Scripts;

public sealed class CharacterLoadEventWithStorage : Signal<CharacterComponentsStorage>;

/// <summary>Puts the stored look on the editor's characters, and gathers the records of their parts.</summary>
public sealed class CharacterConfigurationStringHandler
{
    public void InitializeCharactersByGenderController(
        GenderController genderController, List<OutfitServiceType> acquiredServicesSuits)
    {
        LoadCharacterByGenderController(genderController, acquiredServicesSuits);
        if (StoredConfiguration.Look is not { } look) return;

        // Matches the gender once more after loading. Both methods act only on a difference, so
        // nothing happens when the right character is already active.
        if (look.gender == CharacterGender.Female) genderController.ChangeGenderOnFemale();
        else genderController.ChangeGenderOnMale();
    }

    public void LoadCharacterByGenderController(GenderController genderController, List<OutfitServiceType> acquiredServicesSuits)
    {
        if (StoredConfiguration.Look is not { } look)
        {
            genderController.ChangeGender();
            return;
        }

        if (look.gender == CharacterGender.Female) genderController.ChangeGenderOnFemale();
        else if (look.gender == CharacterGender.Male) genderController.ChangeGenderOnMale();

        // Read after the switch, because a gender change makes ControllersData look up the new
        // character's editor. Read earlier, it could give the other character's.
        var shown = genderController.ControllersData.EditorView.AppearanceViewModel;
        shown.LoadModelByJson(StoredConfiguration.Text, ignoreGender: false);
    }

    public CharacterJsonData? GenerateCharacterJsonDataForActiveCharacter(GenderController genderController) =>
        GenerateJsonData(genderController.ControllersData, genderController.IsFemale);

    public CharacterJsonData? GenerateJsonData(CharacterVisualControllersData? controllersData, bool isFemale)
    {
        if (controllersData is null)
        {
            Log.Error("Controllers data is null");
            return null;
        }

        // A part without a controller is recorded as null and does not hold back the others.
        return new CharacterJsonData(
            isFemale,
            controllersData.FacialController?.GenerateJsonDataClass(),
            controllersData.EthnicController?.GenerateJsonDataClass(),
            controllersData.BodyVisualController?.GenerateJsonDataClass(),
            controllersData.OutfitController?.GenerateJsonDataClass(),
            controllersData.OutfitColorController?.GenerateJsonDataClass());
    }
}
