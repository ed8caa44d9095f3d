/*
 * Builds the editor's tab pages out of MenuKit's pieces and ties each control to the character.
 * Sliders and arrows call the facade, while a click on a swatch goes to its ColorSwatches, which
 * holds the editor. Building a page also stores its sliders in the shared updater, through out
 * arguments, so that their values can be refreshed after a load or a gender change. Building the
 * same page again would replace those references.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Player;
using static Solvane.Content.Studio.MenuKit;
using static Solvane.Content.Studio.PageKit;
using static Solvane.Content.Widgets;

namespace Solvane.Content.Studio;

/// <summary>The pages of the editor, which work on the look.</summary>
internal sealed class MenuPages(MenuKit kit, PlayerEditorView editor, MenuToCharacterFacade facade, MenuValuesUpdater sliders)
    : IMenuPages
{
    private const float SwatchSize = 26, SwatchPitch = 32;
    private const int SwatchColumns = 8;

    public SceneObject Body()
    {
        // Weight and muscle pass through locals because the updater keeps collections for them,
        // and an out argument can't fill an element of a list that is not there yet.
        var page = Group("Body page",
            Stacked(Roomy,
                kit.Slider("Weight", Width, 0, facade.WeightProvider, out var weight),
                kit.Slider("Muscle", Width, 0, facade.MuscleProvider, out var muscle),
                kit.Slider("Chest", Width, 0, facade.BreastProvider, out sliders.beastSlider)),
            SkinTones().Put(0, 90));
        (sliders.weightSliders, sliders.muscleSliders) = ([weight], [muscle]);
        return page;
    }

    /// <summary>
    /// With two sliders the rows lie at -124 and -64, so the skin tones go to 30. The body page has
    /// a third row at -4 and puts them at 90, which is the same 94 below the last slider.
    /// </summary>
    public SceneObject Heritage() => Group("Heritage page",
        Stacked(Roomy,
            kit.Slider("African features", Width, 0, facade.EthnicProviderTypeOne, out sliders.africanEthnic),
            kit.Slider("Asian features", Width, 0, facade.EthnicProviderTypeTwo, out sliders.asianEthnic)),
        SkinTones().Put(0, 30));

    public SceneObject Eyes() => Stacked(Roomy,
        kit.Slider("Eye size", Width, BothWays, facade.EyesOpenCombined, out sliders.eyesClose),
        kit.Slider("Eyelids", Width, 0, facade.EyeLipsFat, out sliders.eyesEyelids),
        kit.Slider("Brow height", Width, BothWays, facade.EyeBrowsHeightSetup, out sliders.eyebrowsHeight),
        kit.Slider("Brow thickness", Width, BothWays, facade.EyeBrowsFatCombined, out sliders.eyebrowsFat),
        kit.Slider("Brow width", Width, BothWays, facade.EyeBrowsWidthSetup, out sliders.eyebrowsWidth));

    /// <summary>
    /// Seven rows need the closer pitch: the last lies at -124 + 6 × 44 = 140, where the roomy
    /// pitch would take it to 236.
    /// </summary>
    public SceneObject Face() => Stacked(Close,
        kit.Slider("Nose width", Width, BothWays, facade.NoseFatCombined, out sliders.noseFat),
        kit.Slider("Nose height", Width, BothWays, facade.NoseHeightCombined, out sliders.noseHeight),
        kit.Slider("Nose bridge", Width, BothWays, facade.NoseHump, out sliders.noseHump),
        kit.Slider("Slim cheeks", Width, BothWays, facade.CheeksShape, out sliders.cheeksThin),
        kit.Slider("Full lips", Width, BothWays, facade.LipsFatCombined, out sliders.lipsFat),
        kit.Slider("Mouth width", Width, BothWays, facade.LipsWidthCombined, out sliders.lipsWidth),
        kit.Slider("Chin width", Width, BothWays, facade.ChinWidthCombined, out sliders.chinFat));

    public SceneObject Outfit(OutfitEntityType slot)
    {
        var isHair = slot is OutfitEntityType.HairsHead or OutfitEntityType.HairsFacial;
        // The position of each entry in colorChoices matches the material index that it dyes: 0
        // for the colour, 1 for the trim.
        var chooser = new PieceChooser
        {
            editor = editor,
            slot = slot,
            nameText = Title().Centered(),
            placeText = Caption().Centered(),
            noColorsNote = kit.Words(Label("Pick a style that has colours.").Tinted(Theme.MutedInk).Centered(), Width).Put(0, 20),
            colorChoices =
            [
                Dyes("Colour", slot, 0, isHair ? StudioColors.Hair : StudioColors.Cloth).Put(0, -8),
                Dyes("Trim", slot, 1, StudioColors.Cloth).Put(0, 104),
            ],
        };
        // The actions run in the order listed, so the facade's outfit type is set before it steps
        // to another piece: false goes back, true goes on.
        var style = kit.Stepper("Style", height: 48,
            [facade.ChangeCurrentOutfitType, () => facade.NextObjectSwitch(false)],
            [facade.ChangeCurrentOutfitType, () => facade.NextObjectSwitch(true)],
            Plate(Width - 2 * (ArrowSize + Theme.Unit), 48, Raised).Put(0, 0),
            kit.Words(chooser.nameText, Width / 2, height: 20).Put(0, -8),
            kit.Words(chooser.placeText, Width / 2, height: 16).Put(0, 11));
        return Group($"{slot} page", [style.Put(0, Top + 48), chooser.noColorsNote, .. chooser.colorChoices]).With(chooser);
    }

    private SceneObject SkinTones() => Swatches("Skin tone", new ColorSwatches { colors = StudioColors.Skin },
        () => facade.SkinColourSwitcher(false), () => facade.SkinColourSwitcher(true));

    /// <summary>
    /// The arrows and the swatches get the same material index, so both ways of choosing dye the
    /// same part of the piece.
    /// </summary>
    private SceneObject Dyes(string name, OutfitEntityType slot, int material, List<Color> colors) =>
        Swatches(name, new ColorSwatches { slot = slot, materialIndex = material, colors = colors },
            () => facade.PrevOutfitColor(material), () => facade.NextOutfitColor(material));

    private SceneObject Swatches(string name, ColorSwatches picker, Action previous, Action next)
    {
        picker.editor = editor;
        // Two discs make a ring: 34 across in the accent colour, with 30 of surface colour over
        // it. That leaves a rim of 2 units and a gap of 2 round a swatch of 26.
        picker.mark = Plate(SwatchPitch + 2, SwatchPitch + 2, Theme.Accent, Theme.Round).Put(0, 0, layer: 0)
            .WithChildren(Plate(SwatchSize + 4, SwatchSize + 4, Surface, Theme.Round).Put(0, 0));

        // The mark shares a parent with the swatches, so a swatch's local place is also right for
        // the mark.
        var grid = Group("Swatches", picker.mark).Put(0, 0, layer: 2);
        foreach (var (index, color) in picker.colors.Index())
        {
            // Index 10 gives row 1, column 2, and so lies at (2 - 3.5) × 32 = -48 across and 0.5 ×
            // 32 = 16 down. The tray has room for two rows, so a list of more than 16 colours
            // would run out below it.
            var (row, column) = Math.DivRem(index, SwatchColumns);
            var swatch = Key(Pad($"{name} {index + 1}", SwatchSize, SwatchSize, color, Theme.Round), () => picker.Choose(index));
            swatch.Put((column - (SwatchColumns - 1) / 2f) * SwatchPitch, (row - 0.5f) * SwatchPitch, layer: 2);
            // Added in the order of the colours, so that an index means the same in both lists.
            picker.swatches.Add(grid.AddChild(swatch).Transform);
        }

        var tray = Plate(SwatchColumns * SwatchPitch + Theme.Unit, 2 * SwatchPitch + Theme.Unit, Raised).Put(0, 0);
        // PrepareStep has to come first in both lists, so the picker is ready before the facade
        // changes the colour.
        return kit.Stepper(name, 2 * SwatchPitch + Theme.Unit,
            [picker.PrepareStep, previous], [picker.PrepareStep, next], tray, grid).With(picker);
    }
}
