/*
 * Puts the wardrobe scene together: one character on the rack, one in the doorway, the menu, and
 * the plinth for baked copies. The desk is the hub, and its fields are filled in along the way,
 * some of them by Footer and BakingPlinth, so both must have run before the scene starts. A change
 * of gender swaps the characters' places, leaves a tab that no longer applies and raises the
 * desk's onChanged. That signal in turn refills the dependencies and updates the sliders.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Content.Studio;
using Solvane.Player;
using static Solvane.Content.Studio.MenuKit;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

/// <summary>The studio with characters that the part controllers dress, and a plinth for a baked copy.</summary>
public sealed class WardrobeScene
{
    public const string Name = "wardrobe";

    private const float PlinthHeight = 0.42f, PlinthRadius = 0.26f, FigureScale = 0.55f;
    private const float ButtonsY = 252, StatusY = 304, ButtonHeight = 48;
    /// <summary>
    /// Three buttons and the two gaps between them fill the inner width: each button is a pitch
    /// less one unit wide, so 3 pitches - 1 unit = InnerWidth.
    /// </summary>
    private const float ButtonPitch = (StudioMenu.InnerWidth + Theme.Unit) / 3;

    private static readonly Lazy<Model> Plinth = Model.Lazy("Plinth", pen =>
    {
        pen.Smooth().Paint(Palette.DarkWood).Cylinder(PlinthRadius + 0.02f, 0.05f, sides: 32, bevel: 0.01f);
        pen.Smooth().Paint(Palette.Chalk).Cylinder(PlinthRadius, PlinthHeight, sides: 32, bevel: 0.015f);
    });

    private readonly StudioSet _set = new();
    private readonly StudioCamera _camera = new();
    private readonly MenuKit _kit = new();
    private readonly GenderController _genders = new();
    private readonly WardrobeDesk _desk = new() { suits = WardrobeStock.Suits };

    /// <summary>
    /// Each build makes a new WardrobeScene, so the desk, menu kit and cameras in its fields belong
    /// to one scene only.
    /// </summary>
    public static SceneDefinition Definition => new(Name, scene => new WardrobeScene().Build(scene))
    {
        Description = "The controllers of face, body, outfit and colours, the blinking and the baker, on real characters.",
        Preparations = [Wardrobe.Prepare, StudioSet.Prepare],
    };

    private void Build(Scene scene)
    {
        // Shared by the first character and the swapper, so that whoever is swapped onto the rack
        // is turned the same way.
        const float facingCamera = 178;
        _set.Rack.AddChild(new WardrobeCharacter(CharacterGender.Female).Build().At(Vector3.Zero, facingCamera));
        _set.Doorway.AddChild(new WardrobeCharacter(CharacterGender.Male).Build());
        _desk.genders = _genders;
        _desk.randomizer = new CharacterRandomizer { randomParameters = WardrobeCharacter.Presets };

        var mover = new MenuMover();
        var menu = new StudioMenu(_kit, _camera, _genders);
        // The pages need the menu's facade and sliders, so the menu is made first, but built only
        // once it can be given the pages.
        var pages = new WardrobePages(_kit, _desk, menu.Facade, menu.Sliders);
        _camera.MenuPlace.Object.AddChild(menu.Build(mover, pages, _desk.Randomize, Footer()));

        var dependants = new GenderDependenciesFiller();
        var swapper = new CharactersPlaceSwapper
        {
            rotatingRack = _set.Rack, doorwayLocation = _set.Doorway, charactersYRotation = facingCamera,
        };
        _genders.onGenderChange.Add(swapper.SwapOnCurrentCharacter);
        _genders.onGenderChange.Add(LeaveOtherGendersTab);
        // Added after the swap and the change of tab, so that the refresh comes once both are
        // done.
        _genders.onGenderChange.Add(_desk.onChanged.Raise);
        _desk.onChanged.Add(dependants.FindAndFillDependencies);
        _desk.onChanged.Add(menu.Sliders.UpdateSlidersValues);

        var root = new SceneObject("Wardrobe", _genders, _desk.randomizer, dependants, swapper, mover)
            .WithChildren(_set.Build(), _camera.Build(_camera.Whole), BakingPlinth());

        // The desk comes last, since it starts by using all the others.
        scene.AddRange(root, _kit.Canvas, StudioScreens.Overlay("The wardrobe"), new SceneObject("Desk", _desk));

        void LeaveOtherGendersTab()
        {
            // Goes back a single tab, and only if the current one is not valid for the new gender.
            if (!menu.Controller.IsGenderTypeValid(menu.Controller.CurrentMenuIndex)) menu.Controller.PreviousMenu();
        }
    }

    private SceneObject BakingPlinth()
    {
        _desk.baker = new CharacterBaker();
        // Stands at the column's height, so that a figure's feet meet its top. The scale below
        // applies to whatever is added here: a figure 1.8 m tall comes out at 0.99 m.
        _desk.plinthTop = new SceneObject("Plinth top").At(0, PlinthHeight, 0, yaw: 170);
        _desk.plinthTop.Transform.LocalScale = new Vector3(FigureScale);
        return Plinth.Value.NewObject().At(1.0f, 0, 0.1f).With(_desk.baker).WithChildren(_desk.plinthTop);
    }

    private SceneObject Footer()
    {
        // Sets the desk's status text, which Keep, Restore and Bake write to, and must come before
        // the group below, which lays that same text out.
        _desk.status = Caption("Bake puts a copy with one material on the plinth.").Centered();
        return Group("Footer",
            Button("Keep", Icons.Check, Raised, _desk.Keep).Put(-ButtonPitch, ButtonsY, layer: 3),
            Button("Restore", Icons.Refresh, Raised, _desk.Restore).Put(0, ButtonsY, layer: 3),
            Button("Bake", Icons.Flame, Theme.Accent, _desk.Bake).Put(ButtonPitch, ButtonsY, layer: 3),
            _kit.Words(_desk.status, StudioMenu.InnerWidth).Put(0, StatusY));

        SceneObject Button(string name, Sprite icon, Color color, Action press) =>
            Key(_kit.Labelled(name, icon, ButtonPitch - Theme.Unit, ButtonHeight, color), press);
    }
}
