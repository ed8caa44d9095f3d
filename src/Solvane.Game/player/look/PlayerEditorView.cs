/*
 * Runs the character editor's preview. OnStart gives each gender a random tourist look and ends on
 * the male one. Changes in the view model reach OnLookChanged, which dresses the rig, or has
 * UpdateCharacterGender turn to another, and stores the look as JSON under its gender. Turning to
 * a gender loads what was stored for it. OnCreate has to make the view model before OnEnable
 * subscribes to it.
 */
using System.ComponentModel;
using Solvane.Helpers;
using Solvane.HelpersModule.Scripts;

namespace Solvane.Player;

/// <summary>Shows a look on a pair of rigs without any networking, and remembers the last look of each gender.</summary>
public partial class PlayerEditorView : Engine.Component
{
    public const string UNKNOWN_USER_ID = CharacterConfigurationApi.UnknownUserId;

    public SceneObject maleCharacter = null!;
    public SceneObject femaleCharacter = null!;
    public AppearanceRandomizer randomizer = new();

    /// <summary>
    /// The last male look as JSON, not a gender; empty until one has been stored.
    /// </summary>
    private string _maleGender = "";
    private string _femaleGender = "";
    private List<OutfitEntity> _characterOutfitEntities = [];
    private RigDresser? _dresser;

    public string CurrentUserID { get; set; } = UNKNOWN_USER_ID;

    public string CurrentURL
    {
        get => field ?? CharacterConfigurationApi.UrlOf(ApiType.Dev);
        set;
    }

    public string CurrentAuthKey
    {
        get => field ?? NetworkConstants.AccessKey;
        set;
    }

    /// <summary>
    /// The subscription and the dresser belong to the view model they were made with, so replacing
    /// it while enabled means renewing both.
    /// </summary>
    public BaseViewModel ViewModel { get; set; } = null!;

    public PlayerAppearanceViewModel AppearanceViewModel => (PlayerAppearanceViewModel)ViewModel;

    public void ChangeOutfit(OutfitType type)
    {
        AppearanceViewModel.OutfitType = type;
        AppearanceViewModel.RaiseModelChanges(ignoreGender: false);
    }

    public void RandomizeOutfitAndBody()
    {
        // The outfit type comes first, as it decides which pieces fit, and the rig next, as it
        // supplies the slots to be filled.
        ChangeOutfit(OutfitType.Tourist);
        UpdateCharacterGender(AppearanceViewModel.Gender);
        RandomizeOutfit(typesToSkip: null);
        randomizer.RandomizeBodyFeatures();
    }

    public void RandomizeOutfit(IReadOnlyCollection<OutfitEntityType>? typesToSkip)
    {
        randomizer.Initialize(AppearanceViewModel);
        randomizer.RandomizeOutfit(_characterOutfitEntities, typesToSkip);
    }

    /// <summary>
    /// The look is turned into JSON at the call, so edits made during the upload are not in it.
    /// </summary>
    public void SaveActiveCharacter() => StartRoutine(
        CharacterConfigurationApi.Upload(CurrentURL, CurrentAuthKey, CurrentUserID, AppearanceViewModel.GetJsonFromModel()));

    /// <summary>Turns to that gender's rig and look. Showing and hiding the rigs is left to the scene.</summary>
    public void UpdateCharacterGender(CharacterGender gender)
    {
        var (rig, keptLook) = gender == CharacterGender.Female ? (femaleCharacter, _femaleGender) : (maleCharacter, _maleGender);
        foreach (var affected in Object.FindAll<IGenderAffected>()) affected.HandleCharacterChange(gender, rig);

        _characterOutfitEntities = RigDresser.SlotsOf(rig);
        // Has to exist before the stored look is loaded, since the changes raised by loading are
        // applied through it.
        _dresser = new RigDresser(AppearanceViewModel, _characterOutfitEntities) { OnMissingSlot = WarnOfMissingSlot };

        // Raising Gender here would bring OnLookChanged back to this method, which would load the
        // look again without end.
        if (keptLook.Length > 0) AppearanceViewModel.LoadModelByJson(keptLook, ignoreGender: true);
        else ForgetPiecesNotMadeFor(gender);
    }

    public void UpdateOutfit(OutfitType type)
    {
        if (type != OutfitType.Tourist) RandomizeOutfit(AppearanceRandomizer.KeptInUniform);
    }

    protected override void OnCreate() => ViewModel = new PlayerAppearanceViewModel();

    protected override void OnEnable() => SubscribeOnViewModelChanges();

    protected override void OnDisable() => UnsubscribeFromViewModelChanges();

    protected virtual void SubscribeOnViewModelChanges() => ViewModel.PropertyChanged += OnLookChanged;

    protected virtual void UnsubscribeFromViewModelChanges() => ViewModel.PropertyChanged -= OnLookChanged;

    protected override void OnStart()
    {
        foreach (var slot in Enum.GetValues<OutfitEntityType>()) CurrentOutfitIndex[slot] = CurrentOutfitColorIndex[slot] = 0;

        AppearanceViewModel.Gender = CharacterGender.Female;
        RandomizeOutfitAndBody();
        AppearanceViewModel.Gender = CharacterGender.Male;
        RandomizeOutfitAndBody();
        ViewModel.OnNetworkConnected();
    }

    private static void WarnOfMissingSlot(OutfitEntityType slot) =>
        Log.Warning($"Can't find required outfit entity of {slot} type.");

    private void OnLookChanged(object? sender, PropertyChangedEventArgs change)
    {
        var look = AppearanceViewModel;
        if (change.PropertyName == nameof(look.Gender))
        {
            UpdateCharacterGender(look.Gender);
            // Nothing is stored here: loading a kept look has stored it already through the nested
            // changes, and a gender without one gets its first with the next change.
            return;
        }

        if (change.PropertyName == nameof(look.OutfitType)) UpdateOutfit(look.OutfitType);
        else _dresser?.Apply(change.PropertyName);

        if (look.Gender == CharacterGender.Female) _femaleGender = look.GetJsonFromModel();
        else _maleGender = look.GetJsonFromModel();
    }

    /// <summary>A gender's first look grows out of the other's, and randomising does not replace every piece.</summary>
    private void ForgetPiecesNotMadeFor(CharacterGender gender)
    {
        var worn = AppearanceViewModel.MeshNodes;
        // The copy allows removing from the table during the loop. A name without a template gives
        // null, which differs from either gender, so that piece goes too.
        foreach (var (slot, name) in worn.ToArray())
            if (AppearanceTemplateLoader.GetEntityTemplate(slot, name)?.OutfitGender != gender) worn.Remove(slot);
    }
}
