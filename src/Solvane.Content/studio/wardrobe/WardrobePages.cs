/*
 * Builds the wardrobe's menu pages from two kinds of control. A slider writes its value straight
 * into one of the desk's controllers, and its handle goes out into the MenuValuesUpdater, which
 * the scene calls to bring the sliders into line with the character. A chooser's arrows change the
 * character and then raise the desk's onChanged, on which every chooser reads its words and colour
 * afresh. Titles, places and colours are not stored here but come from the controllers at each
 * refresh, so a restored look or a switch of gender shows up the same way.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Player;
using static Solvane.Content.Studio.MenuKit;
using static Solvane.Content.Studio.PageKit;
using static Solvane.Content.Widgets;

namespace Solvane.Content.Studio;

/// <summary>The pages of the wardrobe, which work on the active character's part controllers.</summary>
internal sealed class WardrobePages(MenuKit kit, WardrobeDesk desk, MenuToCharacterFacade facade, MenuValuesUpdater sliders)
    : IMenuPages
{
    private const float TrayWidth = Width - 2 * (ArrowSize + Theme.Unit), TrayHeight = 48, StepperPitch = 88;
    private const float ChipSize = 28;

    public SceneObject Body()
    {
        // Weight and muscle come out into locals because the updater takes lists of sliders for
        // them, but a single slider for the chest. The locals are filled while the page is put
        // together, so the lists can be set only after it.
        var page = Group("Body page",
            Stacked(Close,
                kit.Slider("Weight", Width, 0, value => desk.Body.ChangeBodyWeight(value), out var weight),
                kit.Slider("Muscle", Width, 0, value => desk.Body.ChangeBodyMuscle(value), out var muscle),
                kit.Slider("Chest", Width, 0, value => desk.Body.ChangeBodyBreast(value), out sliders.beastSlider)),
            Skin().Put(0, 38),
            Chooser("Suit", () => facade.NextServiceSwitch(false), () => facade.NextServiceSwitch(true), Suit).Put(0, 124));
        (sliders.weightSliders, sliders.muscleSliders) = ([weight], [muscle]);
        return page;
    }

    /// <summary>
    /// The skin chooser here is a second one beside that of the body page. Both read the same
    /// controller on onChanged, so a step on either shows on both.
    /// </summary>
    public SceneObject Heritage() => Group("Heritage page",
        Stacked(Roomy,
            kit.Slider("African features", Width, 0, value => desk.Ancestry.SetAfricanValue(value), out sliders.africanEthnic),
            kit.Slider("Asian features", Width, 0, value => desk.Ancestry.SetAsianValue(value), out sliders.asianEthnic)),
        Skin().Put(0, 20));

    public SceneObject Eyes() => Stacked(Roomy,
        kit.Slider("Eye size", Width, BothWays, value => desk.Face.SetEyesOpen(value), out sliders.eyesClose),
        kit.Slider("Eyelids", Width, 0, value => desk.Face.SetEyelidFat(value), out sliders.eyesEyelids),
        kit.Slider("Brow height", Width, BothWays, value => desk.Face.SetEyebrowsHeight(value), out sliders.eyebrowsHeight),
        kit.Slider("Brow thickness", Width, BothWays, value => desk.Face.SetEyebrowsFat(value), out sliders.eyebrowsFat),
        kit.Slider("Brow width", Width, 0, value => desk.Face.SetEyebrowsWidth(value), out sliders.eyebrowsWidth));

    public SceneObject Face() => Stacked(Close,
        kit.Slider("Nose width", Width, BothWays, value => desk.Face.SetNoseFat(value), out sliders.noseFat),
        kit.Slider("Nose height", Width, BothWays, value => desk.Face.SetNoseHeight(value), out sliders.noseHeight),
        kit.Slider("Nose bridge", Width, 0, value => desk.Face.SetNoseHump(value), out sliders.noseHump),
        kit.Slider("Slim cheeks", Width, 0, value => desk.Face.SetCheeksThin(value), out sliders.cheeksThin),
        kit.Slider("Full lips", Width, BothWays, value => desk.Face.SetLipsFat(value), out sliders.lipsFat),
        kit.Slider("Mouth width", Width, BothWays, value => desk.Face.SetLipsWidth(value), out sliders.lipsWidth),
        kit.Slider("Chin width", Width, BothWays, value => desk.Face.SetChinWidth(value), out sliders.chinFat));

    public SceneObject Outfit(OutfitEntityType slot)
    {
        // The last argument is an index into the slot's materialsAndColors. A slot that falls to
        // the last case needs at least two entries there, or reading its trim throws.
        SceneObject[] colors = slot switch
        {
            OutfitEntityType.HairsFacial =>
                [kit.Words(Label("It has the hair's colour.").Tinted(Theme.MutedInk).Centered(), Width)],
            OutfitEntityType.HairsHead => [Dye("Colour", slot, 0)],
            _ => [Dye("Colour", slot, 0), Dye("Trim", slot, 1)],
        };
        // The slot is selected when an arrow is pressed, not when the page is built, because the
        // outfit controller has one current type, which the other slots' pages change too.
        var style = Chooser("Style",
            () => Selecting(slot).ChangeCurrentEntityOnPrevious(), () => Selecting(slot).ChangeCurrentEntityOnNext(),
            () => Worn(slot));
        // Style is row 0 and the colour rows follow, 88 apart: Top + 48, Top + 136 and Top + 224.
        var rows = colors.Prepend(style).Select((row, index) => row.Put(0, Top + TrayHeight + index * StepperPitch));
        return Group($"{slot} page", rows);
    }

    /// <summary>
    /// Turns an index from zero into words: 1 in a list of 4 gives "2 of 4", and the -1 of a failed
    /// search gives "0 of 4".
    /// </summary>
    private static string Place(int index, int count) => $"{index + 1} of {count}";

    private MeshOutfitController Selecting(OutfitEntityType slot)
    {
        desk.Outfit.ChangeCurrentType(slot);
        return desk.Outfit;
    }

    private Choice Suit()
    {
        var (worn, owned) = (desk.Outfit.CurrentServiceType, desk.suits);
        return new Choice(worn.ToString(), Place(owned.IndexOf(worn), owned.Count));
    }

    /// <summary>
    /// Reads the slot's node directly and leaves the current type alone, so a refresh of one page
    /// can't change what another page's arrows act on. The slot must have a node with an active
    /// piece, or the refresh throws.
    /// </summary>
    private Choice Worn(OutfitEntityType slot)
    {
        var node = desk.Outfit.GetEntityNodeByType(slot)!;
        var piece = node.ActiveEntity!;
        // Only Tourist pieces make up the total: a slot with 5 of them and 3 for other suits reads
        // "of 5".
        var everyday = node.Entities.Count(other => other.Get<OutfitEntityParameters>().ServiceType == OutfitServiceType.Tourist);
        // A slot with a single available index counts as locked too, since the arrows have no
        // other piece to go to.
        var isLocked = node.IsDisabled || Enumerable.Range(0, node.Entities.Count).Count(node.IsAvailable) == 1;
        return new Choice(
            piece.Name.Replace($"{piece.Get<OutfitEntity>().OutfitGender} ", ""),
            isLocked ? "Locked by the rest of the outfit" : Place(node.CurrentIndex, everyday));
    }

    private SceneObject Skin() => Chooser("Skin tone", () => desk.Body.PreviousSkinColor(), () => desk.Body.NextSkinColor(), () =>
    {
        var (presets, color) = (desk.Body.skinColors, desk.Body.skinMaterial.Color);
        var index = presets.FindIndex(preset => preset.skinType == desk.Body.ActiveSkinType);
        return new Choice(Place(index, presets.Count), $"Preset: {desk.Body.ActiveSkinType}", color);
    });

    private SceneObject Dye(string name, OutfitEntityType slot, int material) =>
        Chooser(name, () => facade.PrevOutfitColor(material), () => facade.NextOutfitColor(material), () =>
        {
            var dye = desk.Colors.GetColorNodeByType(slot)!.materialsAndColors[material];
            // A piece need not use both of the slot's materials, so the note comes from looking
            // for this one among those on the renderer.
            var isWorn = desk.Outfit.GetEntityNodeByType(slot)!.EntitiesRenderer.Materials.Contains(dye.material.Current);
            var place = Place(dye.activeColorIndex, dye.colors.Count);
            return new Choice(place, isWorn ? "On this piece" : "Not on this piece", dye.material.Color);
        });

    /// <summary>Two arrows, and between them what they have chosen.</summary>
    private SceneObject Chooser(string name, Action previous, Action next, Func<Choice> read)
    {
        var (title, note) = (Title().Centered(), Caption().Centered());
        var chip = Plate(ChipSize, ChipSize, Raised, Theme.Round).Put(ChipSize - TrayWidth / 2, 0, layer: 2);
        // Nothing is read while the page is being built; the words are filled in at the first
        // raise. Each call adds a listener that is not removed here, so building a page twice
        // would leave the first one's choosers listening.
        desk.onChanged.Add(() =>
        {
            (title.Value, note.Value, var color) = read();
            // A choice without a colour gives the chip the tray's own.
            chip.Get<MeshRenderer>().Material = Finish.Luminous with { Color = color ?? Raised };
        });
        // The step stands before the raise in both lists, so that the refresh reads the new choice
        // and not the old one.
        return kit.Stepper(name, TrayHeight, [previous, desk.onChanged.Raise], [next, desk.onChanged.Raise],
            Plate(TrayWidth, TrayHeight, Raised).Put(0, 0),
            chip,
            kit.Words(title, TrayWidth, height: 20).Put(0, -8),
            kit.Words(note, TrayWidth, height: 16).Put(0, 11));
    }

    private sealed record Choice(string Title, string Note, Color? Color = null);
}
