/*
 * Builds the start scene, which is mostly a matter of wiring. Definition makes an EditorScene and
 * calls Build, which puts the female character on the rack and the male one in the doorway,
 * assembles the menu, and then lets StageIntro and StageGenderChange hang handlers on shared
 * events. The fields are the state that these steps share: the load events of _configuration start
 * the intro and refresh the sliders, the change event of _genders brings the menu and the show
 * along, and the save event of _exit takes the portrait.
 */
using Solvane.CharacterEditorModule.Scripts;
using Solvane.Content.Studio;
using Solvane.HelpersModule.Scripts;
using Solvane.Player;

namespace Solvane.Content;

/// <summary>The character editor, which is also the main menu: where the game starts, and where a player comes back to.</summary>
public sealed class EditorScene
{
    public const string Name = ConnectionErrorHandler.MainMenuScene;

    private const int PortraitPixels = 192;

    private readonly StudioSet _set = new();
    private readonly StudioCamera _camera = new();
    private readonly MenuKit _kit = new();
    private readonly PlayerAvatarCreator _portrait = new() { renderTexture = new RenderTexture(PortraitPixels, PortraitPixels) };
    private readonly PlayerEditorView _editor =
        new() { SkinColorPresets = StudioColors.Skin, OutfitColorPresets = StudioColors.Cloth };
    private readonly GenderController _genders = new();
    private readonly GenderDependenciesFiller _dependants = new();
    private readonly ChangeSceneButton _exit = new() { sceneToLoad = [TownScene.Name] };
    private readonly MenuMover _menuMover = new() { moveSpeed = 7, positionDelta = MenuKit.Unit / 4 };

    private readonly CharacterEditorConfigurationStringsController _configuration =
        new() { isUsingPlayerStaticData = true, isLoadingOnStart = true };

    /// <summary>
    /// Each build gets a new EditorScene, so the handlers and the portrait texture of an earlier
    /// visit are not carried into the next.
    /// </summary>
    public static SceneDefinition Definition => new(Name, scene => new EditorScene().Build(scene))
    {
        Preparations = [Wardrobe.Prepare, StudioSet.Prepare],
    };

    private void Build(Scene scene)
    {
        _editor.femaleCharacter = _set.Rack.AddChild(Character(CharacterGender.Female));
        _editor.maleCharacter = _set.Doorway.AddChild(Character(CharacterGender.Male));

        var login = new AuthService();
        var randomizer = new CharacterRandomizer { genderController = _genders };
        var menu = new StudioMenu(_kit, _camera, _genders);
        // The menu object comes before its pages, since they need its facade and its slider
        // updater; the pages then go back into menu.Build.
        var pages = new MenuPages(_kit, _editor, menu.Facade, menu.Sliders);
        var footer = EditorFooter.Build(_kit, _editor, _exit, login);
        var menuObject = _camera.InTheWings(menu.Build(_menuMover, pages, randomizer.RandomizeActiveCharacter, footer));
        (_exit.playerEditor, _exit.login) = (_editor, login);
        // Added after both Character calls, which put StartBlinking on the same event, so the eyes
        // stand before the picture in the list.
        _exit.onSaved.Add(_portrait.SaveAvatar);

        // They start in this order, and each leans on the one before.
        var root = new SceneObject("Editor", _editor, _genders, _configuration)
            .With(_dependants, _menuMover, _portrait, login, randomizer, new PlayerCloneSpawner())
            .WithChildren(_set.Build(), _camera.Build(), menuObject);
        root.Add(new CharacterEditorSounds { Source = root, CharacterEditorSoundEvent = Sounds.EditorMusic });

        var veil = StudioScreens.Veil(_configuration);
        StageIntro(root, menuObject, veil);
        StageGenderChange(root, menu);

        scene.AddRange(
            root, _kit.Canvas, StudioScreens.Overlay("Who will you be?"), veil, StudioScreens.Loading(), DamagedDataScreen.Build());
        if (scene.App.Settings.Editor.ShowLog) scene.Add(new SceneObject("Log", new InBuildDebugConsole()));
    }

    private SceneObject Character(CharacterGender gender)
    {
        var character = StudioCharacter.Build(gender);
        // The portrait cameras draw only this layer, so a part left off it would be missing from
        // the picture. The loop reaches just the parts that exist now; a visible part attached
        // later needs its layer set too.
        foreach (var part in character.SelfAndDescendants()) part.Layer = Layers.LocalPlayer;

        // Under the head bone the camera follows the head as the character idles. A rig without
        // the storage or that bone fails here, while the scene is being built.
        var head = character.FindInChildren<CharacterComponentsStorage>()!.FindObjectByType(CharacterComponentType.HeadBone)!;
        head.AddChild(PortraitCamera(gender));

        var eyes = character.Get<EyesBlinkingBlendShapeAnimator>();
        _configuration.onFirstInitialLoad.Add(eyes.ActivateBlinkingScript);

        // Starting afresh opens the eyes, for the portrait that is taken next.
        _exit.onSaved.Add(eyes.StartBlinking);
        return character;
    }

    private SceneObject PortraitCamera(CharacterGender gender)
    {
        // The camera stands 1.05 m before the head and looks back at it. At 26 degrees it takes in
        // about 2 × 1.05 × tan 13° = 0.48 m there, and the far clip of 1.6 m ends 0.55 m behind
        // the bone.
        var camera = new Camera
        {
            Target = _portrait.renderTexture, FieldOfView = 26, CullingMask = LayerMask.Of(Layers.LocalPlayer),
            ShowsSky = false, Background = Palette.PaleBlue, FarClip = 1.6f,
        };
        // Both portrait cameras draw into the one texture, so each is bound to its character's
        // gender. Neither is to be destroyed, because the player can switch back.
        var use = new GenderDependentObject { isFemaleRequired = gender == CharacterGender.Female, shouldDestroy = false };
        return new SceneObject("Portrait camera", camera, use).At(0, 0.07f, 1.05f, yaw: 180);
    }

    private void StageIntro(SceneObject root, SceneObject menu, SceneObject veil)
    {
        var flight = _camera.MenuAnchor.Add(new InitialCameraAnimation
        {
            startCameraPosition = _camera.Start, generalCameraPosition = _camera.Whole, cameraMover = _camera.Mover,
            customMenu = menu, menuMover = _menuMover, generalMenuPosition = _camera.MenuPlace,
        });
        var fade = root.Add(new InitialCameraFade { fadingEffectCanvas = veil });
        var pace = root.Add(new EditorPace { nextScene = TownScene.Name });

        _configuration.onFirstInitialLoad.Add(flight.OnCharacterInitializedHandler);
        _configuration.onFirstInitialLoad.Add(fade.OnCharacterLoadHandler);
        _configuration.onFirstInitialLoad.Add(_dependants.FindAndFillDependencies);
        // Preparing the town waits for the first load to be reported, so it does not start while
        // the character is still being fetched.
        _configuration.onFirstInitialLoad.Add(pace.PrepareNextScene);
    }

    private void StageGenderChange(SceneObject root, StudioMenu menu)
    {
        var swapper = root.Add(new CharactersPlaceSwapper
        {
            rotatingRack = _set.Rack, doorwayLocation = _set.Doorway, charactersYRotation = 178,
            isCharactersAnimationActive = true, isDoorAnimationActive = true, doorAnimator = _set.Door,
        });
        var change = root.Add(new GenderChangeAnimationWithDoorAndCamera
        {
            swapper = swapper, animationDuration = StudioSet.DoorSeconds,
            menuMover = _menuMover, wholeMenuJiggler = menu.WholeJiggle,
            cameraMover = _camera.Mover, genderChangeCameraPosition = _camera.AtDoor, defaultCameraPosition = _camera.Whole,
        });
        menu.WholeJiggle.onShrunk.Add(change.JigglingAnimationShrinked);

        // The dependants and the sliders follow gender changes from the start, including one that
        // loading causes; only the animation joins later.
        _genders.onGenderChange.Add(_dependants.FindAndFillDependencies);
        _genders.onGenderChange.Add(menu.Sliders.UpdateSlidersValues);
        _configuration.onCharacterLoad.Add(menu.Sliders.UpdateSlidersValues);
        _configuration.onCharacterLoad.Add(swapper.SwapOnCurrentCharacter);

        // Loading the stored look may change the gender too, which is not worth a show.
        _configuration.onFirstInitialLoad.Add(() => _genders.onGenderChange.Add(change.PlayAnimation));
    }
}
