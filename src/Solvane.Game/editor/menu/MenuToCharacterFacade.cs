using Solvane.Player;
using static Solvane.Player.OutfitBlendShapeType;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Turns what the menu's sliders and buttons report into changes of the active character.</summary>
public sealed class MenuToCharacterFacade : Component
{
    public MenuController menuController = null!;
    public GenderController genderController = null!;

    private PlayerEditorView Editor => genderController.ControllersData.EditorView;

    private bool IsOnOutfitTab => menuController.CurrentMenuType == MenuSettingsType.Outfit;

    public void WeightProvider(float weight) => Shape(Fat, weight);
    public void MuscleProvider(float muscle) => Shape(Muscle, muscle);
    public void BreastProvider(float breast) => Shape(Breast, breast);
    public void EthnicProviderTypeOne(float value) => Shape(African, value);
    public void EthnicProviderTypeTwo(float value) => Shape(Asian, value);
    public void EyeBrowsHeightSetup(float value) => Shape(EyebrowsHeight, value);
    public void EyeBrowsFatCombined(float value) => Shape(EyebrowsFat, value);
    public void EyeBrowsWidthSetup(float value) => Shape(EyebrowsWidth, value);
    public void EyesOpenCombined(float value) => Shape(EyesOpen, value);
    public void EyeLipsFat(float value) => Shape(OutfitBlendShapeType.EyeLipsFat, value);
    public void NoseFatCombined(float value) => Shape(NoseFat, value);
    public void NoseHeightCombined(float value) => Shape(NoseHeight, value);
    public void NoseHump(float value) => Shape(OutfitBlendShapeType.NoseHump, value);
    public void CheeksShape(float value) => Shape(CheeksThin, value);
    public void LipsFatCombined(float value) => Shape(LipsFat, value);
    public void LipsWidthCombined(float value) => Shape(LipsWidth, value);
    public void ChinWidthCombined(float value) => Shape(ChinWidth, value);

    /// <param name="direction">True for the next, false for the previous.</param>
    public void SkinColourSwitcher(bool direction)
    {
        if (direction) Editor.NextSkinColor();
        else Editor.PreviousSkinColor();
    }

    /// <inheritdoc cref="SkinColourSwitcher"/>
    public void NextObjectSwitch(bool direction)
    {
        if (direction) Editor.ChangeCurrentEntityOnNext();
        else Editor.ChangeCurrentEntityOnPrevious();
    }

    /// <summary>Makes the piece and colour buttons work on the current tab's slot.</summary>
    public void ChangeCurrentOutfitType()
    {
        if (IsOnOutfitTab) Editor.CurrentEntityType = menuController.CurrentOutfitType;
    }

    public void NextOutfitColor(int materialIndex)
    {
        ChangeCurrentOutfitType();
        if (IsOnOutfitTab) Editor.NextOutfitColor(materialIndex);
    }

    public void PrevOutfitColor(int materialIndex)
    {
        ChangeCurrentOutfitType();
        if (IsOnOutfitTab) Editor.PreviousOutfitColor(materialIndex);
    }

    protected override void OnStart() => genderController ??= GenderController.FindFor(this);

    private void Shape(OutfitBlendShapeType shape, float weight) => Editor.AppearanceViewModel.ChangeBlendShape(shape, weight);
}
