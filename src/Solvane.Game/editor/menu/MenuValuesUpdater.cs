/*
 * Copies a character's current shape weights into the editor's sliders. UpdateSlidersValues is the
 * entry point and draws on two sources: the look held by the editor view, and the body, ethnic and
 * facial controllers, each used only if present. The controllers come last, so where both sources
 * exist their values are written over those of the look.
 */
using Solvane.Player;
using static Solvane.Player.OutfitBlendShapeType;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Puts the menu's sliders where the active character's weights are. That never changes the character.</summary>
public sealed class MenuValuesUpdater : Component
{
    /// <summary>
    /// Several sliders can show one weight. Entries must not be null, since ShowBody calls them
    /// unchecked, whereas the single sliders below may be.
    /// </summary>
    public List<UISliderObject> weightSliders = [];
    public List<UISliderObject> muscleSliders = [];
    public UISliderObject? beastSlider;
    public UISliderObject? africanEthnic, asianEthnic;
    public UISliderObject? eyebrowsHeight, eyebrowsFat, eyebrowsWidth;
    /// <summary>
    /// eyesClose takes the eyes' open value as it stands, not inverted: an open value of 30 is
    /// passed on as 30.
    /// </summary>
    public UISliderObject? eyesClose, eyesEyelids;
    public UISliderObject? noseHeight, noseFat, noseHump;
    public UISliderObject? cheeksThin, lipsWidth, lipsFat, chinFat;
    public GenderController genderController = null!;

    private PlayerAppearanceViewModel Look => genderController.ControllersData.EditorView.AppearanceViewModel;

    public void UpdateSlidersValues()
    {
        var controllers = genderController.ControllersData;
        if (controllers.HasEditorView) ShowLook();
        if (controllers.BodyVisualController is { } body) ShowBody(body);
        if (controllers.EthnicController is { } ancestry) ShowAncestry(ancestry);
        if (controllers.FacialController is { } face) ShowFace(face);
    }

    /// <summary>
    /// A controller that is already assigned wins over the search. UpdateSlidersValues reads the
    /// field unchecked, so one of the two must have filled it first.
    /// </summary>
    protected override void OnStart() => genderController ??= GenderController.FindFor(this);

    private void ShowBody(BodyVisualController body)
    {
        foreach (var slider in weightSliders) slider.SetNewValue(body.CurrentWeight);
        foreach (var slider in muscleSliders) slider.SetNewValue(body.CurrentMuscle);
        beastSlider?.SetNewValue(body.CurrentBreast);
    }

    private void ShowAncestry(EthnicBlendShapesController ancestry)
    {
        africanEthnic?.SetNewValue(ancestry.GetAfricanValue());
        asianEthnic?.SetNewValue(ancestry.GetAsianValue());
    }

    private void ShowFace(FacialBlendShapesController face)
    {
        eyebrowsHeight?.SetNewValue(face.GetEyebrowsHeight());
        eyebrowsFat?.SetNewValue(face.GetEyebrowsFat());
        eyebrowsWidth?.SetNewValue(face.GetEyebrowsWidth());
        eyesClose?.SetNewValue(face.GetEyesOpen());
        eyesEyelids?.SetNewValue(face.GetEyelidFat());
        noseHeight?.SetNewValue(face.GetNoseHeight());
        noseFat?.SetNewValue(face.GetNoseFat());
        noseHump?.SetNewValue(face.GetNoseHump());
        cheeksThin?.SetNewValue(face.GetCheeksThin());
        lipsWidth?.SetNewValue(face.GetLipsWidth());
        lipsFat?.SetNewValue(face.GetLipsFat());
        chinFat?.SetNewValue(face.GetChinWidth());
    }

    private void ShowLook()
    {
        foreach (var slider in weightSliders) Show(slider, Fat);
        foreach (var slider in muscleSliders) Show(slider, Muscle);
        Show(beastSlider, Breast);
        Show(africanEthnic, African);
        Show(asianEthnic, Asian);
        Show(eyebrowsHeight, EyebrowsHeight);
        Show(eyebrowsFat, EyebrowsFat);
        Show(eyebrowsWidth, EyebrowsWidth);
        Show(eyesClose, EyesOpen);
        Show(eyesEyelids, EyeLipsFat);
        Show(noseHeight, NoseHeight);
        Show(noseFat, NoseFat);
        Show(noseHump, NoseHump);
        Show(cheeksThin, CheeksThin);
        Show(lipsWidth, LipsWidth);
        Show(lipsFat, LipsFat);
        Show(chinFat, ChinWidth);
    }

    /// <summary>
    /// With a null slider the look is not read at all. A shape missing from BlendShapeNodes yields
    /// the default value, so the slider is still written rather than left at an earlier position.
    /// </summary>
    private void Show(UISliderObject? slider, OutfitBlendShapeType shape) =>
        slider?.ShowValue(Look.BlendShapeNodes.GetValueOrDefault(shape));
}
