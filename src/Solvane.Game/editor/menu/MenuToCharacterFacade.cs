/*
 * Receives slider values and button presses from the menu and passes them to whatever edits the
 * active character. Sliders end in Shape, which changes a blend shape in the look editor's view
 * model. Piece and skin buttons also use the look editor, service buttons use the outfit
 * controller, and outfit colours go to a ColorController if there is one, else to the look editor.
 * The current menu tab supplies the slot for outfit changes.
 */
using System.Diagnostics.CodeAnalysis;
using Solvane.Player;
using static Solvane.Player.OutfitBlendShapeType;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Turns what the menu's sliders and buttons report into changes of the active character.</summary>
public sealed class MenuToCharacterFacade : Component
{
    public MenuController menuController = null!;
    public GenderController genderController = null!;

    /// <summary>
    /// Fetched at each use, so a change of gender redirects the next slider or button to the new
    /// character.
    /// </summary>
    private CharacterVisualControllersData Controllers => genderController.ControllersData;

    /// <summary>
    /// Throws when the active character has no look editor, so the sliders and the skin and piece
    /// buttons need one.
    /// </summary>
    private PlayerEditorView Editor => Controllers.EditorView;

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
    /// <summary>
    /// The enum's name is spelled out because this method shares the member's name, and the bare
    /// name would mean the method.
    /// </summary>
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
        // On other tabs the editor keeps its earlier slot.
        if (IsOnOutfitTab) Editor.CurrentEntityType = menuController.CurrentOutfitType;
    }

    /// <inheritdoc cref="SkinColourSwitcher"/>
    public void NextServiceSwitch(bool direction)
    {
        var outfit = Controllers.OutfitController;
        // Without an outfit controller the press is logged as an error and changes nothing.
        if (!IsControllerAvailable(outfit)) return;

        if (direction) outfit.ChangeCurrentServiceOnNext();
        else outfit.ChangeCurrentServiceOnPrevious();
    }

    /// <summary>
    /// Passes both ways of stepping, and StepColor runs at most one of them.
    /// </summary>
    public void NextOutfitColor(int materialIndex) =>
        StepColor(colors => colors.ChangeColorToNext(materialIndex), editor => editor.NextOutfitColor(materialIndex));

    public void PrevOutfitColor(int materialIndex) =>
        StepColor(colors => colors.ChangeColorToPrevious(materialIndex), editor => editor.PreviousOutfitColor(materialIndex));

    protected override void OnStart() => genderController ??= GenderController.FindFor(this);

    /// <summary>
    /// The attribute tells the compiler that the controller is not null after a true result, so
    /// callers can use it without another check.
    /// </summary>
    private bool IsControllerAvailable<T>([NotNullWhen(true)] T? controller) where T : Component
    {
        if (controller is null) Log.Error($"{typeof(T).Name} is null.", this);
        return controller is not null;
    }

    /// <summary>
    /// Steps a colour of the current tab's slot, and does nothing outside outfit tabs. For example,
    /// NextOutfitColor(1) without a ColorController sets the editor's slot and then calls its
    /// NextOutfitColor(1).
    /// </summary>
    private void StepColor(Action<ColorController> byController, Action<PlayerEditorView> byEditor)
    {
        if (!IsOnOutfitTab) return;

        var colors = Controllers.OutfitColorController;
        // HasEditorView is checked before Editor is touched, so a character with neither editor
        // nor ColorController ends in a logged error instead of an exception.
        if (colors is null && Controllers.HasEditorView)
        {
            // The slot must be set before the step, or the editor would recolour the one chosen
            // earlier.
            ChangeCurrentOutfitType();
            byEditor(Editor);
        }
        else if (IsControllerAvailable(colors))
        {
            // The ColorController has a current slot of its own, which is likewise set before
            // stepping.
            colors.ChangeCurrentType(menuController.CurrentOutfitType);
            byController(colors);
        }
    }

    private void Shape(OutfitBlendShapeType shape, float weight) => Editor.AppearanceViewModel.ChangeBlendShape(shape, weight);
}
