namespace Solvane.Player;

// Which rig is shown, and what it wears.
public partial class PlayerAppearanceView
{
    private List<OutfitEntity> _characterOutfitEntities = [];
    private RigDresser? _dresser;

    /// <summary>The rig of the look's gender.</summary>
    public SceneObject CurrentCharacter { get; private set; } = null!;

    public void UpdateCharacterGender(CharacterGender gender)
    {
        var isFemale = gender == CharacterGender.Female;
        femaleCharacter.IsActive = isFemale;
        maleCharacter.IsActive = !isFemale;
        Get<Animator>().Avatar = isFemale ? FemaleAvatar : MaleAvatar;
        CurrentCharacter = isFemale ? femaleCharacter : maleCharacter;
        foreach (var affected in Object.FindAll<IGenderAffected>()) affected.HandleCharacterChange(gender, CurrentCharacter);

        _characterOutfitEntities = RigDresser.SlotsOf(CurrentCharacter);
        _dresser = new RigDresser(AppearanceViewModel, _characterOutfitEntities);
    }

    /// <summary>Wears the look that the character editor stored.</summary>
    public void LoadLocalCharacter()
    {
        // It is stored, so that the player is the same person after a spell in uniform and on the next visit.
        if (!TryLoadLook(App.Store.GetString(StoredLookKey)))
        {
            var look = RandomTouristLook();
            App.Store.SetString(StoredLookKey, look);
            TryLoadLook(look);
        }

        _startChildCount = CurrentCharacter.Transform.Children.Length;
    }

    /// <summary>Puts on a role's uniform, or with <see cref="OutfitType.Default"/> the player's own clothes again.</summary>
    public void ChangeOutfit(OutfitType type)
    {
        if (IsServer && Owner is not null && !IsLocalPlayer) TargetChangeOutfit(type);
        else ClientChangeOutfit(type);
    }

    public void RandomizeOutfit(IReadOnlyCollection<OutfitEntityType>? typesToSkip)
    {
        randomizer.Initialize(AppearanceViewModel);
        randomizer.RandomizeOutfit(_characterOutfitEntities, typesToSkip);
    }

    /// <summary>Gives a character that the server runs a new look, for all to see.</summary>
    public void RandomizeCharacter()
    {
        randomizer.Initialize(AppearanceViewModel);
        randomizer.RandomizeFullCharacter(RigDresser.SlotsOf(CurrentCharacter));
        _appearanceJson = AppearanceViewModel.GetJsonFromModel();
    }

    public void CombineOutfit() => CurrentCharacter.Get<OutfitCombiner>().Combine();

    [TargetCall] private partial void TargetChangeOutfit(OutfitType type);

    private void OnTargetChangeOutfit(OutfitType type) => ClientChangeOutfit(type);

    private void ClientChangeOutfit(OutfitType type)
    {
        if (type == OutfitType.Default)
        {
            LoadLocalCharacter();
        }
        else
        {
            AppearanceViewModel.OutfitType = type;
            AppearanceViewModel.RaiseModelChanges(ignoreGender: false);
        }

        if (IsOwned) CombineOutfit();
    }

    private void UpdateOutfit(OutfitType type)
    {
        if (type == OutfitType.Tourist || !IsOwned) return;

        RandomizeOutfit(AppearanceRandomizer.KeptInUniform);
        CombineOutfit();
    }

    private string RandomTouristLook()
    {
        var look = new PlayerAppearanceViewModel { OutfitType = OutfitType.Tourist };
        randomizer.Initialize(look);
        randomizer.RandomizeFullCharacter(_characterOutfitEntities);
        return look.GetJsonFromModel();
    }
}
