using Solvane.Player;
using static Solvane.Player.OutfitBlendShapeType;

namespace Solvane.CharacterEditorModule.Scripts;

/// <summary>Puts the menu's sliders where the active character's weights are. That never changes the character.</summary>
public sealed class MenuValuesUpdater : Component
{
    public List<UISliderObject> weightSliders = [];
    public List<UISliderObject> muscleSliders = [];
    public UISliderObject? beastSlider;
    public UISliderObject? africanEthnic, asianEthnic;
    public UISliderObject? eyebrowsHeight, eyebrowsFat, eyebrowsWidth;
    public UISliderObject? eyesClose, eyesEyelids;
    public UISliderObject? noseHeight, noseFat, noseHump;
    public UISliderObject? cheeksThin, lipsWidth, lipsFat, chinFat;
    public GenderController genderController = null!;

    private PlayerAppearanceViewModel Look => genderController.ControllersData.EditorView.AppearanceViewModel;

    public void UpdateSlidersValues()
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

    protected override void OnStart() => genderController ??= GenderController.FindFor(this);

    private void Show(UISliderObject? slider, OutfitBlendShapeType shape) =>
        slider?.ShowValue(Look.BlendShapeNodes.GetValueOrDefault(shape));
}
